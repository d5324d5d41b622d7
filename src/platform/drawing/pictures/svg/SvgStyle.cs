/*
 * Carries the paint settings down the element tree. With copies the parent's style, overwrites
 * what the element's attributes set and returns the copy, so siblings do not affect each other.
 * The recorder calls it for each element it draws, starting at the root from new(), and paints
 * shapes with the result.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Starwhisker.Platform;

/// <summary>How shapes are filled and outlined; an element inherits whatever it does not set.</summary>
internal record struct SvgStyle()
{
    public const string None = "none";

    /// <summary>
    /// These initialisers run for new() but not for default(SvgStyle), which would leave Fill,
    /// Stroke and Dashes null.
    /// </summary>
    public string Fill = "#000";
    public float FillOpacity = 1;
    public SKPathFillType FillRule = SKPathFillType.Winding;
    public string Stroke = None;
    public float StrokeOpacity = 1;
    public float StrokeWidth = 1;
    public SKStrokeCap Cap = SKStrokeCap.Butt;
    public SKStrokeJoin Join = SKStrokeJoin.Miter;
    public float[] Dashes = [];

    public readonly SvgStyle With(XElement element)
    {
        var style = this;
        for (var attribute = element.FirstAttribute; attribute is not null; attribute = attribute.NextAttribute)
        {
            var value = attribute.Value;
            // An attribute without an arm leaves the style as it is, such as transform, which the
            // recorder reads itself. The arm that throws is for attributes that could change the
            // look, so that they are not dropped silently.
            style = attribute.Name.LocalName switch
            {
                "fill" => style with { Fill = value },
                "fill-opacity" => style with { FillOpacity = SvgValues.Number(value) },
                "fill-rule" => style with { FillRule = value == "evenodd" ? SKPathFillType.EvenOdd : SKPathFillType.Winding },
                "stroke" => style with { Stroke = value },
                "stroke-opacity" => style with { StrokeOpacity = SvgValues.Number(value) },
                "stroke-width" => style with { StrokeWidth = SvgValues.Number(value) },
                "stroke-linecap" => style with { Cap = Enum.Parse<SKStrokeCap>(value, ignoreCase: true) },
                "stroke-linejoin" => style with { Join = Enum.Parse<SKStrokeJoin>(value, ignoreCase: true) },
                "stroke-dasharray" => style with { Dashes = value == None ? [] : SvgValues.Numbers(value) },
                "style" or "class" or "filter" or "mask" => throw SvgValues.Unsupported($"The attribute {attribute.Name}"),
                _ => style,
            };
        }

        return style;
    }
}
