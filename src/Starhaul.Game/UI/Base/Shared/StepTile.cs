/*
 * Lays out a step as one row, from band and number to marks and claim button, using the parts that
 * StepView provides. Render lets the base fill those in and then sets the number and button, which
 * exist only here.
 */
using Starhaul.Game.UI.Framework;

namespace Starhaul.Game.UI.Base;

/// <summary>A step as a row of a track, with its number and its claim button where it has them.</summary>
public sealed class StepTile : StepView
{
    private readonly Label number = Texts.Title().Centered().Wide(100).Named("BattlePassLevel");
    private readonly Button claimButton =
        new Button("领取", style: ButtonStyle.Primary).Compact().Wide(220).Named("GetRewardBtn");

    public StepTile(float pictureSize = 160) : base(pictureSize, currentPictureSize: pictureSize * 1.4f)
    {
        // The spacing follows the picture: a size of 160 gives a gap of 20, a right padding of 28
        // and a current picture of 224.
        var gap = pictureSize / 8;
        var texts = new Column(gap: 6, Justify.Center) { Text, ProgressText };
        Band.Wide(10).Inset(new Edges(0, 12));
        Padding = new Edges(16, 10, gap + 8, 10);
        Add(new Row(gap) { Band, number, Image, texts.Grow(), DoneMark, LockMark, claimButton });
    }

    public override void Render(Step step)
    {
        // Must come first, because the lines below read the text colour and state that belong to
        // the base.
        base.Render(step);
        (number.Text, number.Color, number.Visible) = (step.Number, Text.Color, step.Number != "");
        (claimButton.Clicked, claimButton.Visible) = (step.OnClaim, State == StepState.Reached && step.OnClaim is not null);
    }
}
