/*
 * Edits one line of text in place. Typing, Backspace and Delete go through Replace, which sets
 * Text, moves the caret and raises Changed; the Text setter rebuilds the visible label through
 * Refresh. The input method's composition is shown at the caret but is no part of Text. Draw and
 * OnPress both rely on XAfter to turn an index into a position.
 */
using System.Globalization;

namespace Starhaul.Game.UI.Framework;

/// <summary>One line of typed text, with a caret and the input method's composition.</summary>
public sealed class TextField : Node, IPressable, ITextReceiver
{
    private const float BlinkSeconds = 1;

    private readonly Label shown = Texts.Body().AtSize(52).OneLine().Verbatim();
    /// <summary>
    /// Only measured and not added as a child; its font settings must match those of shown, or the
    /// caret drifts off the letters.
    /// </summary>
    private readonly Label ruler = Texts.Body().AtSize(52).OneLine().Verbatim();
    private readonly Label placeholder;
    private string composition = "";
    private int caret;
    private bool isCaretLit;

    public TextField(string placeholder = "")
    {
        this.placeholder = Texts.Hint(placeholder).OneLine();
        this.Tall(130).Padded(32, 10).On(Plate.Well);
        Add(this.placeholder.Fill());
        Add(shown.Fill());
    }

    /// <summary>The player has changed the text.</summary>
    public event Action<string>? Changed;

    /// <summary>The player has pressed Enter.</summary>
    public event Action? Submitted;

    /// <summary>Setting it puts the caret at the end.</summary>
    public string Text
    {
        get;
        set
        {
            field = value;
            // Must come before Refresh, which inserts at the caret: an index left from a longer
            // text would be out of range and throw.
            caret = value.Length;
            Refresh();
        }
    } = "";

    /// <summary>The most characters that can be typed; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    public bool IsPassword { get; init; }

    private bool HasFocus => Scene?.Input.Focus == this;

    public void Focus() => Scene?.Input.Focus = this;

    void IPressable.OnPress(PointerEvent pointer)
    {
        Focus();
        var x = ToLocal(pointer.Position).X;
        caret = StringInfo.ParseCombiningCharacters(Text).Append(Text.Length).MinBy(index => Math.Abs(XAfter(Text[..index]) - x));
    }

    void IPressable.OnRelease() { }

    void ITextReceiver.OnText(string text)
    {
        composition = "";
        var typed = "";
        foreach (var character in text.EnumerateRunes().Where(rune => !System.Text.Rune.IsControl(rune)))
        {
            // The limit counts UTF-16 units, and a rune that does not fit is skipped whole. With a
            // limit of 5 and 4 units present, an emoji of 2 units is dropped, but a plain letter
            // after it still fits.
            if (CharacterLimit == 0 || Text.Length + typed.Length + character.Utf16SequenceLength <= CharacterLimit)
                typed += character;
        }

        Replace(caret, caret, typed);
    }

    void ITextReceiver.OnComposition(string text)
    {
        composition = text;
        Refresh();
    }

    void ITextReceiver.OnKey(Key key)
    {
        // While it composes, the keys belong to the input method.
        if (composition != "")
            return;
        // Steps by whole text elements: after "e" plus a combining accent the caret is 2 and
        // previous is 0, so Backspace removes both. At either end the step is zero.
        var previous = StringInfo.ParseCombiningCharacters(Text).LastOrDefault(index => index < caret);
        var next = caret + StringInfo.GetNextTextElementLength(Text, caret);
        if (key == Key.Backspace)
            Replace(previous, caret, "");
        else if (key == Key.Delete)
            Replace(caret, next, "");
        else if (key == Key.Enter)
            Submitted?.Invoke();
        else
            caret = key switch { Key.Left => previous, Key.Right => next, Key.Home => 0, Key.End => Text.Length, _ => caret };
        Invalidate();
    }

    protected override void Update() => Repaint(ref isCaretLit, HasFocus && Time.UnscaledElapsed % BlinkSeconds < BlinkSeconds * 0.6f);

    protected override void Draw(Painter painter)
    {
        if (!HasFocus)
            return;
        var x = XAfter(Text[..caret] + composition);
        painter.FillRect(new Rect(4, Size.Y - 6, Size.X - 22, 5), Theme.Accent);
        if (composition != "")
            painter.DrawLine(new(XAfter(Text[..caret]), Size.Y - 28), new(x, Size.Y - 28), Theme.Text, 3);
        if (isCaretLit)
            painter.FillRect(new Rect(x, 32, 5, Size.Y - 64), Theme.Accent);
    }

    private void Replace(int start, int end, string text)
    {
        // The setter throws the caret to the end, so it is placed again below, and before Changed,
        // whose handler may set Text itself.
        Text = Text[..start] + text + Text[end..];
        caret = start + text.Length;
        Changed?.Invoke(Text);
    }

    private void Refresh()
    {
        shown.Text = Mask(Text.Insert(caret, composition));
        placeholder.Visible = shown.Text == "";
    }

    /// <summary>
    /// One dot for each UTF-16 unit keeps indices into Text valid for the masked text.
    /// </summary>
    private string Mask(string text) => IsPassword ? new string('●', text.Length) : text;

    private float XAfter(string beginning)
    {
        ruler.Text = Mask(beginning);
        // Text wider than the padded field is scaled to fit: with 400 units of room and 800 of
        // text the factor is 0.5, so a beginning 300 wide ends 150 after the padding. The inner
        // Max avoids dividing by zero on empty text.
        var shrink = Math.Min(1, (Size.X - Padding.Horizontal) / Math.Max(1, shown.Measure().X));
        return Padding.Left + ruler.Measure().X * shrink;
    }
}
