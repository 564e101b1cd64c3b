using Starhaul.Game.GameFlow;
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Base;

/// <summary>One step of a track: its picture and text, marked as done, locked or claimable. The current one is larger.</summary>
public sealed class StepTile : Row
{
    private const float CurrentGrowth = 1.4f;

    private static readonly Color Dimmed = Color.Hex("#9aa3ba");

    private readonly float pictureSize;
    private readonly Swatch band = new Swatch(Color.Clear, radius: 5).Wide(10).Inset(new Edges(0, 12)).Named("QualityBand");
    private readonly Label number = Texts.Title().Centered().Wide(100).Named("BattlePassLevel");
    private readonly Picture picture = new();
    private readonly Label text = Texts.Body();
    private readonly Label progressText = Texts.Body().Bold().Colored(Theme.Accent).Named("ProgressText");
    private readonly Glyph doneMark = new Glyph("check", 56, Theme.Health).Named("Succeed");
    private readonly Picture lockMark = new Picture(Art.Ui("lock")).Sized(52).Named("Lock");
    private readonly Button claimButton = new Button("领取", style: ButtonStyle.Primary).Compact().Wide(220).Named("GetRewardBtn");

    public StepTile(float pictureSize = 160) : base(gap: pictureSize / 8)
    {
        this.pictureSize = pictureSize;
        Padding = new Edges(16, 10, Gap + 8, 10);
        text.FontSize = pictureSize < Theme.TouchSize ? 42 : 44;
        var texts = new Column(gap: 6, Justify.Center) { text, progressText };
        foreach (var part in (Node[])[band, number, picture, texts.Grow(), doneMark, lockMark, claimButton])
            Add(part);
    }

    public StepState State { get; private set; }

    public void Render(Step step)
    {
        State = step.State;
        var color = AssetManager.Instance.GetQualityColor(step.Quality);
        var (isCurrent, isLocked) = (State == StepState.Current, State == StepState.Locked);
        Background = isCurrent ? Plate.Selected : isLocked ? Plate.Locked : Plate.Washed(color);
        band.Color = color;
        (number.Text, number.Visible) = (step.Number, step.Number != "");
        picture.Sized(isCurrent ? pictureSize * CurrentGrowth : pictureSize).Sprite = step.Picture;
        picture.Color = isLocked ? Dimmed : Color.White;
        text.Text = step.Text;
        text.Color = number.Color = isLocked ? Theme.SecondaryText : Theme.Text;
        (progressText.Text, progressText.Visible) = (step.ProgressText, isCurrent && step.ProgressText != "");
        doneMark.Visible = State == StepState.Done;
        lockMark.Visible = isLocked;
        (claimButton.Clicked, claimButton.Visible) = (step.OnClaim, State == StepState.Reached && step.OnClaim is not null);
    }
}
