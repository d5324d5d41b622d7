/*
 * Parses attribute text into numbers, colours and matrices for the recorder, the shapes, the
 * gradients and the styles. Text and the Number that takes an element also deal with a missing
 * attribute; the others work on plain strings. Transforms and colour names outside the supported
 * set throw, which ends the decoding of that picture.
 */
using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;

namespace Starwhisker.Platform;

/// <summary>Reads the values of SVG attributes.</summary>
internal static class SvgValues
{
    private const StringSplitOptions Words = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;

    public static string? Text(this XElement element, XName attribute) => element.Attribute(attribute)?.Value;

    public static float Number(this XElement element, XName attribute, float absent = 0) =>
        element.Text(attribute) is { } text ? Number(text) : absent;

    /// <summary>
    /// The invariant culture takes the point as the decimal mark on any machine. A unit, as in
    /// "10px", throws a FormatException.
    /// </summary>
    public static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// Missing text gives an empty array, so callers can match on the length without a null check.
    /// </summary>
    public static float[] Numbers(string? text) => Array.ConvertAll(text?.Split([' ', ','], Words) ?? [], Number);

    /// <param name="text">"#rgb", "#rrggbb" or a colour's name.</param>
    public static SKColorF Color(string text, float opacity) =>
        ((SKColorF)(text is ['#', ..] ? SKColor.Parse(text) : Named(text))).WithAlpha(opacity);

    public static SKMatrix Transform(string? text)
    {
        var matrix = SKMatrix.Identity;
        var words = text?.Split(['(', ')'], Words) ?? [];
        for (var i = 0; i + 1 < words.Length; i += 2)
        {
            // PreConcat makes the last transform act first, as SVG asks: "translate(10) scale(2)"
            // takes x = 3 to 6 and then to 16. The matrix arm reorders its numbers because SVG
            // lists them by column and SKMatrix takes them by row.
            matrix = matrix.PreConcat((words[i], Numbers(words[i + 1])) switch
            {
                ("translate", [var x]) => SKMatrix.CreateTranslation(x, 0),
                ("translate", [var x, var y]) => SKMatrix.CreateTranslation(x, y),
                ("scale", [var both]) => SKMatrix.CreateScale(both, both),
                ("scale", [var x, var y]) => SKMatrix.CreateScale(x, y),
                ("rotate", [var degrees]) => SKMatrix.CreateRotationDegrees(degrees),
                ("rotate", [var degrees, var x, var y]) => SKMatrix.CreateRotationDegrees(degrees, x, y),
                ("matrix", [var a, var b, var c, var d, var e, var f]) => new(a, c, e, b, d, f, 0, 0, 1),
                _ => throw Unsupported($"The transform \"{text}\""),
            });
        }

        return matrix;
    }

    public static InvalidDataException Unsupported(string what) => new($"{what} is not among what the game's pictures may use.");

    /// <summary>
    /// FromName does not throw for an unknown name, so IsKnownColor has to tell.
    /// </summary>
    private static SKColor Named(string name) => System.Drawing.Color.FromName(name) is { IsKnownColor: true } color
        ? new((uint)color.ToArgb())
        : throw Unsupported($"The colour \"{name}\"");
}
