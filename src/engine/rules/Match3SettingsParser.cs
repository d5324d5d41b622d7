/*
 * Loads the XML with line numbers, checks the whole tree against Shape, and only then builds a
 * Match3Setting section by section. The order matters, because the section readers look elements
 * up by name and would pass over anything they do not know. Wrong content raises a FormatException
 * made by Mistake, while text that is not well-formed XML fails earlier with the reader's own
 * XmlException. A new element or attribute needs an entry in Shape as well as code that reads it.
 */
using System.Xml;
using System.Xml.Linq;

namespace Starwhisker.Engine;

/// <summary>Reads the rules from their XML form; a mistake is an error that names its line.</summary>
public static class Match3SettingsParser
{
    // The rules declare nothing, so a document type is refused rather than expanded.
    private static readonly XmlReaderSettings Reading = new() { DtdProcessing = DtdProcessing.Prohibit };

    // All that the rules may hold, by its path below the root, with its attributes. Anything else is a misspelling,
    // which would otherwise drop a rule without a word. What has no attributes, a section or a list of levels, is written once.
    private static readonly Dictionary<string, string[]> Shape = new()
    {
        ["descriptions"] = [],
        ["descriptions/description"] = ["id"],
        ["items"] = [],
        ["items/item"] = ["id", "type", "description"],
        ["items/item/levels"] = [],
        ["items/item/levels/level"] = ["score", "description"],
        ["modifiers"] = [],
        ["modifiers/modify"] = ["id", "type", "description", "activationType"],
        ["spells"] = [],
        ["spells/spell"] = ["id", "type", "useType", "usePoints", "unlockLevel", "description"],
        ["spells/spell/levels"] = [],
        ["spells/spell/levels/level"] = ["value", "energy", "minValue"],
        ["spellcombinations"] = [],
        ["spellcombinations/spell"] = ["id", "level"],
        ["spellcombinations/spell/swap"] = ["id"],
    };

    /// <summary>
    /// From bytes, the XML reader works out the encoding by the byte order mark or the XML
    /// declaration; the text overload gets characters already decoded.
    /// </summary>
    public static Match3Setting Parse(byte[] bytes) => Parse(XmlReader.Create(new MemoryStream(bytes), Reading));

    public static Match3Setting Parse(string text) => Parse(XmlReader.Create(new StringReader(text), Reading));

    private static Match3Setting Parse(XmlReader reader)
    {
        using (reader)
            return Parse(XDocument.Load(reader, LoadOptions.SetLineInfo));
    }

    private static Match3Setting Parse(XDocument document)
    {
        var root = document.Element("match3") ?? throw Mistake(document.Root!, "is the root, where <match3> is expected");
        Check(root, "");
        return new Match3Setting
        {
            Descriptions = ParseDescriptions(root),
            Items = ParseItems(root),
            Modifiers = ParseModifiers(root),
            Spells = ParseSpells(root),
            SpellCombinations = ParseSpellCombinations(root),
        };
    }

    private static SettingDescription[] ParseDescriptions(XElement parent) =>
        Section(parent, "descriptions", "description", entry => new SettingDescription
        {
            Id = Required(entry, "id"),
            Value = entry.Value,
        });

    private static ItemDescription[] ParseItems(XElement parent) =>
        Section(parent, "items", "item", entry => new ItemDescription
        {
            Id = Number(entry, "id"),
            Type = (ItemType)Number(entry, "type"),
            Description = Description(entry),
            Levels = ParseItemLevel(entry),
        });

    /// <summary>
    /// Every level needs a pattern with an X: blank text has no pivot, so it is a mistake, not an
    /// empty area. An item without a levels element gets an empty array.
    /// </summary>
    private static ItemLevelDescription[] ParseItemLevel(XElement parent) =>
        Section(parent, "levels", "level", entry => new ItemLevelDescription
        {
            Score = Number(entry, "score"),
            Description = Description(entry),
            Activator = new ItemActivator { Offsets = Pattern(entry) },
        });

    /// <summary>
    /// Only activationType may be left out, apart from the description; it then becomes Current.
    /// </summary>
    private static ModifierDescription[] ParseModifiers(XElement parent) =>
        Section(parent, "modifiers", "modify", entry => new ModifierDescription
        {
            Id = Number(entry, "id"),
            Type = (ModifierType)Number(entry, "type"),
            Description = Description(entry),
            ActivationType = (ModifierActivatorType)Number(entry, "activationType", (int)ModifierActivatorType.Current),
        });

    private static SpellDescription[] ParseSpells(XElement parent) =>
        Section(parent, "spells", "spell", entry => new SpellDescription
        {
            Id = Number(entry, "id"),
            Type = (SpellType)Number(entry, "type"),
            UseType = (SpellUseType)Number(entry, "useType"),
            UsePoints = Number(entry, "usePoints"),
            UnlockLevel = Number(entry, "unlockLevel"),
            Description = Description(entry),
            Levels = ParseSpellLevels(entry),
        });

    /// <summary>
    /// A level without minValue takes its value for it, so value 5 alone gives 5 for both.
    /// </summary>
    private static SpellLevelDescription[] ParseSpellLevels(XElement parent) =>
        Section(parent, "levels", "level", entry => new SpellLevelDescription
        {
            Value = Number(entry, "value"),
            Energy = Number(entry, "energy"),
            MinValue = Number(entry, "minValue", Number(entry, "value")),
        });

    /// <summary>
    /// The queue keeps the order of the swap elements, repeats included: ids 1, 1, 3 give [1, 1,
    /// 3]. A missing level means 0.
    /// </summary>
    private static SpellCombinationDescription[] ParseSpellCombinations(XElement parent) =>
        Section(parent, "spellcombinations", "spell", entry => new SpellCombinationDescription
        {
            SpellId = Number(entry, "id"),
            SpellLevel = Number(entry, "level", 0),
            CombinationQueue = [.. entry.Elements("swap").Select(swap => Number(swap, "id"))],
        });

    /// <summary>
    /// Walks the tree depth first, with path as the key into Shape. The root has the empty path,
    /// which has no entry, so its attributes are not checked. For other elements Shape[path] must
    /// exist, as the parent's pass has just found it.
    /// </summary>
    private static void Check(XElement element, string path)
    {
        if (path != "" && element.Attributes().FirstOrDefault(attribute => !Shape[path].Contains(attribute.Name.LocalName)) is { } odd)
            throw Mistake(element, $"has no attribute '{odd.Name}'");

        HashSet<XName> once = [];
        foreach (var child in element.Elements())
        {
            // The path, not the bare name, decides what is allowed: "spells/spell" may have a
            // type, "spellcombinations/spell" may not.
            var inner = path == "" ? child.Name.LocalName : $"{path}/{child.Name.LocalName}";
            // The key holds only the local name, so the namespace needs its own test; the readers
            // would not find an element in a namespace.
            if (child.Name.Namespace != XNamespace.None || !Shape.TryGetValue(inner, out var attributes))
                throw Mistake(child, $"is unknown in <{element.Name}>");

            // Section reads only the first element of that name, so the content of a second would
            // be lost. The set belongs to one parent, so each item can have its own levels.
            if (attributes is [] && !once.Add(child.Name))
                throw Mistake(child, "is there twice");

            Check(child, inner);
        }
    }

    /// <summary>
    /// A missing section gives an empty array. ToArray runs the reader at once, so a mistake
    /// surfaces during Parse and not when the result is first used.
    /// </summary>
    private static T[] Section<T>(XElement parent, string section, string entry, Func<XElement, T> read) =>
        parent.Element(section)?.Elements(entry).Select(read).ToArray() ?? [];

    private static string Description(XElement element) => element.Attribute("description")?.Value ?? "";

    private static string Required(XElement element, string name) =>
        element.Attribute(name)?.Value ?? throw Mistake(element, $"lacks the attribute '{name}'");

    /// <summary>
    /// The fallback covers only an absent attribute; one that is present but malformed is still a
    /// mistake.
    /// </summary>
    private static int Number(XElement element, string name, int fallback) =>
        element.Attribute(name) is null ? fallback : Number(element, name);

    /// <summary>
    /// A number too large for an int, such as 3000000000, is refused in the same way as letters
    /// are.
    /// </summary>
    private static int Number(XElement element, string name) => int.TryParse(Required(element, name), out var number)
        ? number
        : throw Mistake(element, $"has {element.Attribute(name)}, which is not an integer");

    /// <summary>
    /// Adds the line of the element to the pattern parser's error, which knows nothing of the XML,
    /// and keeps that error as the cause.
    /// </summary>
    private static Point[] Pattern(XElement element)
    {
        try
        {
            return ItemActivatorParser.Parse(element.Value);
        }
        catch (Exception error) when (error is ArgumentException or InvalidOperationException)
        {
            throw Mistake(element, $"holds a malformed pattern: {error.Message}", error);
        }
    }

    /// <summary>
    /// The cast is needed because XElement implements IXmlLineInfo explicitly.
    /// </summary>
    private static FormatException Mistake(XElement element, string what, Exception? cause = null) =>
        new($"Line {((IXmlLineInfo)element).LineNumber}: <{element.Name}> {what}", cause);
}
