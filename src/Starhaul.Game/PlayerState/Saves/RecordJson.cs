using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Starhaul.Game.PlayerState;

/// <summary>The JSON form of records in save files and on the wire.</summary>
public static class RecordJson
{
    private static readonly JsonSerializerOptions BundleOptions = MakeOptions(indented: true, FieldsOnly);

    public static JsonSerializerOptions Options { get; } = MakeOptions(indented: false, SkipNulls);

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <summary>The form of the cloud bundle: indented, fields only, no cell maps and no nulls.</summary>
    public static string WriteBundle<T>(T record) => JsonSerializer.Serialize(record, BundleOptions);

    /// <exception cref="JsonException">The text does not fit the record.</exception>
    public static T? Read<T>(string json) => JsonSerializer.Deserialize<T>(json, Options);

    /// <summary>Reads a saved record, which names at least one of its members.</summary>
    /// <exception cref="JsonException">The text does not fit the record.</exception>
    /// <exception cref="InvalidDataException">The text is an object that names none of the record's members.</exception>
    public static T? ReadSaved<T>(string json)
    {
        using var document = JsonDocument.Parse(json);
        if (!NamesAMemberOf(typeof(T), document.RootElement))
        {
            throw new InvalidDataException($"The object names no member of {typeof(T).Name}.");
        }

        return document.RootElement.Deserialize<T>(Options);
    }

    /// <summary>
    /// Whether the JSON names a member of the record, where it is an object. Reading is lenient, so an object that
    /// names none, such as <c>{}</c> or another record, would read as the default record and hide that this one is lost.
    /// </summary>
    public static bool NamesAMemberOf(Type record, JsonElement json) =>
        json.ValueKind != JsonValueKind.Object
        || Options.GetTypeInfo(record).Properties.Any(member => member.Set is not null && json.TryGetProperty(member.Name, out _));

    private static JsonSerializerOptions MakeOptions(bool indented, Action<JsonTypeInfo> modifier) => new()
    {
        IncludeFields = true,
        WriteIndented = indented,
        NewLine = "\n",
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { modifier } },
        Converters = { new FloatConverter(), new TextConverter() },
    };

    private static void FieldsOnly(JsonTypeInfo type)
    {
        foreach (var member in type.Properties.Where(IsLeftOutOfBundle).ToList())
        {
            type.Properties.Remove(member);
        }

        foreach (var member in type.Properties.Where(member => !member.PropertyType.IsValueType))
        {
            var get = member.Get!;
            var memberType = member.PropertyType;
            member.Get = record => get(record) ?? (memberType == typeof(string) ? "" : Activator.CreateInstance(memberType));
        }
    }

    // Other programs write these records too. A null where the game expects an object would crash it much later,
    // so such a member keeps its initial value and such a list entry is left out.
    private static void SkipNulls(JsonTypeInfo type)
    {
        if (IsList(type.Type) && !type.Type.GenericTypeArguments[0].IsValueType)
        {
            type.OnDeserialized = RemoveNullEntries;
        }

        foreach (var member in type.Properties)
        {
            if (member is { IsSetNullable: false, PropertyType.IsValueType: false, Set: { } set })
            {
                member.Set = (record, value) =>
                {
                    if (value is not null)
                    {
                        set(record, value);
                    }
                };
            }
        }
    }

    private static void RemoveNullEntries(object entries)
    {
        var list = (IList)entries;
        for (var i = list.Count - 1; i >= 0; i--)
        {
            if (list[i] is null)
            {
                list.RemoveAt(i);
            }
        }
    }

    private static bool IsLeftOutOfBundle(JsonPropertyInfo member) =>
        member.AttributeProvider is not FieldInfo
        || (IsList(member.PropertyType) && IsList(member.PropertyType.GenericTypeArguments[0]));

    private static bool IsList(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);

    /// <summary>Keeps the ".0" of a whole number, by which readers tell a float from an integer.</summary>
    private sealed class FloatConverter : JsonConverter<float>
    {
        public override float Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.String
            && float.TryParse(reader.GetString(), CultureInfo.InvariantCulture, out var named)
                ? named
                : reader.GetSingle();

        public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options)
        {
            var text = value.ToString(CultureInfo.InvariantCulture);
            if (float.IsFinite(value))
            {
                writer.WriteRawValue(text.AsSpan().ContainsAny('.', 'E') ? text : text + ".0", skipInputValidation: true);
            }
            else
            {
                writer.WriteStringValue(text);
            }
        }
    }

    /// <summary>Escapes only what JSON demands; even the relaxed stock encoder escapes rare Chinese characters.</summary>
    private sealed class TextConverter : JsonConverter<string>
    {
        public override string? Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) => reader.GetString();

        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options)
        {
            var text = new StringBuilder("\"");
            foreach (var letter in value)
            {
                text.Append(letter switch
                {
                    '"' or '\\' => $"\\{letter}",
                    '\n' => "\\n",
                    < ' ' => $"\\u{(int)letter:x4}",
                    _ => letter.ToString(),
                });
            }

            writer.WriteRawValue(Encoding.UTF8.GetBytes(text.Append('"').ToString()), skipInputValidation: true);
        }
    }
}
