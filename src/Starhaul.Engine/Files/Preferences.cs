/*
 * Holds the settings in memory as a JsonObject, which the constructor loads once and the getters
 * read. Set and Remove change that object and pass through Save, which writes all of it to the
 * main file and then to a spare. Load turns to the spare only when the main file exists but does
 * not parse to an object.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Starhaul.Engine;

/// <summary>Small settings as one flat JSON object. Every change is on disk when its call returns.</summary>
public sealed class Preferences
{
    public const string FileName = "preferences.json";

    private const string SpareName = FileName + ".spare";

    private static readonly JsonSerializerOptions Format =
        new() { WriteIndented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly DataFolder folder;
    private readonly JsonObject values;
    /// <summary>
    /// True after a failed save, when memory may be ahead of the disk. Store then saves even a
    /// value equal to the one held.
    /// </summary>
    private bool hasUnsavedChanges;

    /// <exception cref="StartupException">The file is there but cannot be opened.</exception>
    public Preferences(DataFolder folder)
    {
        this.folder = folder;
        try
        {
            values = Load();
        }
        catch (Exception fault) when (DataFolder.IsFileFault(fault))
        {
            throw new StartupException($"无法读取设置文件：{folder.PathOf(FileName)}", fault);
        }
    }

    /// <summary>A change could not be written. It still holds for this run and goes to disk with the next one.</summary>
    public event Action? WriteFailed;

    /// <summary>The file was unreadable at start-up and has been set aside.</summary>
    public bool WasDamaged { get; private set; }

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public string GetString(string key, string fallback = "") => Get(key, fallback);

    public void Set(string key, int value) => Store(key, value);

    public void Set(string key, float value) => Store(key, value);

    public void Set(string key, string value) => Store(key, value);

    public void Remove(string key)
    {
        if (values.Remove(key))
            Save();
    }

    private static JsonObject? Parse(string? text)
    {
        try
        {
            // A repeated key raises JsonException, and a root that is not an object, such as [1],
            // fails the cast. Both give null, as absent text does.
            return text is null ? null : JsonNode.Parse(text, null, new() { AllowDuplicateProperties = false }) as JsonObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// A missing key, or a value that does not convert to T, gives the fallback: GetInt on a stored
    /// "abc" returns it.
    /// </summary>
    private T Get<T>(string key, T fallback) =>
        values[key] is JsonValue node && node.TryGetValue(out T? value) ? value : fallback;

    private void Store(string key, JsonNode value)
    {
        if (!hasUnsavedChanges && JsonNode.DeepEquals(values[key], value))
            return;
        values[key] = value;
        Save();
    }

    private JsonObject Load()
    {
        if (folder.ReadText(FileName) is not { } text)
            return [];
        if (Parse(text) is { } sound)
            return sound;

        WasDamaged = true;
        var spare = Parse(folder.ReadText(SpareName)) ?? [];
        // Building this message makes the copy, which must come before WriteText replaces the
        // damaged text.
        Log.Warning($"{FileName} is damaged and was set aside as {folder.SetAside(FileName)}");
        folder.WriteText(FileName, spare.ToJsonString(Format));
        return spare;
    }

    private void Save()
    {
        try
        {
            var text = values.ToJsonString(Format);
            folder.WriteText(FileName, text);
            // Written second, so that a failure on the main file leaves the spare with its earlier
            // text. A failure here also counts as unsaved.
            folder.WriteText(SpareName, text);
            hasUnsavedChanges = false;
        }
        catch (Exception fault) when (DataFolder.IsFileFault(fault))
        {
            hasUnsavedChanges = true;
            Log.Error($"{FileName} could not be written: {fault.Message}");
            WriteFailed?.Invoke();
        }
    }
}
