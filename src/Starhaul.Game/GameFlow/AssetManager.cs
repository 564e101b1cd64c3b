/*
 * Turns game values such as levels, qualities and enum members into resource paths and loads them
 * through Host.Resources. Most pictures go through Image and the animations through Animation,
 * which add the folder; Hue supplies the Chinese colour name that many file names begin with. The
 * hero methods ending in AtlasName load nothing: they only build attachment names as strings.
 * Because paths are put together from colour names and enum descriptions, changing either one
 * changes which files are looked up.
 */
using Starhaul.Game.Config;

namespace Starhaul.Game.GameFlow;

/// <summary>The one place that knows where each picture lies. A picture that does not exist comes back as null.</summary>
public sealed class AssetManager : SingletonMono<AssetManager>
{
    /// <summary>
    /// Caps the shield tints, the backgrounds and the graded hero parts. Raising it needs another
    /// entry in qualityColors, or the clamped index would run past the end.
    /// </summary>
    private const int TopQuality = 6;
    /// <summary>
    /// Planet pictures are numbered from 1 to this count and then repeat: level 6 shows look 6,
    /// level 7 shows look 1, and levels below 1 show look 1.
    /// </summary>
    private const int PlanetLooks = 6;

    private readonly Color[] qualityColors =
        [new(191, 191, 191), new(128, 183, 91), new(91, 153, 210), new(161, 91, 227), new(224, 126, 56), new(233, 47, 47)];

    /// <summary>The tint of a shield of that level.</summary>
    public Color GetQualityColor(int level) => qualityColors[Math.Clamp(level, 1, TopQuality) - 1];

    public Sprite? GetWarShipBodySprite(int level) => Image($"WarShip/Body/机体{Hue(level)}");

    /// <summary>
    /// The weapon's description follows the hue directly, without the 色 that Animation puts between
    /// hue and name.
    /// </summary>
    public Sprite? GetWeaponSprite(WeaponType weaponType, int level) =>
        Image($"WarShip/Weapon/{Hue(level)}{weaponType.GetDescription()}武器");

    public Sprite? GetShieldGeneratorSprite(int level) => Image($"WarShip/ShieldGenerator/{Hue(level)}护盾器");

    public Sprite? GetSmallShieldSprite(ShieldType shieldType) => Image($"WarShip/SmallShield/{shieldType.GetDescription()}护盾");

    public Sprite? GetShieldOverlaySprite(ShieldType shieldType) => Image($"WarShip/Shield/{shieldType.GetDescription()}");

    public Sprite? GetGuardianShellSprite() => Image("WarShip/GuardianShell");

    public Sprite? GetEngineSprite(int level) => Image($"WarShip/Engine/{Hue(level)}副引擎");

    public SpriteAnimation? GetEngineAnimatorControllerUI(int level) => Animation(level, "喷焰UI");

    public SpriteAnimation? GetEngineAnimatorController(int level) => Animation(level, "喷焰");

    public SpriteAnimation? GetSubEngineAnimatorControllerUI(int level) => GetEngineAnimatorControllerUI(level);

    public SpriteAnimation? GetSubEngineAnimatorController(int level) => GetEngineAnimatorController(level);

    public SpriteAnimation? GetKineticEnergyBulletAnimatorController(int level) => Animation(level, "动能炮");

    public SpriteAnimation? GetPlasmaBulletAnimatorController(int level) => Animation(level, "电浆炮");

    /// <summary>The case of a kinetic shot.</summary>
    public Sprite? GetPlasmaCartridgeCaseSprite(int level) => Image($"Bullet/{Hue(level)}色动能弹壳");

    public Sprite? GetLaserBulletSprite(int level) => Image($"Bullet/{Hue(level)}激光弹");

    /// <summary>
    /// Qualities 1 to 6 use their own hue, so 1 is 白; others use 灰. The cell type enters the path
    /// by its member name, not its description.
    /// </summary>
    public Sprite? GetItemBackgroundSprite(int quality, CellType cellType) =>
        Image($"ItemBackground/{HueOrGrey(quality, lowest: 1)}{cellType}");

    public Sprite? GetItemIconSprite(string assetName) => Image($"Item/{assetName}");

    /// <param name="isBare">Without craters, for a screen that turns its own.</param>
    public Sprite? GetPlanetSprite(int planetLevel, bool isBare = false) =>
        Image($"Planet/{(isBare ? "ground" : "planet")}-{1 + Math.Max(0, planetLevel - 1) % PlanetLooks}");

    public Sprite? GetLandformSprite(string assetName) => Image($"Landform/{assetName}");

    public Sprite? GetGeneIconSprite(GeneType geneType) => Image($"Gene/{geneType.GetDescription()}");

    /// <summary>
    /// Professions have no picture of their own here; each shows the icon of the class that
    /// HeroConfig assigns it.
    /// </summary>
    public Sprite? GetProfessionIconSprite(ProfessionType professionType) =>
        GetProfessionClassIconSprite(HeroConfig.GetProfessionClassType(professionType));

    public Sprite? GetProfessionClassIconSprite(ProfessionClassType professionClassType) =>
        Image($"Profession/{professionClassType.GetDescription()}");

    /// <summary>
    /// Colour starts at quality 2, so quality 1 gets the grey background here, unlike the item
    /// backgrounds.
    /// </summary>
    public Sprite? GetHeroBackgroundSprite(int quality) => Image($"HeroBackground/{HueOrGrey(quality, lowest: 2)}色船员背景");

    public Sprite? GetHeroAppearanceSprite(string atlasName) => Image($"HeroAppearance/{atlasName}");

    public Skeleton? GetSkeletonDataAsset(string skeletonDataName) => Host.Resources.Skeleton($"Spine/{skeletonDataName}");

    public Sprite? GetTaskIconSprite(string assetName) => Image($"Task/{assetName}");

    public Sprite? GetSkillIconSprite(string assetName) => Image($"Skill/{assetName}");

    public Sprite? GetComplexSkillIconSprite(string assetName) => GetSkillIconSprite(assetName);

    /// <summary>
    /// A missing config gives null. An item takes its icon from the item table, with an empty asset
    /// name when the row is not found. Other types pass imgSrc straight to the resources without
    /// the Images/ prefix, so the table must hold the whole path.
    /// </summary>
    public Sprite? GetBattlePassItemSprite(BattlePassConfig? battlePassConfig) => battlePassConfig?.battlePassItemType switch
    {
        null => null,
        BattlePassItemType.advancedEnergyCoin => Image("BattlePass/高级能量币"),
        BattlePassItemType.energyCoin => Image("BattlePass/能量币"),
        BattlePassItemType.item =>
            GetItemIconSprite(DataConfigManager.Instance.GetItemConfig(battlePassConfig.correlationId)?.assetName ?? ""),
        _ => Host.Resources.Sprite(battlePassConfig.imgSrc),
    };

    public string GetHeroEyeAtlasName(int eyeIndex) => $"eye_{eyeIndex}";

    /// <summary>The three men's styles come first, then the three women's.</summary>
    public string GetHeroHairAtlasName(bool sex, int hairIndex) => $"hair_{(sex ? hairIndex : hairIndex + 3)}";

    public string GetHeroFaceAtlasName(int faceIndex) => $"mouth_{faceIndex}";

    public string GetHeroSkinColorAtlasName(int skinColorIndex) => $"head_{skinColorIndex}";

    /// <summary>
    /// A profession without a cover gives an empty name rather than null.
    /// </summary>
    public string GetHeroProfessionCoverAtlasName(ProfessionType professionType) => professionType switch
    {
        ProfessionType.groundExplorer => "cover_0",
        ProfessionType.skillOperator => "cover_1",
        ProfessionType.shipDriver => "cover_2",
        ProfessionType.weaponOperator => "cover_3",
        ProfessionType.shipRepairer => "cover_4",
        ProfessionType.equipmentMaintainer => "cover_5",
        ProfessionType.captain => "cover_6",
        _ => "",
    };

    /// <summary>
    /// The ground explorer wears a different body from the other professions; the level then picks
    /// the variant, so a ground explorer of level 3 gets body_1_2.
    /// </summary>
    public string GetHeroBodyAtlasName(ProfessionType professionType, int level) =>
        Graded(professionType == ProfessionType.groundExplorer ? "body_1" : "body_0", level);

    public string GetHeroArm_0_0AtlasName(int level) => Graded("arm_0_0", level);

    public string GetHeroArm_0_1AtlasName(int level) => Graded("arm_0_1", level);

    public string GetHeroArm_1_0AtlasName(int level) => Graded("arm_1_0", level);

    public string GetHeroArm_1_1AtlasName(int level) => Graded("arm_1_1", level);

    private static Sprite? Image(string path) => Host.Resources.Sprite($"Images/{path}");

    /// <summary>
    /// Level 2 with 喷焰 reads Animation/AnimatorController/绿色喷焰.
    /// </summary>
    private static SpriteAnimation? Animation(int level, string name) =>
        Host.Resources.Animation($"Animation/AnimatorController/{Hue(level)}色{name}");

    /// <summary>
    /// The names come from StringSetting, where 1 and unlisted numbers give 白 and 7 gives 金; this
    /// method does not clamp to TopQuality.
    /// </summary>
    private static string Hue(int level) => StringSetting.GetQualityColorName(level);

    private static string HueOrGrey(int quality, int lowest) => quality >= lowest && quality <= TopQuality ? Hue(quality) : "灰";

    /// <summary>
    /// Levels below 2 use the bare attachment, and the suffix runs one behind the level: 2 gives
    /// _1, 6 gives _5, and higher levels stay at _5.
    /// </summary>
    private static string Graded(string attachment, int level) =>
        level < 2 ? attachment : $"{attachment}_{Math.Min(level, TopQuality) - 1}";
}
