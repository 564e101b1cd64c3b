namespace Starhaul.Game.UI.Framework;

/// <summary>A name at the left and its value at the right.</summary>
public sealed class StatRow : Row
{
    public StatRow() : this("")
    {
    }

    public StatRow(string name, string? glyph = null) : base(gap: 16)
    {
        if (glyph is not null)
            Add(new Glyph(glyph, 50));
        Add(Caption = Texts.Hint(name).AtSize(44).OneLine());
        Add(Value.Grow());
    }

    public Label Caption { get; }

    public Label Value { get; } = Texts.Body().OneLine().Aligned(Anchor.Right);
}
