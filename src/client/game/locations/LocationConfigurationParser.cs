/*
 * Turns the XML text into an array in document order, which gives each level its index. Each
 * element passes through Shaped, which checks its children and attributes before its values are
 * read. A mistake in that shape becomes a FormatException naming the element and its line, while
 * malformed XML throws the reader's own exception.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Starwhisker.Game;

/// <summary>Reads the list of locations and their levels.</summary>
public static class LocationConfigurationParser
{
    // The list declares nothing, so a document type is refused rather than expanded.
    private static readonly XmlReaderSettings Reading = new() { DtdProcessing = DtdProcessing.Prohibit };

    public static LocationConfiguration[] Parse(string text)
    {
        using var reader = XmlReader.Create(new StringReader(text), Reading);
        var root = XElement.Load(reader, LoadOptions.SetLineInfo);
        var locations = Shaped(root, "locations").Element("locations") ?? throw Mistake(root, "has no <locations>");
        // Shaped has already refused other names, so a second child can only be another list.
        if (root.Elements().Skip(1).FirstOrDefault() is { } second)
            throw Mistake(second, "is there twice");

        return [.. Shaped(locations, "location").Elements().Select(ReadLocation)];
    }

    /// <summary>
    /// An id of 0 or below is still a number here; LocationId refuses it when the map is built.
    /// </summary>
    private static LocationConfiguration ReadLocation(XElement location) => new(
        int.TryParse(Required(Shaped(location, "level", "id", "name"), "id"), NumberStyles.Any, CultureInfo.InvariantCulture, out var id)
            ? id
            : throw Mistake(location, "has an id that is not a number"),
        Required(location, "name"),
        [.. location.Elements().Select(level => new LevelConfiguration(Required(Shaped(level, null, "path"), "path")))]);

    // A misspelt element or attribute would drop a location or a level without a word, and move every level after it.
    private static XElement Shaped(XElement element, string? child, params string[] attributes)
    {
        // With a null child the comparison holds for any name, so a level may contain no elements.
        if (element.Elements().FirstOrDefault(inner => inner.Name != child) is { } unknown)
            throw Mistake(unknown, $"is unknown in <{element.Name}>");

        // The root alone has no parent, and may carry any attributes.
        if (element.Parent is not null && element.Attributes().FirstOrDefault(attribute => !attributes.Contains(attribute.Name.LocalName)) is { } odd)
            throw Mistake(element, $"has no attribute '{odd.Name}'");

        return element;
    }

    private static string Required(XElement element, string name) =>
        element.Attribute(name)?.Value ?? throw Mistake(element, $"has no {name}");

    private static FormatException Mistake(XElement element, string problem) =>
        new($"<{element.Name}> on line {((IXmlLineInfo)element).LineNumber} {problem}");
}
