using System.Globalization;
using System.Xml;

namespace Starwhisker.Platform;

/// <summary>What the root element of an SVG says about it: enough to lay it out before it has been parsed.</summary>
internal readonly record struct SvgHeader(Vector2 Size, Vector2 Pivot, Margins Border, float LargestScale)
{
    /// <summary>How a picture's file is read, for its header and for its drawing alike: never with a document type.</summary>
    public static readonly XmlReaderSettings Reading = new() { DtdProcessing = DtdProcessing.Prohibit };

    /// <summary>In the picture's units, which are those of a canvas: four times the widest map, more than any screen.</summary>
    private const float LargestSide = 8192;

    public static SvgHeader Read(AssetFile file)
    {
        using var stream = File.OpenRead(file.FullPath);
        using var root = XmlReader.Create(stream, Reading);
        root.MoveToContent();

        var size = new Vector2(Numbers(root, "width", [0])[0], Numbers(root, "height", [0])[0]);
        if (root.LocalName != "svg" || size is not { X: > 0, Y: > 0 })
            throw new InvalidDataException("The root must be an svg element with a width and a height.");

        if (MathF.Max(size.X, size.Y) > LargestSide)
            throw new InvalidDataException($"It is {size.X}x{size.Y}, and neither side may be more than {LargestSide}.");

        var pivot = Numbers(root, "data-pivot", [0.5f, 0.5f]);
        var border = Numbers(root, "data-border", [0, 0, 0, 0]);
        var largestScale = Numbers(root, "data-largest-scale", [float.MaxValue])[0];
        return new(size, new(pivot[0], 1 - pivot[1]), new(border[0], border[1], border[2], border[3]), largestScale);
    }

    private static float[] Numbers(XmlReader element, string attribute, float[] absent)
    {
        if (element.GetAttribute(attribute)?.Split(' ', StringSplitOptions.RemoveEmptyEntries) is not { } words)
            return absent;

        var numbers = Array.ConvertAll(
            words, word => float.TryParse(word, CultureInfo.InvariantCulture, out var n) ? n : float.NaN);
        return numbers.Length == absent.Length && numbers.All(float.IsFinite)
            ? numbers
            : throw new InvalidDataException($"The attribute {attribute} must hold {absent.Length} plain number(s).");
    }
}
