/*
 * Turns one shape element into a path in the shape's own units: path data goes to Skia's parser,
 * rectangles and ovals are built from their attributes, and any other element throws.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Starwhisker.Platform;

/// <summary>The outlines of the SVG shapes.</summary>
internal static class SvgShapes
{
    public static SKPath Outline(XElement shape)
    {
        var kind = shape.Name.LocalName;
        if (kind == "path")
            return SKPath.ParseSvgPathData(shape.Text("d") ?? "") ?? throw new InvalidDataException("A path's data is broken.");

        using var outline = new SKPathBuilder();
        // One pair of radii serves every kind: a circle with r = 5 gets 5 and 5, a rect with only
        // rx = 3 gets 3 and 3.
        var (rx, ry) = (shape.Number("rx", shape.Number("r")), shape.Number("ry", shape.Number("rx", shape.Number("r"))));
        switch (kind)
        {
            case "rect":
                var box = SKRect.Create(shape.Number("x"), shape.Number("y"), shape.Number("width"), shape.Number("height"));
                // No corner takes more than half a side: rx = 8 on a box 10 wide becomes 5.
                outline.AddRoundRect(box, MathF.Min(rx, box.Width / 2), MathF.Min(ry, box.Height / 2));
                break;
            case "circle" or "ellipse":
                outline.AddOval(SKRect.Create(shape.Number("cx") - rx, shape.Number("cy") - ry, 2 * rx, 2 * ry));
                break;
            default:
                throw SvgValues.Unsupported($"The element {kind}");
        }

        return outline.Detach();
    }
}
