/*
 * Turns one Step into colours, a picture size and marks. The parts are created here but not added
 * to the column, so a subclass has to place them and can extend Render. Render stores the state
 * first, and the choices after it read that state.
 */
using Starhaul.Game.GameFlow;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Base;

/// <summary>The parts that show a step as done, current or locked. A subclass lays them out.</summary>
public abstract class StepView(float pictureSize, float currentPictureSize) : Column(gap: 0, Justify.End)
{
    private static readonly Color Dimmed = Color.Hex("#9aa3ba");

    public StepState State { get; private set; }

    protected Swatch Band { get; } = new Swatch(Color.Clear, radius: 5).Named("QualityBand");

    protected Picture Image { get; } = new();

    protected Label Text { get; } = Texts.Body().AtSize(44);

    protected Label ProgressText { get; } = Texts.Body().Bold().Colored(Theme.Accent).Named("ProgressText");

    protected Glyph DoneMark { get; } = new Glyph("check", 56, Theme.Health).Named("Succeed");

    protected Picture LockMark { get; } = new Picture(Art.Ui("lock")).Sized(52).Named("Lock");

    public virtual void Render(Step step)
    {
        State = step.State;
        var color = AssetManager.Instance.GetQualityColor(step.Quality);
        var (isCurrent, isLocked) = (State == StepState.Current, State == StepState.Locked);
        // Current and locked steps have fixed plates. A step in another state, such as done, is
        // washed in its quality colour, while the band shows that colour whatever the state.
        Background = isCurrent ? Plate.Selected : isLocked ? Plate.Locked : Plate.Washed(color);
        Band.Color = color;
        // The size is set on each render, so a view that stops being current shrinks back.
        Image.Sized(isCurrent ? currentPictureSize : pictureSize).Sprite = step.Picture;
        Image.Color = isLocked ? Dimmed : Color.White;
        (Text.Text, Text.Color) = (step.Text, isLocked ? Theme.SecondaryText : Theme.Text);
        (ProgressText.Text, ProgressText.Visible) = (step.ProgressText, isCurrent && step.ProgressText != "");
        DoneMark.Visible = State == StepState.Done;
        LockMark.Visible = isLocked;
    }
}
