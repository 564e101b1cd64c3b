/*
 * Checks that pictures exist and are usable, from both ends: what the tables, levels and source
 * code ask for, and what the resource folders hold. The private generators below run the game's
 * own lookups and yield whatever comes back, so that a null stands for a picture that was not
 * found. One test gathers them, another searches the source text for literal paths, and the
 * remaining two look at the pictures themselves, their visible pixels and their size. The lookups
 * go through shared state, Host.Resources and the table singleton, and each test holds a
 * LoadedGame while it runs.
 */
using System.Text.RegularExpressions;
using SkiaSharp;
using Starhaul.Game.Config;
using Starhaul.Game.GameFlow;
using Starhaul.Game.Online;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Base;

namespace Starhaul.Tests.Content;

/// <summary>Sweeps the shipped pictures: all that the game asks for are there, and all that are there can be seen.</summary>
public sealed class PictureTests : IDisposable
{
    /// <summary>
    /// The side of one grid cell in the units of Sprite.Size; an icon's size must be an exact
    /// multiple of it.
    /// </summary>
    private const int CellSide = 200;
    /// <summary>
    /// The upper ends of the level loops below. They are written here and not read from the tables,
    /// so a higher level stays unchecked until they are raised.
    /// </summary>
    private const int TopEquipmentLevel = 6;
    private const int TopHullLevel = 7;

    /// <summary>
    /// xUnit makes a new instance for each test, so the game is loaded before each one and disposed
    /// of after it.
    /// </summary>
    private readonly LoadedGame game = new();

    private static AssetManager Assets { get; } = new();

    private static DataConfigManager Tables => DataConfigManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryPictureThatTheTablesLeadToExists()
    {
        // The spreads run every lookup before the assertion builds its message, so one failure can
        // report many missing pictures and not just the first.
        object?[] found = [.. TablePictures(), .. LevelPictures(), .. ShipPictures(), .. CrewPictures()];

        Assert.False(found.Contains(null), "Missing: " + string.Join(", ", Host.Resources.Missing));
    }

    /// <summary>
    /// The first pattern takes whole literal paths: a brace, a final slash or hyphen, or a
    /// following plus sign marks a path that is completed at run time, and such paths are left out.
    /// The other three take the short name given to a helper and put its folder in front, so
    /// Backdrop("x") is looked up as Images/Backdrop/x.
    /// </summary>
    [Fact]
    public void EveryPictureThatTheCodeNamesExists()
    {
        (string Pattern, string Folder)[] ways =
        [
            ("\"(Images/[^\"{]*[^\"{/-])\"(?! \\+)", ""),
            ("Art\\.Ui\\(\"([^\"]+)\"\\)", "Images/UI/"),
            ("Backdrop\\(\"([^\"]+)\"\\)", "Images/Backdrop/"),
            ("(?:Glyph\\(|IconButton\\(|glyph: )\"([^\"]+)\"", "Images/UI/Glyph/"),
        ];
        // The filter looks at the full path, so a folder named Starhaul.Game is enough to keep a
        // file.
        var sources = Directory.GetFiles(Path.Combine(Repository.Root, "src"), "*.cs", SearchOption.AllDirectories)
            .Where(file => file.Contains("Starhaul.Game"));
        var code = string.Concat(sources.Select(File.ReadAllText));
        var paths = ways.SelectMany(way => Regex.Matches(code, way.Pattern).Select(match => way.Folder + match.Groups[1]));

        // Assert.All passes on an empty sequence, so without this line patterns that no longer
        // match anything would go unnoticed.
        Assert.NotEmpty(paths);
        Assert.All(paths.Distinct(), path => Assert.NotNull(Host.Resources.Sprite(path)));
    }

    [Fact]
    public void EveryFrameOfEveryPictureDrawsSomething()
    {
        string[] roots = ["Images", "Animation", "Spine"];
        // Pairs each frame with the path of its picture, so that a failure can name the file.
        var frames = roots.SelectMany(Host.Resources.PicturesIn)
            .SelectMany(path => Host.Resources.Animation(path)!.Frames.Select(frame => (Path: path, Frame: frame))).ToList();

        // Guards the next assertion, which would also pass if no pictures were found at all.
        Assert.NotEmpty(frames);
        Assert.Empty(frames.AsParallel().Where(entry => IsBlank(entry.Frame)).Select(entry => entry.Path));
    }

    [Fact]
    public void AnItemIsDrawnInTheShapeOfItsFootprint() => Assert.All(Tables.itemConfigs, item =>
    {
        // An item of 2 by 3 cells must have an icon of 400 by 600.
        var cells = new Vector2(CellSystem.GetCellWidth(item.cellType), CellSystem.GetCellHeight(item.cellType));
        // The name stands on both sides so that a failure tells which item is wrong. A missing
        // icon gives a null size, which equals no footprint.
        Assert.Equal((item.assetName, cells * CellSide), (item.assetName, Assets.GetItemIconSprite(item.assetName)?.Size));
    });

    /// <summary>
    /// Equipment needs a second icon, whose name has the prefix 损坏. Backgrounds are asked for in
    /// seven qualities, 0 to 6, for every cell type, hence the + 1 in the range.
    /// </summary>
    private static IEnumerable<object?> TablePictures() =>
    [
        .. Tables.itemConfigs.Select(item => Assets.GetItemIconSprite(item.assetName)),
        .. Tables.itemConfigs.Where(item => item.IsEquipment).Select(item => Assets.GetItemIconSprite("损坏" + item.assetName)),
        .. Enum.GetValues<CellType>().SelectMany(cellType =>
            Enumerable.Range(0, TopEquipmentLevel + 1).Select(quality => Assets.GetItemBackgroundSprite(quality, cellType))),
        .. Tables.landformConfigs.Select(landform => Assets.GetLandformSprite(landform.assetName)),
        .. Tables.landformConfigs.Select(landform => Assets.GetLandformSprite(landform.roomAssetName)),
        .. Tables.facilityConfigs.Select(row => Host.Resources.Sprite($"Images/Base/{row.facilityType}-{row.targetLevel}")),
        .. Tables.taskConfigs.Select(task => Assets.GetTaskIconSprite(task.assetName)),
        .. Tables.silverBattlePassConfigs.Concat(Tables.goldenBattlePassConfigs).Select(Assets.GetBattlePassItemSprite),
    ];

    /// <summary>What changes with a level that a few screens show at a time: the planet, the booths, the shop's goods.</summary>
    private static IEnumerable<object?> LevelPictures()
    {
        var box = new LightBox();
        var boothLevels = Enumerable.Range(0, CollectionDataList.GetLevelLimit() + 1);
        // Keeps one item for each value of isFloatingWhileExhibition, as a sample for rendering.
        var standingAndFloating = Tables.itemConfigs.DistinctBy(item => item.isFloatingWhileExhibition);
        // Renders each sample at every level from 0 to the limit and collects the box's own sprite
        // and those of its picture children. ToList takes them down before the same box is
        // rendered again.
        var booths = standingAndFloating.SelectMany(_ => boothLevels, (item, level) =>
        {
            box.Render(item, level);
            return box.Children.OfType<Picture>().Select(part => part.Sprite).Prepend(box.Sprite).ToList();
        });
        var planetLevels = Tables.enemyAIConfigs.Select(row => row.planetLevel);
        // Range wants a count, so the + 1 brings in the last id as well as the first.
        var goods = Enumerable.Range(Goods.SmallCoinPack, Goods.LastDiscountedTyrant - Goods.SmallCoinPack + 1);
        // Each planet level is asked for with both values of the flag; a level that several rows
        // share is merely looked up again.
        return
        [
            .. planetLevels.SelectMany(_ => new[] { false, true }, Assets.GetPlanetSprite),
            .. booths.SelectMany(parts => parts),
            .. goods.Select(id => Host.Resources.Sprite(Goods.PictureOf(id))),
        ];
    }

    /// <summary>
    /// Hulls and parts are counted from 1, unlike the item qualities, which start at 0.
    /// </summary>
    private static IEnumerable<object?> ShipPictures() =>
    [
        Assets.GetGuardianShellSprite(),
        .. Enumerable.Range(1, TopHullLevel).Select(Assets.GetWarShipBodySprite),
        .. Enumerable.Range(1, TopEquipmentLevel).SelectMany(PartPictures),
        .. Members<ShieldType>().Select(Assets.GetSmallShieldSprite),
        .. Members<ShieldType>().Select(Assets.GetShieldOverlaySprite),
        .. Members<MainSkillType>().Select(skill => Assets.GetSkillIconSprite(skill.GetDescription())),
        .. Members<SubSkillType>().Select(skill => Assets.GetSkillIconSprite(skill.GetDescription())),
    ];

    private static IEnumerable<object?> PartPictures(int level) =>
    [
        .. Members<WeaponType>().Select(type => Assets.GetWeaponSprite(type, level)),
        Assets.GetShieldGeneratorSprite(level),
        Assets.GetEngineSprite(level),
        Assets.GetEngineAnimatorController(level),
        Assets.GetEngineAnimatorControllerUI(level),
        Assets.GetKineticEnergyBulletAnimatorController(level),
        Assets.GetPlasmaBulletAnimatorController(level),
        Assets.GetPlasmaCartridgeCaseSprite(level),
        Assets.GetLaserBulletSprite(level),
    ];

    private static IEnumerable<object?> CrewPictures()
    {
        var qualities = Enumerable.Range(0, TopEquipmentLevel + 1).ToList();
        // Three looks of five names each, fifteen in all, as hair has two variants for an index.
        var looks = Enumerable.Range(0, 3).SelectMany<int, string>(index =>
        [
            Assets.GetHeroHairAtlasName(true, index), Assets.GetHeroHairAtlasName(false, index), Assets.GetHeroEyeAtlasName(index),
            Assets.GetHeroFaceAtlasName(index), Assets.GetHeroSkinColorAtlasName(index),
        ]).ToList();
        // Six names for each pair of profession and quality. The arm names depend on quality
        // alone, so they recur for each profession, which costs repeated lookups but changes no
        // result.
        var clothes = Members<ProfessionType>().SelectMany(_ => qualities, (profession, quality) => new[]
        {
            Assets.GetHeroProfessionCoverAtlasName(profession), Assets.GetHeroBodyAtlasName(profession, quality),
            Assets.GetHeroArm_0_0AtlasName(quality), Assets.GetHeroArm_0_1AtlasName(quality),
            Assets.GetHeroArm_1_0AtlasName(quality), Assets.GetHeroArm_1_1AtlasName(quality),
        }).SelectMany(names => names);
        // The looks are checked twice, as parts under Spine/role and through the appearance
        // lookup; the clothes are checked just as parts.
        return
        [
            .. looks.Concat(clothes).Select(name => Host.Resources.Sprite("Spine/role/" + name)),
            .. looks.Select(Assets.GetHeroAppearanceSprite),
            .. qualities.Select(Assets.GetHeroBackgroundSprite),
            .. Members<GeneType>().Select(Assets.GetGeneIconSprite),
            .. Members<ProfessionType>().Select(Assets.GetProfessionIconSprite),
        ];
    }

    /// <summary>
    /// Leaves out the member spelled none in lower case, for which no picture is demanded. The
    /// comparison is case-sensitive.
    /// </summary>
    private static IEnumerable<T> Members<T>() where T : struct, Enum =>
        Enum.GetValues<T>().Where(member => $"{member}" != "none");

    private static bool IsBlank(Sprite sprite)
    {
        const int side = 64;
        // Alpha runs from 0 to 255. A single pixel at 32 or above makes the picture count as
        // visible.
        const byte faint = 32;
        // A raster of 64 by 64 keeps the check to 4096 pixels a frame, whatever the size of the
        // picture.
        using var image = sprite.Rasterize(sprite.Size, side, side);
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.Pixels.All(pixel => pixel.Alpha < faint);
    }
}
