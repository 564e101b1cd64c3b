using Starhaul.Game;
using Starhaul.Game.Config;
using Starhaul.Game.GameFlow;

namespace Starhaul.Harness;

/// <summary>The gallery's contact sheets: every picture of the game, as large as it is on a 1080-line monitor.</summary>
public static class ArtSheets
{
    private const float LongestSide = 320;

    private static readonly float PlayScale = 1080 / GameRoot.CanvasSize.Y;

    private static readonly (string Sheet, string[] Folders)[] Families =
    [
        ("ships", ["Images/WarShip", "Images/Bullet", "Images/Battle", "Images/Skill", "Animation"]),
        ("landforms", ["Images/Landform", "Images/Planet", "Images/Backdrop"]),
        ("base", ["Images/Base", "Images/Showcase"]),
        ("crew", ["Spine", "Images/HeroAppearance", "Images/HeroBackground", "Images/Gene", "Images/Profession"]),
        ("interface", ["Images/UI", "Images/Task", "Images/BattlePass", "Images/Shop", "Images/ItemBackground"]),
    ];

    /// <summary>Writes "sheet-NAME.png" for the items and for each family. It starts a game of its own.</summary>
    public static void Write(string directory)
    {
        using var game = new LoadedGame();
        ContactSheet.Write(Path.Combine(directory, "sheet-items.png"), Items());
        foreach (var (sheet, folders) in Families)
        {
            var paths = folders.SelectMany(Host.Resources.PicturesIn);
            ContactSheet.Write(Path.Combine(directory, $"sheet-{sheet}.png"), paths.Select(AtPlaySize));
        }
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
