namespace Starhaul.Game.UI.Framework;

/// <summary>The kinds of text that a screen is written in, and the ways to vary one.</summary>
public static class Texts
{
    public static Label Title(string text = "") => new(text, 64) { IsBold = true, Wraps = false, Color = Theme.Text };

    public static Label Heading(string text = "") => new(text, 52) { IsBold = true, Wraps = false, Color = Theme.Text };

    public static Label Body(string text = "") => new(text, 46) { Color = Theme.Text };

    public static Label Hint(string text = "") => new(text, 42) { Color = Theme.SecondaryText };

    extension(Label label)
    {
        public Label Aligned(Vector2 anchor)
        {
            label.Alignment = anchor;
            return label;
        }

        public Label Centered() => label.Aligned(Anchor.Center);

        public Label Colored(Color color)
        {
            label.Color = color;
            return label;
        }

        public Label AtSize(float fontSize)
        {
            label.FontSize = fontSize;
            return label;
        }

        public Label Bold()
        {
            label.IsBold = true;
            return label;
        }

        /// <summary>Shrinks instead of wrapping.</summary>
        public Label OneLine()
        {
            label.Wraps = false;
            return label;
        }

        /// <summary>With a rim of ink, for text that stands on a picture.</summary>
        public Label Outlined()
        {
            label.Outline = Theme.Ink;
            return label;
        }

        /// <summary>Reads no tags: for what a player or a peer wrote.</summary>
        public Label Verbatim()
        {
            label.ReadsTags = false;
            return label;
        }
    }
}
