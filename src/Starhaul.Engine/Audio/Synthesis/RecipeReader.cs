using System.Text.Json;
using System.Text.Json.Serialization;

namespace Starhaul.Engine;

/// <summary>Reads the recipe files, strictly: a misspelt key is an error rather than a sound that is quietly wrong.</summary>
internal static class RecipeReader
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters = { new JsonStringEnumConverter() },
    };

    public static Recipe Recipe(string json) => Read<Recipe>(json);

    public static Dictionary<string, Tone> Instruments(string json) => Read<Dictionary<string, Tone>>(json);

    private static T Read<T>(string json) =>
        JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException("It is empty.");
}
