/*
 * Holds a colour as floats, multiplies and blends it channel by channel, and reads it from
 * hexadecimal text. Parse relies on TryParse and differs only in how it reports failure, with an
 * exception instead of false.
 */
using System.Globalization;

namespace Starwhisker.Platform;

/// <summary>A colour of four channels from 0 to 1, its alpha not premultiplied.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Grey = new(0.5f, 0.5f, 0.5f);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>
    /// The ratio is not clamped: going from 0 to 1 at 1.5 gives 1.5.
    /// </summary>
    public static Color Lerp(Color from, Color to, float ratio) => new(
        float.Lerp(from.R, to.R, ratio),
        float.Lerp(from.G, to.G, ratio),
        float.Lerp(from.B, to.B, ratio),
        float.Lerp(from.A, to.A, ratio));

    public static Color Parse(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"'{text}' is not a colour like #rrggbb or #rrggbbaa");

    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text is not ['#', .. { Length: 6 or 8 } digits] || !uint.TryParse(digits, NumberStyles.HexNumber, null, out var bits))
            return false;

        // Puts a full alpha in the lowest byte, so that six digits go on as eight: 336699 becomes
        // 336699ff.
        if (digits.Length == 6)
            bits = bits << 8 | 0xff;

        // The cast to byte keeps the lowest eight bits after each shift: the green of #ff8000 is
        // 0x80, or 128 / 255, about 0.5.
        color = new((byte)(bits >> 24) / 255f, (byte)(bits >> 16) / 255f, (byte)(bits >> 8) / 255f, (byte)bits / 255f);
        return true;
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };
}
