namespace Starhaul.Game.UI.Framework;

/// <summary>
/// What an empty list or grid shows instead: a picture, why it is empty, and beneath that what to do. It stands above
/// its text where there is room, or beside it as a strip.
/// </summary>
public sealed class EmptyState : Stack
{
    private readonly Picture picture = new();
    private readonly Label reason = Texts.Body();
    private readonly Label advice = Texts.Hint();

    /// <param name="picture">A name among the interface's pictures, or null for the text alone.</param>
    public EmptyState(string text = "", string? picture = null, bool isBeside = false)
        : base(isBeside ? 0 : 1, isBeside ? 36 : 20, Justify.Center)
    {
        var alignment = isBeside ? Anchor.Left : Anchor.Center;
        var texts = new Column(gap: 10, Justify.Center) { reason.Aligned(alignment), advice.Aligned(alignment) };
        Add(this.picture.Sized(isBeside ? 200 : 320));
        Add(isBeside ? texts.Grow() : texts);
        Picture = picture;
        Text = text;
    }

    /// <summary>The first line says why; the lines after it are the advice.</summary>
    public string Text
    {
        get => advice.Text == "" ? reason.Text : reason.Text + "\n" + advice.Text;
        set
        {
            var lines = value.Split('\n', 2);
            (reason.Text, advice.Text) = (lines[0], lines.Length > 1 ? lines[1] : "");
            advice.Visible = advice.Text != "";
        }
    }

    public string? Picture
    {
        get;
        set
        {
            field = value;
            picture.Sprite = value is null ? null : Art.Ui(value);
            picture.Visible = value is not null;
        }
    }
}
