using System.Text.Json.Serialization;

namespace Starhaul.Game.Online;

/// <summary>The envelope of every backend reply.</summary>
public sealed class ApiResponse<T>
{
    // Required, or any stray JSON object would read as code 0 and pass for a success.
    [JsonRequired]
    public int code;

    public string msg = "";
    public T? data;

    [JsonIgnore]
    public bool IsSuccess => code == 0;

    [JsonIgnore]
    public bool IsError => code != 0;
}
