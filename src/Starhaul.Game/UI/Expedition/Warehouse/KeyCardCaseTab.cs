/*
 * Shows the key-card case beside the rooms that its keys open, and sells the next level of the
 * case. Update compares the grid and its revision with the pair last shown and renders the texts
 * only when they differ. The level-up click leads through a confirm dialog to LevelUp, which
 * replaces the grid, and that change makes the next Update render again.
 */
using Starhaul.Game.Config;
using Starhaul.Game.Online;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Expedition;

/// <summary>The warehouse screen's tab with the key-card case, the rooms that its keys open, and its level-up.</summary>
public sealed class KeyCardCaseTab : Row
{
    private const CommonLevelType Case = CommonLevelType.keyCardCase;

    private readonly Label levelText = Texts.Heading();
    private readonly Label keyEffectText = Texts.Body().AtSize(52);
    private readonly Button levelUpBtn = new("升级", OnClickLevelUpKeyCardCaseBtn, ButtonStyle.Primary, glyph: "up");
    /// <summary>
    /// Starts with no grid, so the first Update differs from it and renders.
    /// </summary>
    private (ItemGridEntity? Grid, int Revision) shown;

    public KeyCardCaseTab() : base(Theme.Gap)
    {
        Add(new Card(gap: 8)
        {
            new Row(gap: 16, Justify.Center) { new Glyph("key"), levelText }.Tall(130),
            new RentableGrid(ItemStoreArea.keyCardCaseArea, mostColumns: 3, mostRows: 4),
        }.Padded(20));
        Add(new Card
        {
            new ScrollView { keyEffectText }.Grow(),
            new Divider(),
            Texts.Hint("钥匙随船出动，战败也不丢失").OneLine().Centered(),
            new RentalLabel(CloudManager.Instance.GetKeyCardCaseEndTime, RentalText).AtSize(42).Colored(Theme.Amber).Centered(),
            levelUpBtn,
        }.Padded(34).Grow());
    }

    private static GameDataStorage Game => GameDataStorage.Instance;

    private static int Level => LocalStorage.Instance.commonLevelData.GetLevel(Case);

    /// <summary>
    /// Both the button's lock and the click handler rely on this, so the look and the refusal
    /// agree.
    /// </summary>
    private static bool IsAtTopLevel => Level >= CommonLevelData.GetLevelLimit(Case);

    /// <summary>
    /// Renders on being enabled, so the tab does not show old texts until the next Update.
    /// </summary>
    protected override void OnEnable() => Update();

    // A level-up makes a new grid, so this sees that too.
    protected override void Update()
    {
        var keys = Game.keyCardCaseItemGridEntity;
        if (shown != (keys, keys.Revision))
        {
            shown = (keys, keys.Revision);
            RenderKeyCardCaseUpPart();
        }
    }

    private void RenderKeyCardCaseUpPart()
    {
        levelText.Text = $"{Level}级 · {Game.GetKeyCardCaseCapacity(Level)}格";
        levelUpBtn.IsLocked = IsAtTopLevel;
        keyEffectText.Text = string.Join('\n', ["当前可开启：", .. ListRooms()]);
    }

    /// <summary>
    /// No rental gives an empty text. 50 hours left reads 2 days 2 hours; under one day the days
    /// part is dropped.
    /// </summary>
    private static string RentalText(TimeSpan? left) =>
        left is { Days: var days, Hours: var hours } ? $"当前钥匙卡包剩余{(days >= 1 ? $"{days}天" : "")}{hours}小时" : "";

    /// <summary>
    /// Gives one line per landform, however many of its keys are in the case. Items without a
    /// config fail the type test, and keys whose landform has no config are skipped. If one key
    /// quality opens levels 1 and 2 and another 2 and 3, the line lists 1, 2 and 3 once each.
    /// </summary>
    private static IEnumerable<string> ListRooms() =>
        from item in Game.keyCardCaseItemGridEntity.itemStoreDatas
        where item.Config?.itemType == ItemType.钥匙
        group item.Config!.quality by item.Config!.correlativeId into keys
        let landform = DataConfigManager.Instance.GetLandformConfig(keys.Key)
        where landform is not null
        let levels = keys.SelectMany(DataConfigManager.GetKeyCanOpenRoomLevel).Distinct()
        select landform.landformName + string.Join('、', levels.Select(RoomNumeral));

    private static string RoomNumeral(int level) =>
        StringSetting.SetStringColorByQuality(NumberFormat.GetNumberLomanString(level), level);

    /// <summary>
    /// A locked button still takes clicks, so the top level has to be refused here. The cost is
    /// worked out once and captured, so the dialog's price is the one that LevelUp charges.
    /// </summary>
    private static void OnClickLevelUpKeyCardCaseBtn()
    {
        if (IsAtTopLevel)
        {
            UIManager.Instance.ShowUpTip("已满级");
            return;
        }

        var cost = CommonLevelData.GetLevelUpNeedExperience(Case, Level);
        UIManager.Instance.ShowConfirmDialog(
            "升级卡包",
            $"当前卡包大小为{Game.GetKeyCardCaseCapacity(Level)}格，下一级大小为{Game.GetKeyCardCaseCapacity(Level + 1)}格。"
            + $"升级花费能量币{NumberFormat.NumberToDigitBit(cost, 1)}",
            "升级卡包", () => LevelUp(cost), "暂不升级", isShowEnergyCoin: true, energyCoin: cost);
    }

    /// <summary>
    /// Payment comes first, because a refusal must leave the level and the grid as they were. Both
    /// saves come last, after the level and the grid have changed.
    /// </summary>
    private static void LevelUp(int cost)
    {
        var records = LocalStorage.Instance;
        if (!records.basicInformation.ConsumeEnergyCoin(cost))
        {
            UIManager.Instance.ShowUpTip(TradeRules.NotEnoughCoinsTip);
            return;
        }

        records.commonLevelData.AddLevel(Case);
        Game.ReGenerateKeyCardCaseItemGridEntity();
        records.SaveAllData();
        records.SaveCommonLevelData();
    }
}
