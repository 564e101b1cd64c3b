/*
 * Lets the player drag equipment and cargo into the trash, then try to outrun the enemy. The same
 * panel serves fleeing and chasing: the current game state decides the title, the visible button
 * and where the return button leads. Both race buttons go through Race, which either moves the
 * game on or shows a refusal.
 */
using Starhaul.Game.GameFlow;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Expedition;

/// <summary>Throwing cargo and equipment overboard until the ship is fast enough to escape, or to give chase.</summary>
public sealed class DropArmPanel : Panel
{
    private readonly EncounterHeader header = new();
    private readonly EquipmentPage ownEquipmentPage = new();
    private readonly ItemEntityGridUI backpackItemEntityGridUI = new(ItemStoreArea.backpackArea);
    private readonly ItemEntityGridUI safeBoxItemEntityGridUI = new(ItemStoreArea.safeBoxArea);
    private readonly LoadGauge gauge = new();
    private readonly Label downTipText = Texts.Body().AtSize(44).Centered();
    private readonly Button runAwayBtn = new("逃跑", OnClickRunAwayBtn, ButtonStyle.Primary, "flee");
    private readonly Button followUpBtn = new("追击", OnClickFollowUpBtn, ButtonStyle.Primary, "speed");

    public DropArmPanel() : base("alert")
    {
        Add(new Column(Theme.Gap)
        {
            ownEquipmentPage,
            gauge,
            new Row(Theme.Gap)
            {
                new CargoCard("舱室", "cargo", ItemStoreArea.backpackArea, new ScrollView { backpackItemEntityGridUI }.Grow()),
                new Column(Theme.Gap)
                {
                    new CargoCard("保险库", "safe", ItemStoreArea.safeBoxArea, safeBoxItemEntityGridUI),
                    new TrashArea().Grow(),
                }.Grow(),
            }.Grow(),
            downTipText.Tall(120).Padded(200, 0),
            new Row(Theme.Gap, Justify.Center)
            {
                new Button("返回遭遇", OnClickReturnBtn, glyph: "back") { Sound = UISoundType.Close }.Sized(480, 160),
                runAwayBtn.Sized(620, 160),
                followUpBtn.Sized(620, 160),
            },
        }.Fill().Inset(Theme.Margin, Header.BarHeight + Theme.Gap, Theme.Margin, Theme.Margin + 10));
        Add(header);
    }

    private static GameManager Run => GameManager.Instance;

    /// <summary>
    /// Read anew at each use, so the game state must be set before RenderDropArmPanel runs. Any
    /// state but forceFollowUp counts as fleeing.
    /// </summary>
    private static bool IsChasing => Run.currentGameState == GameState.forceFollowUp;

    public void RenderDropArmPanel()
    {
        // Null means that no weight is too heavy, and the tip then says so instead of naming a
        // limit.
        var limit = Pursuit.WeightLimit;
        header.Title.Text = IsChasing ? "强行追击" : "丢盔弃甲";
        // The main engine and the defense armor cannot be dragged here, so they cannot be thrown
        // away.
        ownEquipmentPage.Init(GameDataStorage.Instance.ownWarShipData, isCanDragMainEngineOrDefenseArmor: false);
        gauge.Render(limit);
        downTipText.Text = limit is { } weight
            ? $"需丢弃装备或物品将舱室旁的载重值降低至{NumberFormat.Plain(weight).Colored(Theme.Amber)}以下才可以通过丢盔弃甲逃跑。"
            : "当前装备无论任何载重值都足以通过丢盔弃甲逃跑。";
        runAwayBtn.Visible = !IsChasing;
        followUpBtn.Visible = IsChasing;
    }

    // The race is run with the stats that the ship came with; what it has lost here counts from the next screen on.
    protected override void OnDisable() => GameDataStorage.Instance.RebuildOwnWarShipPropertyData();

    /// <summary>
    /// Escaping travels to a planet of the run's present level, so fleeing does not advance it.
    /// </summary>
    private static void OnClickRunAwayBtn() => Race(() => Run.TravelToPlanet(Run.planetLevel), "实际航速低于敌方，无法直接逃跑");

    private static void OnClickFollowUpBtn() => Race(Run.StartBattle, "实际航速低于敌方，无法直接追击");

    /// <summary>
    /// Goes back to the encounter that led here: ownInvade for a chase, enemyInvade for a flight.
    /// </summary>
    private static void OnClickReturnBtn() => Run.EnterGameStage(IsChasing ? GameState.ownInvade : GameState.enemyInvade);

    private static void Race(Action onWon, string refusal)
    {
        // Speed is tested at the click, not when the panel is drawn. The button stays usable when
        // the ship is too slow, and a refusal leaves the player here to drop more and try again.
        if (Pursuit.IsFaster)
        {
            onWon();
        }
        else
        {
            UIManager.Instance.ShowUpTip(refusal);
        }
    }
}
