/*
 * Shows either one centred text or two columns, with an optional title, by switching the
 * visibility of labels that are all built once. RenderDescriptionDialog only fills the body;
 * placing it is left to AdjustDialogAndArrow, which measures the body and so has to be called
 * afterwards.
 */
namespace Starhaul.Game.UI.Framework;

public enum DescriptionDialogType { middle, both }

/// <summary>A tooltip with one text, or with a left and a right column.</summary>
public sealed class DescriptionDialog : PlacedDialog
{
    private const float MiddleWidth = 1080;

    private readonly Label titleText = Texts.Heading().Centered().Colored(Theme.Accent);
    private readonly Label middleText = Texts.Body().Centered();
    private readonly Label leftText = Texts.Body().Colored(Theme.SecondaryText).Aligned(Anchor.TopLeft);
    private readonly Label rightText = Texts.Body().Aligned(Anchor.TopRight);
    private readonly Row columns;

    public DescriptionDialog() : base(letsPressThrough: false)
    {
        Body.Padded(56, 48).Add(titleText);
        Body.Add(middleText);
        Body.Add(columns = new Row(gap: 80, Justify.SpaceBetween) { leftText, rightText });
    }

    /// <summary>
    /// The first content goes to both the middle and the left label, and visibility picks the one
    /// that shows; the second is seen only with two columns.
    /// </summary>
    public void RenderDescriptionDialog(
        DescriptionDialogType descriptionDialogType, bool isShowTitle, string title, string content1, string content2)
    {
        var isMiddle = descriptionDialogType == DescriptionDialogType.middle;
        (titleText.Visible, titleText.Text) = (isShowTitle, title);
        (middleText.Visible, middleText.Text) = (isMiddle, content1);
        (columns.Visible, leftText.Text, rightText.Text) = (!isMiddle, content1, content2);
        // Null lifts the fixed width that an earlier single text may have set.
        Body.Width = isMiddle ? MiddleWidth : null;
    }
}
