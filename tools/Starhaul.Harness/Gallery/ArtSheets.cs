using Starhaul.Game;
using Starhaul.Game.Config;
using Starhaul.Game.GameFlow;

namespace Starhaul.Harness;

/// <summary>The gallery's contact sheets: every picture of the game, as large as it is on a 1080-line monitor.</summary>
public static class ArtSheets
{
    private const string ItemSheet = "sheet-items";

    // Backdrops and planets would fill the page, so they are shown smaller than in play.
    private const float LongestSide = 320;

    private static readonly float PlayScale = 1080 / GameRoot.CanvasSize.Y;

    private static readonly OrderedDictionary<string, string[]> Folders = new()
    {
        ["sheet-ships"] = ["Images/WarShip", "Images/Bullet", "Images/Battle", "Images/Skill", "Animation"],
        ["sheet-landforms"] = ["Images/Landform", "Images/Planet", "Images/Backdrop"],
        ["sheet-base"] = ["Images/Base", "Images/Showcase"],
        ["sheet-crew"] = ["Spine", "Images/HeroAppearance", "Images/HeroBackground", "Images/Gene", "Images/Profession"],
        ["sheet-interface"] = ["Images/UI", "Images/Task", "Images/BattlePass", "Images/Shop", "Images/ItemBackground"],
    };

    public static IEnumerable<string> Names => Folders.Keys.Prepend(ItemSheet);

    /// <summary>Writes one of the sheets as a PNG. It starts a game of its own.</summary>
    public static void Write(string sheet, string output)
    {
        using var game = new LoadedGame();
        var entries = sheet == ItemSheet ? Items() : Folders[sheet].SelectMany(Host.Resources.PicturesIn).Select(AtPlaySize);
        ContactSheet.Write(output, entries);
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
