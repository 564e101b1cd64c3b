/*
 * Draws one level of a technology as a card with a progress bar and a value below it. Render takes
 * a finished Step and passes it to the inner card, then fills in the bar and text, which the card
 * does not hold. The current step is wider than the others and has its value in the accent colour.
 */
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
        // Set in both cases, since a widened step must shrink again once it is done and its
        // neighbour becomes current.
        this.Grow(isCurrent ? CurrentWidthShare : 1);
        card.Render(step);
        // A step without progress gets an empty bar and an empty text.
        progressBar.Fraction = step.Progress?.Fraction ?? 0;
        (valueText.Text, valueText.Color) = (step.Progress?.Text ?? "", isCurrent ? Theme.Accent : Theme.SecondaryText);
    }

    private sealed class StepCard : StepView
    {
        /// <summary>
        /// The parts come from StepView; this constructor only sizes them, styles them and sets
        /// their order, with both marks floating at the same corner.
        /// </summary>
        public StepCard() : base(pictureSize: 180, currentPictureSize: 200)
        {
            Height = 400;
            Padding = new Edges(8, 10, 8, 14);
            Add(ProgressText.AtSize(42).Centered().OneLine().Colored(Color.White));
            Add(Image);
            Add(Text.AtSize(42).Centered().OneLine());
            Add(Band.Sized(90, 8).Inset(0, 8, 0, 0));
            Add(DoneMark.Floating(Anchor.TopRight, -8, 8));
            Add(LockMark.Floating(Anchor.TopRight, -8, 10));
        }
    }
}
