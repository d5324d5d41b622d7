/*
 * Builds one shader from a gradient element and hands out versions of it fitted to each shape. The
 * base shader uses the element's own coordinates, by default those of a unit square, which Over
 * stretches to the shape's bounds with a local matrix. The instance owns the base shader until
 * Dispose, while the caller owns what Over returns.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Starwhisker.Platform;

/// <summary>A linear or radial SVG gradient, made once for all the shapes that are painted with it.</summary>
internal sealed class SvgGradient(XElement element) : IDisposable
{
    private readonly SKShader _shader = Create(element);

    /// <summary>The gradient laid over a shape: across its bounds, unless it is given in the picture's units.</summary>
    public SKShader Over(SKPath outline)
    {
        // A box of 1x1 at the origin makes the matrix below an identity, so coordinates stay in
        // the picture's units.
        var box = element.Text("gradientUnits") == "userSpaceOnUse" ? SKRect.Create(1, 1) : outline.TightBounds;
        var toShape = SKMatrix.CreateScaleTranslation(box.Width, box.Height, box.Left, box.Top);
        // The gradientTransform applies first and the box second: in a box 200 wide that starts at
        // 10, x = 0.5 lands at 110.
        return _shader.WithLocalMatrix(toShape.PreConcat(SvgValues.Transform(element.Text("gradientTransform"))));
    }

    public void Dispose() => _shader.Dispose();

    private static SKShader Create(XElement element)
    {
        XElement[] stops = [.. element.Elements()];
        var offsets = Array.ConvertAll(stops, stop => stop.Number("offset"));
        var colors = Array.ConvertAll(
            stops, stop => SvgValues.Color(stop.Text("stop-color") ?? "#000", stop.Number("stop-opacity", 1)));

        return element.Name.LocalName switch
        {
            "linearGradient" when stops is not [] => SKShader.CreateLinearGradient(
                new(element.Number("x1"), element.Number("y1")), new(element.Number("x2", 1), element.Number("y2")),
                colors, null, offsets, SKShaderTileMode.Clamp),
            "radialGradient" when stops is not [] => SKShader.CreateRadialGradient(
                new(element.Number("cx", 0.5f), element.Number("cy", 0.5f)), element.Number("r", 0.5f),
                colors, null, offsets, SKShaderTileMode.Clamp),
            _ => throw SvgValues.Unsupported("A paint other than a gradient with stops of its own"),
        };
    }
}
