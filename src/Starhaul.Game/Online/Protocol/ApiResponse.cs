using System.Text.Json.Serialization;

namespace Starhaul.Game.Online;

/// <summary>The envelope of every backend reply.</summary>
public sealed class ApiResponse<T>
{
    public string msg = "";
    public T? data;

    private bool hasCode;

    public int code { get; init => (field, hasCode) = (value, true); }

    [JsonIgnore]
    public bool IsSuccess => code == 0;

    [JsonIgnore]
    public bool IsError => code != 0;

    /// <summary>A backend may leave out a code of 0, but a stray JSON object must not pass for a success.</summary>
    internal bool IsEnvelope => hasCode || data is not null;
}
