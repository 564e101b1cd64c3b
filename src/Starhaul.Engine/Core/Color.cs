/*
 * Holds a colour and converts it from and to hex text and into SkiaSharp's type. Blending, tinting
 * and fading work on the four channels separately and return new values, since the struct is
 * immutable.
 */
using System.Globalization;
using SkiaSharp;

namespace Starhaul.Engine;

/// <summary>A colour as four bytes, not premultiplied.</summary>
public readonly record struct Color(byte R, byte G, byte B, byte A = 255)
{
    public static readonly Color White = new(255, 255, 255);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>Reads "#rrggbb" or "#rrggbbaa"; the "#" may be left out.</summary>
    public static Color Hex(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"Not a colour: {text}");

    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        // Strips every leading "#", not just one.
        text = text.TrimStart('#');
        if (text.Length is not (6 or 8) || !uint.TryParse(text, NumberStyles.AllowHexSpecifier, null, out var bits))
            return false;
        // Six digits gain an opaque alpha, so both forms unpack alike: 3366CC becomes 3366CCFF.
        if (text.Length == 6)
            bits = bits << 8 | 0xFF;
        color = new Color((byte)(bits >> 24), (byte)(bits >> 16), (byte)(bits >> 8), (byte)bits);
        return true;
    }

    public static Color Lerp(Color from, Color to, float amount)
    {
        return new Color(Mix(from.R, to.R), Mix(from.G, to.G), Mix(from.B, to.B), Mix(from.A, to.A));

        // Clamping the amount keeps the result between the two ends, so the cast to a byte cannot
        // overflow.
        byte Mix(byte a, byte b) => (byte)MathF.Round(float.Lerp(a, b, Math.Clamp(amount, 0, 1)));
    }

    /// <summary>
    /// Tints one colour by another: 255 leaves a channel as it is and 0 clears it. The division
    /// truncates, so 200 by 128 gives 100.
    /// </summary>
    public static Color operator *(Color a, Color b) =>
        new((byte)(a.R * b.R / 255), (byte)(a.G * b.G / 255), (byte)(a.B * b.B / 255), (byte)(a.A * b.A / 255));

    public static implicit operator SKColor(Color color) => new(color.R, color.G, color.B, color.A);

    /// <summary>
    /// Takes alpha from 0 to 1 and clamps the rest; 0.5 becomes 128. It replaces the old alpha
    /// rather than scaling it.
    /// </summary>
    public Color WithAlpha(float alpha) => this with { A = (byte)MathF.Round(Math.Clamp(alpha, 0, 1) * 255) };

    /// <summary>"#RRGGBB", as markup and drawings write it.</summary>
    public string ToHex() => $"#{R:X2}{G:X2}{B:X2}";
}
