/*
 * Reads the run's state every frame and turns it into which buttons show and which stay locked. A
 * click goes to a static handler, which acts through GameManager, GameDataStorage and Unloading;
 * the next Update then shows the outcome, so handlers never touch the buttons. Evacuation asks for
 * confirmation first, while the transport and the journey start at once.
 */
using Starhaul.Game.GameFlow;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Expedition;

/// <summary>The foot of the search screen: send the safe box home, evacuate, or go on to the next planet.</summary>
public sealed class RunActions : Column
{
    public const float SideButtonWidth = 450;

    private readonly Button transportButton = new("传送保险库", OnClickTransportButton, glyph: "safe");
    private readonly Button evacuateButton = new("撤离", OnClickEvacuateButton, ButtonStyle.Primary, glyph: "evacuate");
    private readonly Button nextPlanetButton = new("下个星球", OnClicNextPlanetButton, glyph: "planet");
    private readonly Label transportedText = Texts.Hint("本星球已传送").Centered().On(Plate.Well);
    private readonly Label certainVoucher = Texts.Hint("必出凭证").Bold().OneLine().Colored(Theme.TextOnAmber).On(Plate.Primary);
    private readonly CargoWatch cargo = new();

    public RunActions() : base(gap: 16)
    {
        nextPlanetButton.Add(certainVoucher.Padded(18, 0).Floating(Anchor.TopLeft, -6, -24).Named("CertainVoucher"));
        Add(new RunBriefing());
        Add(new Row(gap: 16)
        {
            transportButton.Wide(SideButtonWidth).Named("transportButton"),
            transportedText.Wide(SideButtonWidth),
            evacuateButton.Grow().Named("evacuateButton"),
            nextPlanetButton.Wide(SideButtonWidth).Named("nextPlanetButton"),
        });
    }

    private static GameManager Run => GameManager.Instance;

    private static GameDataStorage Game => GameDataStorage.Instance;

    private static UIManager UI => UIManager.Instance;

    public void PointAtEvacuateButton() => UI.ShowClickEffect(evacuateButton, OnClickEvacuateButton, "请按指引点击");

    protected override void OnEnable()
    {
        // Set here without asking the cargo watch, so the lock is right on the first frame
        // whatever the watch reports afterwards.
        evacuateButton.IsLocked = !Game.IsHaveEvacuateItem();
        Update();
    }

    /// <summary>
    /// Exactly one of the transport button and its hint shows, and both have the same width, so the
    /// row keeps its layout when they change places.
    /// </summary>
    protected override void Update()
    {
        (transportButton.Visible, transportedText.Visible) = (!Run.isUsedTransport, Run.isUsedTransport);
        nextPlanetButton.IsLocked = Run.NextPlanetCooldownDay > 0;
        certainVoucher.Visible = EvacuationVoucher.IsCertainOnNextPlanet(Run);
        if (cargo.HasChanged())
            evacuateButton.IsLocked = !Game.IsHaveEvacuateItem();
    }

    private static void OnClickEvacuateButton() => UI.ShowConfirmDialog(
        "凭证撤离",
        $"本次撤离消耗凭证：\n{RunBriefing.Voucher?.ColoredName}\n凭证撤离会优先消耗背包内靠前的撤离凭证。是否确定消耗该凭证撤离？",
        "确定撤离", Evacuate, "取消撤离");

    private static void Evacuate()
    {
        // The voucher is taken first and the stage changes only if that worked, so an evacuation
        // is never had for nothing.
        if (Game.RemoveEvacuateItem())
            Run.EnterGameStage(GameState.safeEvacuate);
        else
            UI.ShowUpTip("没有凭证");
    }

    private static void OnClickTransportButton()
    {
        // A second transport must not run: its result would overwrite the flag, and a failure
        // would bring the button back.
        if (!Run.isUsedTransport)
            TransportSafeBoxItemToWarehouse();
    }

    private static void TransportSafeBoxItemToWarehouse()
    {
        // The flag takes the result itself, so a failed transport leaves it false and the player
        // can try again after making room.
        Run.isUsedTransport = Unloading.TryTransportSafeBox();
        if (!Run.isUsedTransport)
        {
            UI.ShowNoticeDialog(
                "仓库已满", "仓库剩余空位不足以放下保险库内所有物品，无法进行传送。可以减少保险库内物品后再尝试传送。", "确认", isShowExitBtn: true);
        }
    }

    private static void OnClicNextPlanetButton()
    {
        // Level 4 leads to level 5, but at the highest level Math.Min keeps the level as it is and
        // the ship travels on without climbing.
        if (Run.NextPlanetCooldownDay <= 0)
            Run.TravelToPlanet(Math.Min(Run.planetLevel + 1, LootGenerator.HighestPlanetLevel));
    }
}
