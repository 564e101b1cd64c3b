using Starhaul.Game.GameFlow;
using Starhaul.Game.Online;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Expedition;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.Battle;

/// <summary>The loot of a won battle: the wreck above and the own ship below, to drag things between.</summary>
public sealed class BattleRewardPanel : Panel
{
    private readonly LootHalf enemyHalf = new(
        "enemy", ("敌方舱室", "敌方飞船装备"), Theme.Danger, ItemStoreArea.enemyBackpackArea, ItemStoreArea.enemySafeBoxArea);

    private readonly LootHalf ownHalf = new(
        "own", ("我方舱室＆保险库", "我方飞船装备"), Theme.Accent, ItemStoreArea.backpackArea, ItemStoreArea.safeBoxArea);

    private readonly GridCover enemySafeBoxLockMask;
    private readonly Label firepowerText = Stats();
    private readonly Label speedsText = Stats();
    private readonly Label shieldsText = Stats();
    private readonly CargoWatch ship = new();

    public BattleRewardPanel() : base("wreckage")
    {
        enemyHalf.Turned += RenderEnemyPart;
        ownHalf.Turned += RenderOwnPart;
        enemySafeBoxLockMask = enemyHalf.LockSafeBox("保险库已上锁");
        enemySafeBoxLockMask.Add(new Button("解锁", OnClickUnlockEnemySafeBoxBtn) { ShowsAdMark = true }.Compact().Wide(320));
        ownHalf.Add(new Row(Theme.Gap) { firepowerText, speedsText, shieldsText }.On(Plate.Well).Padded(30, 12));
        Add(new Column(Theme.Gap)
        {
            new Row { Texts.Title("战利品").Outlined().Grow(), new LoadReadout() }
                .Tall(120).Padded(new Edges(10, 0, Header.CornerWidth, 0)),
            enemyHalf,
            ownHalf,
            new Row(Theme.Gap)
            {
                new TrashArea().Wide(520),
                new Button("继续搜索", OnClickNextStageBtn, ButtonStyle.Primary, "search").Tall(190).Grow(),
            }.Grow(),
        }.Fill().Padded(new Edges(Theme.Margin, 20, Theme.Margin, 40)));
    }

    private static GameDataStorage Game => GameDataStorage.Instance;

    /// <summary>The own half opens where the player left it; the wreck opens on its cabin, with its safe box locked.</summary>
    public void RenderBattleRewardPanel()
    {
        // Only the cabin has to be searched: the safe box shows what it holds through its lock.
        Game.enemySafeBoxItemGridEntity.itemStoreDatas.ForEach(item => item.CompleteSearch());
        enemyHalf.Page = BattleRewardPanelType.backpack;
        enemyHalf.ScrollToTop();
        enemySafeBoxLockMask.Show();
        RenderOwnPart();
        RenderEnemyPart();
    }

    protected override void Update()
    {
        if (ship.HasChanged())
            RenderOwnProperty();
    }

    private static Label Stats() => Texts.Hint().OneLine().Aligned(Anchor.TopLeft).Grow();

    private static void OnClickNextStageBtn()
    {
        Game.RebuildOwnWarShipPropertyData();
        GameManager.Instance.EnterGameStage(GameState.search);
    }

    private void RenderOwnPart() => ownHalf.Render(Game.ownWarShipData, isCanDragMainEngineOrDefenseArmor: false);

    private void RenderEnemyPart()
    {
        enemyHalf.Render(Game.enemyWarShipData, isCanDragMainEngineOrDefenseArmor: true);
        if (enemyHalf.Page == BattleRewardPanelType.backpack)
            enemyHalf.Cabin.Search.Start();
    }

    private void RenderOwnProperty()
    {
        var stats = Game.ownWarShipPropertyData;
        firepowerText.Text = ShipStats.Firepower(stats);
        speedsText.Text = ShipStats.Speeds(stats);
        shieldsText.Text = ShipStats.Shields(stats);
    }

    private void OnClickUnlockEnemySafeBoxBtn() => AdManager.Instance.ShowRewardAd(enemySafeBoxLockMask.Hide);
}
