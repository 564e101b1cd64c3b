using Starhaul.Game;
using Starhaul.Game.Config;
using Starhaul.Game.GameFlow;
using Starhaul.Game.UI.Base;

namespace Starhaul.Harness;

/// <summary>The gallery's contact sheets: every picture of the game, as large as it is on a 1080-line monitor.</summary>
public static class ArtSheets
{
    private const string ItemSheet = "sheet-items";
    private const string CrewSheet = "sheet-crew";

    // Backdrops and planets would fill the page, so they are shown smaller than in play.
    private const float LongestSide = 320;

    private static readonly float PlayScale = 1080 / GameRoot.CanvasSize.Y;

    private static readonly OrderedDictionary<string, string[]> Folders = new()
    {
        ["sheet-ships"] = ["Images/WarShip", "Images/Bullet", "Images/Battle", "Images/Skill", "Animation"],
        ["sheet-landforms"] = ["Images/Landform", "Images/Planet", "Images/Backdrop"],
        ["sheet-base"] = ["Images/Base", "Images/Showcase"],
        [CrewSheet] = ["Spine", "Images/HeroAppearance", "Images/HeroBackground", "Images/Gene", "Images/Profession"],
        ["sheet-interface"] =
        [
            "Images/UI", "Images/Task", "Images/BattlePass", "Images/Shop", "Images/ItemBackground", "Images/Grid", "Images/Fitting",
        ],
    };

    // The item sheet goes by the item table, which leads to these folders.
    private static readonly string[] ItemFolders = ["Images/Item", "Images/Key"];

    public static IEnumerable<string> Names => Folders.Keys.Prepend(ItemSheet);

    /// <summary>The folders of pictures that the sheets show between them.</summary>
    public static IEnumerable<string> FoldersShown => Folders.Values.SelectMany(folders => folders).Concat(ItemFolders);

    /// <summary>Writes one of the sheets as a PNG. It starts a game of its own.</summary>
    public static void Write(string sheet, string output)
    {
        using var game = new LoadedGame();
        var entries = sheet == ItemSheet ? Items() : Folders[sheet].SelectMany(Host.Resources.PicturesIn).Select(AtPlaySize);
        ContactSheet.Write(output, sheet == CrewSheet ? CrewFigures().Concat(entries) : entries);
    }

    /// <summary>Each profession dressed, then each animation at a few moments of its loop.</summary>
    private static IEnumerable<(Picture, string)> CrewFigures()
    {
        var animations = new AssetManager().GetSkeletonDataAsset(HeroSpineUIController.SkeletonName)!.Animations.Keys.ToList();
        var crew = Enum.GetValues<ProfessionType>().Skip(1).Select((profession, i) => new HeroData
        {
            professionType = profession,
            geneSlots = [new GeneSlot { level = i }],
            sex = i % 2 == 1,
            hairIndex = i / 2 % 3,
            skinColorIndex = i % 3,
            eyeIndex = (i + i / 3) % 3,
            faceIndex = (i + i / 2) % 3,
        }).ToList();
        float[] moments = [0.1f, 0.3f, 0.8f];
        return crew.Select(hero => (Posed(hero, "idle", 0), hero.professionType.GetDescription()))
            .Concat(animations.SelectMany((name, i) =>
                moments.Select(phase => (Posed(crew[i % crew.Count], name, phase), name))));
    }

    private static Picture Posed(HeroData hero, string animation, float phase)
    {
        var figure = new HeroSpineUIController(PlayScale);
        figure.ShowHeroAppearance(hero);
        figure.PlayAnimation(animation, 1);
        figure.skeletonGraphic!.Phase = phase;
        var size = figure.Measure();
        return new Picture { figure }.Sized(size.X, size.Y);
    }

    /// <summary>Each item on its background, as a grid shows it. Like footprints stand together, to keep the rows even.</summary>
    private static IEnumerable<(Picture, string)> Items()
    {
        var assets = new AssetManager();
        var items = DataConfigManager.Instance.itemConfigs;
        var whole = items.Select(item => (Item: item, Name: item.assetName));
        var broken = items.Where(item => item.IsEquipment).Select(item => (Item: item, Name: "损坏" + item.assetName));
        foreach (var (item, name) in whole.Concat(broken).OrderBy(entry => entry.Item.cellType))
        {
            var background = Scaled(assets.GetItemBackgroundSprite(item.quality, item.cellType));
            background.Add(new Picture(assets.GetItemIconSprite(name)).Fill());
            yield return (background, name);
        }
    }

    private static (Picture, string) AtPlaySize(string path) => (Scaled(Host.Resources.Sprite(path)), Path.GetFileName(path));

    private static Picture Scaled(Sprite? sprite)
    {
        var size = sprite?.Size ?? Vector2.One;
        size *= Math.Min(PlayScale, LongestSide / Math.Max(size.X, size.Y));
        return new Picture(sprite).Sized(size.X, size.Y);
    }
}
