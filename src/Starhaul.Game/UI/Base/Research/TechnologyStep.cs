using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Base;

/// <summary>One level of a technology: an upright card over the bar of its points.</summary>
public sealed class TechnologyStep : Column
{
    private const float CurrentWidthShare = 1.4f;

    private readonly StepCard card = new();
    private readonly Bar progressBar = new(Theme.Accent, height: 20);
    private readonly Label valueText = Texts.Hint().OneLine().Centered().Named("ValueText");

    public TechnologyStep() : base(gap: 0)
    {
        Add(card);
        Add(progressBar.Inset(0, 12, 0, 0));
        Add(valueText);
    }

    public void Render(Step step)
    {
        var isCurrent = step.State == StepState.Current;
        this.Grow(isCurrent ? CurrentWidthShare : 1);
        card.Render(step);
        progressBar.Fraction = step.Progress?.Fraction ?? 0;
        (valueText.Text, valueText.Color) = (step.Progress?.Text ?? "", isCurrent ? Theme.Accent : Theme.SecondaryText);
    }

    private sealed class StepCard : StepView
    {
        public StepCard() : base(pictureSize: 170)
        {
            Height = 370;
            Padding = new Edges(8, 10, 8, 14);
            Text.AtSize(42).Centered().OneLine();
            Add(new Column(gap: 0, Justify.End) { Image, Text, Band.Sized(90, 8).Inset(0, 8, 0, 0) }.Fill());
            Add(ProgressText.AtSize(42).Outlined().Floating(Anchor.Top, 0, 186));
            Add(DoneMark.Floating(Anchor.TopRight, -8, 8));
            Add(LockMark.Floating(Anchor.TopRight, -8, 10));
        }
    }
}
