using System.Text.Json;

namespace Starhaul.Engine;

/// <summary>Finds clips by resource path: each is a recipe file among the assets.</summary>
public sealed class ClipLibrary(Resources resources)
{
    private const string RecipeExtension = ".sound.json";

    private readonly Dictionary<string, AudioClip?> clips = [];

    private readonly Lazy<Dictionary<string, Tone>> instruments =
        new(() => RecipeReader.Instruments(File.ReadAllText(Path.Combine(resources.Root, "Audios", "instruments.json"))));

    /// <summary>The clip at a resource path. A missing one is null, and is logged the first time.</summary>
    public AudioClip? Find(string path)
    {
        if (!clips.TryGetValue(path, out var clip))
            clips[path] = clip = Load(path) ?? resources.ReportMissing<AudioClip>(path);
        return clip;
    }

    /// <summary>The resource paths of the clips in and below a folder.</summary>
    public IEnumerable<string> PathsIn(string folder)
    {
        var directory = Path.Combine(resources.Root, folder);
        if (!Directory.Exists(directory))
            return [];
        return Directory.GetFiles(directory, "*" + RecipeExtension, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(resources.Root, file)[..^RecipeExtension.Length].Replace('\\', '/'))
            .Order(StringComparer.Ordinal);
    }

    public Recipe RecipeOf(string path) =>
        RecipeReader.Recipe(File.ReadAllText(Path.Combine(resources.Root, path + RecipeExtension)));

    private AudioClip? Load(string path) =>
        resources.FindFile(path, RecipeExtension) is null ? null : new AudioClip(path, () => Render(path));

    private short[] Render(string path)
    {
        try
        {
            return Synthesiser.Render(RecipeOf(path), instruments.Value);
        }
        catch (Exception fault) when (fault is JsonException or FormatException || DataFolder.IsFileFault(fault))
        {
            Log.Error($"The sound {path} cannot be made: {fault.Message}");
            return [];
        }
    }
}
