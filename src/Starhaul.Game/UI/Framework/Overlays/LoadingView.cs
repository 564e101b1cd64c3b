/*
 * Lays a see-through veil that catches the pointer, starts hidden, and turns the icon at its
 * centre frame by frame.
 */
namespace Starhaul.Game.UI.Framework;

/// <summary>Holds the player's input while a request is under way.</summary>
public sealed class LoadingView : Swatch
{
    private const float DegreesPerSecond = 120;

    private readonly Picture icon = new Picture(Art.Ui("loading")).Sized(180).At(Anchor.Center).Named("LoadingIcon");

    public LoadingView() : base(Theme.Veil.WithAlpha(0.45f))
    {
        this.Fill().Hide();
        CatchesPointer = true;
        Add(icon);
    }

    /// <summary>
    /// The remainder wraps the angle: 359 plus 2 becomes 1.
    /// </summary>
    protected override void Update() => icon.Rotation = (icon.Rotation + DegreesPerSecond * Time.UnscaledDeltaTime) % 360;
}
