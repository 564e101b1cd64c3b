/*
 * Shows weight and speed, asking a CargoWatch every frame and rewriting both labels only when it
 * reports a change.
 */
using Starhaul.Game.PlayerState;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Expedition;

/// <summary>The own ship's load and the speed that it leaves. It follows the cargo by itself.</summary>
public sealed class LoadReadout : Row
{
    private readonly Label weightText = Texts.Body().OneLine();
    private readonly Label moveSpeedText = Texts.Body().OneLine();
    private readonly CargoWatch cargo = new();

    public LoadReadout() : base(gap: 12, Justify.Center)
    {
        Add(new Glyph("cargo", 52));
        Add(Texts.Hint("载重"));
        Add(weightText.Inset(0, 0, 36, 0));
        Add(new Glyph("speed", 52));
        Add(moveSpeedText);
    }

    protected override void Update()
    {
        // Nothing else fills the labels, so they show no figures until the watch first reports a
        // change.
        if (!cargo.HasChanged())
            return;
        var game = GameDataStorage.Instance;
        weightText.Text = $"{game.GetOwnTotalWeight():F1}/{game.ownWarShipPropertyData.loadCapability}";
        moveSpeedText.Text = $"移速{game.GetOwnRealSpeed():F1}";
        // Both labels share one colour, and a load type other than the two named here counts as
        // danger.
        weightText.Color = moveSpeedText.Color = game.GetOwnLoadType() switch
        {
            LoadType.underloading => Theme.Text,
            LoadType.fullLoad => Theme.Amber,
            _ => Theme.Danger,
        };
    }
}
