using System.Text.Json;
using System.Xml.Linq;

namespace Starhaul.Engine;

/// <summary>The assets, found by a path without an extension. A missing one is logged once and gives null.</summary>
public sealed class Resources
{
    private const string PalettePath = "Images/palette";

    private readonly Dictionary<string, SpriteAnimation?> pictures = [];
    private readonly Dictionary<string, Dictionary<string, Variant>> families = [];
    private readonly Dictionary<string, Skeleton?> skeletons = [];
    private readonly HashSet<string> missing = [];
    private readonly Lazy<XElement[]> palette;

    public Resources(string root)
    {
        Root = root;
        palette = new(() => FindFile(PalettePath, ".svg") is { } file
            ? [.. XElement.Load(file).Descendants().Where(element => element.Attribute("id") is not null)]
            : []);
    }

    public string Root { get; }

    /// <summary>The paths that were asked for in vain.</summary>
    public IReadOnlyCollection<string> Missing => missing;

    public string? Text(string path) =>
        (FindFile(path, ".json") ?? FindFile(path, ".txt")) is { } file ? File.ReadAllText(file) : ReportMissing<string>(path);

    /// <summary>A picture, or the first frame of an animation.</summary>
    public Sprite? Sprite(string path) => Animation(path)?.Frames[0];

    public SpriteAnimation? Animation(string path)
    {
        if (!pictures.TryGetValue(path, out var animation))
            pictures[path] = animation = LoadPicture(path) ?? ReportMissing<SpriteAnimation>(path);
        return animation;
    }

    /// <summary>A figure's skeleton. Its attachments are pictures in and below the same folder.</summary>
    public Skeleton? Skeleton(string path)
    {
        if (!skeletons.TryGetValue(path, out var skeleton))
            skeletons[path] = skeleton = Text(path) is { } json ? Engine.Skeleton.Parse(json, Split(path).Folder) : null;
        return skeleton;
    }

    /// <summary>The paths of the pictures in and below a folder. A family's drawing is listed through its variants only.</summary>
    public IEnumerable<string> PicturesIn(string folder)
    {
        var directory = Path.Combine(Root, folder);
        if (!Directory.Exists(directory))
            return [];
        var variants = FamiliesIn(folder);
        var drawings = Directory.GetFiles(directory, "*.svg").Select(file => Path.GetFileNameWithoutExtension(file))
            .Except(variants.Values.Select(variant => variant.Drawing)).Order(StringComparer.Ordinal);
        var below = Directory.GetDirectories(directory).Order(StringComparer.Ordinal)
            .SelectMany(child => PicturesIn($"{folder}/{Path.GetFileName(child)}"));
        return drawings.Union(variants.Keys).Select(name => $"{folder}/{name}").Where(path => path != PalettePath).Concat(below);
    }

    /// <summary>The file behind a path, or null when there is none with that extension.</summary>
    public string? FindFile(string path, string extension) =>
        Path.Combine(Root, path + extension) is var file && File.Exists(file) ? file : null;

    /// <summary>Logs the path the first time that it is missed, and gives null.</summary>
    public T? ReportMissing<T>(string path) where T : class
    {
        if (missing.Add(path))
            Log.Warning($"Missing resource: {path}");
        return null;
    }

    private static (string Folder, string Name) Split(string path) =>
        path.LastIndexOf('/') is >= 0 and var slash ? (path[..slash], path[(slash + 1)..]) : (".", path);

    private SpriteAnimation? LoadPicture(string path)
    {
        var (folder, name) = Split(path);
        var variant = FamiliesIn(folder).GetValueOrDefault(name) ?? new Variant(name);
        if (FindFile($"{folder}/{variant.Drawing}", ".svg") is not { } file)
            return null;
        var frames = Enumerable.Range(0, variant.Frames).Select(frame => new SvgSprite(file, variant, frame, palette));
        return new SpriteAnimation([.. frames], variant.Fps);
    }

    private Dictionary<string, Variant> FamiliesIn(string folder)
    {
        if (families.TryGetValue(folder, out var variants))
            return variants;
        return families[folder] = FindFile($"{folder}/variants", ".json") is { } file
            ? JsonSerializer.Deserialize<Dictionary<string, Variant>>(File.ReadAllText(file), JsonSerializerOptions.Web) ?? []
            : [];
    }
}
