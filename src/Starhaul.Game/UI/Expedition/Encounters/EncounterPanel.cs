using Starhaul.Game.GameFlow;
using Starhaul.Game.Online;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Expedition;

/// <summary>What the three encounter screens share: the enemy, a verdict on it, and the player's answers below.</summary>
public abstract class EncounterPanel : Panel
{
    private readonly EncounterHeader header = new();
    private readonly Label forecastResultText = Texts.Heading().Centered();

    protected EncounterPanel() : base("alert")
    {
        Add(new Column(Theme.Gap) { Summary.Grow(), forecastResultText.Tall(110), Answers }
            .Fill().Inset(Theme.Margin, Header.BarHeight, Theme.Margin, Theme.Margin + 10));
        Add(header);
    }

    protected static GameManager Run => GameManager.Instance;

    protected static GameDataStorage Game => GameDataStorage.Instance;

    protected Label titelText => header.Title;

    protected EncounterSummary Summary { get; } = new();

    protected Column Answers { get; } = new(gap: 16);

    protected static Button MainButton(string text, Action onClick, string glyph) =>
        new Button(text, onClick, ButtonStyle.Primary, glyph) { Caption = { FontSize = 70 } }.Sized(720, 180).Inset(0, 14, 0, 0);

    protected static void OnClickBattleBtn() => Run.StartBattle();

    /// <summary>Offers the ad for an answer that may be used only so often in a run.</summary>
    protected static void WatchAd(int usesLeft, Action onReward)
    {
        if (usesLeft > 0)
        {
            AdManager.Instance.ShowRewardAd(onReward);
        }
    }

    /// <summary>Shows the answers that depend on speed: winning the race as the ship is, and after dropping cargo.</summary>
    protected static void RenderRace(EncounterAnswer direct, string directVerb, EncounterAnswer dropCargo, string dropCargoVerb)
    {
        direct.Render(Pursuit.IsFaster ? $"实际航速高于敌方，可以{directVerb}" : $"实际航速低于敌方，无法{directVerb}", Pursuit.IsFaster);
        dropCargo.Render(
            !Pursuit.IsDropCargoAllowed ? $"星球星等大于{Pursuit.MaxDropCargoPlanetLevel}，无法{dropCargoVerb}"
            : Pursuit.CanDropCargo ? $"基础航速高于敌方，可以{dropCargoVerb}"
            : $"基础航速低于敌方，无法{dropCargoVerb}",
            Pursuit.CanDropCargo);
    }

    /// <summary>Opens a notice that works out the own ship's speed from its load.</summary>
    protected static void ExplainSpeed(string advice)
    {
        var load = Game.GetOwnLoadType();
        var stats = Game.ownWarShipPropertyData;
        var penalty = load switch
        {
            LoadType.fullLoad => NumberFormat.Plain(stats.fullLoadSubSpeed),
            LoadType.overload => NumberFormat.Plain(stats.overloadSubSpeed),
            _ => "0.0",
        };
        var sum = $"基础航速{NumberFormat.Plain(stats.GetBasicSpeed())},{load.GetDescription().Colored(Theme.Amber)}"
            + $"-{penalty}，实际航速{NumberFormat.Plain(Game.GetOwnRealSpeed())}。";
        UIManager.Instance.ShowNoticeDialog("逃跑", sum + advice, "返回遭遇", isShowExitBtn: true);
    }

    protected void RenderVerdict(string text, Color color)
    {
        forecastResultText.Text = text;
        forecastResultText.Color = color;
        forecastResultText.Background = Plate.Washed(color);
    }
}
