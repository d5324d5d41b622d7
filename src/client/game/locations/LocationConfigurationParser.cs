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
        var locations = root.Element("locations") ?? throw Mistake(root, "has no <locations>");
        return [.. locations.Elements("location").Select(ReadLocation)];
    }

    private static LocationConfiguration ReadLocation(XElement location) => new(
        int.TryParse(Required(location, "id"), NumberStyles.Any, CultureInfo.InvariantCulture, out var id)
            ? id
            : throw Mistake(location, "has an id that is not a number"),
        Required(location, "name"),
        [.. location.Elements("level").Select(level => new LevelConfiguration(Required(level, "path")))]);

    private static string Required(XElement element, string name) =>
        element.Attribute(name)?.Value ?? throw Mistake(element, $"has no {name}");

    private static FormatException Mistake(XElement element, string problem) =>
        new($"<{element.Name}> on line {((IXmlLineInfo)element).LineNumber} {problem}");
}
