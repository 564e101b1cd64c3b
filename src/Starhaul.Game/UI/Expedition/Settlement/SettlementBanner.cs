/*
 * Writes the outcome of the run into three labels and, after a safe return, flies the ship in
 * along its own heading. GameSettlementPanel calls Render each time it is shown; nothing here
 * updates itself in between.
 */
using Starhaul.Game.GameFlow;
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Expedition;

/// <summary>The head of the run's settlement: how it ended, how far it went, and the ship if that came home.</summary>
public sealed class SettlementBanner : Banner
{
    private const float ArrivalSeconds = 0.9f;
    private const float ArrivalDistance = 900;

    private readonly Label titleText = Texts.Title().AtSize(104).Outlined();
    private readonly Label summaryText = Texts.Body().OneLine().Outlined();
    private readonly Label outcomeText = Texts.Hint().Colored(Theme.Text).OneLine().On(Plate.Well).Padded(30, 8);
    private readonly WarShipUI ship = new(0.62f) { Rotation = 78 };

    public SettlementBanner()
    {
        Height = 720;
        Add(ship.CenteredAt(640, 380));
        Add(new Column { titleText, summaryText }.At(Theme.Margin + 6, 16));
        Add(new EnergyCoin().At(Anchor.TopRight, -Header.CornerWidth, 32));
        Add(outcomeText.At(Anchor.Bottom));
    }

    public void Render(bool isSafe)
    {
        var run = GameManager.Instance;
        (titleText.Text, titleText.Color) = isSafe ? ("安全撤离", Theme.Amber) : ("战败结算", Theme.Danger);
        summaryText.Text = $"航行{run.Day:F1}天，抵达星等{run.planetLevel}";
        outcomeText.Text = isSafe ? "留在舱室和保险库内的物品会随下次启程带走" : "舱室内的物品和飞船装备已丢失，保险库完好";
        ship.Visible = isSafe;
        // After a loss the ship stays hidden, so it is neither built nor animated.
        if (!isSafe)
            return;
        ship.Init(GameDataStorage.Instance.ownWarShipData, LocalStorage.Instance.BodyLevel);
        ship.HideAllShield();
        StartRoutine(Arrive());
    }

    private IEnumerator<Wait> Arrive()
    {
        // Turns the upward direction by the ship's rotation: at 78 degrees that is about (0.98,
        // -0.21), to the right and slightly up.
        var heading = Vector2.Transform(-Vector2.UnitY, Matrix3x2.CreateRotation(float.DegreesToRadians(ship.Rotation)));
        // The factor runs from -1 to 0, so the ship starts 900 behind its place, near (-880, 187),
        // and comes to rest with no offset.
        yield return Wait.Tween(ArrivalSeconds, progress => ship.Position = heading * ArrivalDistance * (Ease.Out(progress) - 1));
    }
}
