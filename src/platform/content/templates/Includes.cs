/*
 * Expands a content file recursively into a single XML tree. For each file, Expand reads the XML,
 * fills the parameters from the including element, and then lets ExpandElement work through the
 * children and the include. An include calls Expand again and merges what the including element
 * still holds into the result. Nodes and attributes are moved, not copied, because their source
 * lines hang on them as annotations that error messages need.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Starwhisker.Platform;

/// <summary>Turns a content file into one tree of elements, with every include, parameter and edit worked in.</summary>
/// <remarks>
/// An element with <c>include="path"</c> starts as the root of that file. Its attributes fill the file's
/// <c>Parameter</c>s or override the root's own. Each of its children is merged into the included child of the same
/// kind and name, or else added; <c>&lt;Edit name="path"&gt;</c> is merged into an object further down.
/// </remarks>
internal sealed partial class Includes(ContentLibrary library)
{
    /// <summary>
    /// The files being expanded now, outermost first. A name leaves the list when its file is done,
    /// so a file may be included twice side by side but not within itself.
    /// </summary>
    private readonly List<string> _open = [];

    [GeneratedRegex(@"\$(\w+)|\$\{(\w+)\}")]
    private static partial Regex ParameterUse { get; }

    public XElement Expand(AssetFile file) => Expand(file, null);

    private XElement Expand(AssetFile file, XElement? includer)
    {
        if (_open.Contains(file.Name))
            throw new ContentException(includer!, $"{file.Name} includes itself");

        _open.Add(file.Name);
        var root = file.ReadXml();
        // Parameters go first, so that an include path may use them and an element dropped by its
        // "if" is never included.
        FillParameters(root, includer);
        root = ExpandElement(root);
        _open.Remove(file.Name);
        return root;
    }

    private XElement ExpandElement(XElement element)
    {
        // Children are expanded before the element's own include, so what is merged below is
        // already complete.
        element.ReplaceNodes(TakeNodes(element).Select(node => node is XElement child ? ExpandElement(child) : node).ToList());
        if (Take(element, "include") is not { } include)
            return element;

        var file = library.FindFile(include.Value, ".xml")
            ?? throw new ContentException(include, $"there is no '{include.Value}' to include");
        // This call takes the attributes that fill parameters off the element; Merge then treats
        // the rest as overrides.
        var included = Expand(file, element);
        // "Object" leaves the root's kind alone, so including a Rect root through an Object gives
        // a Rect; another element name replaces the root's.
        included.Name = element.Name == "Object" ? included.Name : element.Name;
        Merge(element, included);
        return included;
    }

    private static void FillParameters(XElement root, XElement? includer)
    {
        Dictionary<string, XAttribute?> values = [];
        foreach (var parameter in root.Elements("Parameter").ToList())
        {
            var name = (string?)parameter.Attribute("name") ?? throw new ContentException(parameter, "a parameter needs a name");
            // A parameter with neither a value nor a default is stored as null, which tells it
            // from an undeclared one: it reads as blank instead of throwing.
            values[name] = (includer is null ? null : Take(includer, name)) ?? parameter.Attribute("default");
            parameter.Remove();
        }

        foreach (var attribute in root.DescendantsAndSelf().Attributes().Where(item => item.Value.Contains('$')).ToList())
        {
            // Braces end a name early: with size = 12, "${size}px" becomes "12px", while "$sizepx"
            // asks for a parameter "sizepx".
            attribute.Value = ParameterUse.Replace(attribute.Value, use => ValueOf(attribute, use.Value.Trim('$', '{', '}')));
            // An attribute left blank is dropped, as if it had not been written. A blank "if"
            // stays, because the next step reads it as false.
            if (attribute.Value == "" && attribute.Name != "if")
                attribute.Remove();
        }

        // The test takes "if" off the elements that stay too, so it is not mistaken for a member
        // later. The root itself is not tested.
        root.Descendants().Where(element => Take(element, "if")?.Value is "" or "false").Remove();

        string ValueOf(XAttribute user, string name)
        {
            if (!values.TryGetValue(name, out var value))
                throw new ContentException(user, $"there is no parameter '{name}'");

            // A bad value is the fault of the line that gave it.
            if (value is not null)
            {
                // The old line must go, since Annotation returns the first one it finds. With
                // several parameters in one attribute, the last that has a value gives the line.
                user.RemoveAnnotations<SourceLine>();
                user.AddAnnotation(value.Annotation<SourceLine>()!);
            }

            return value?.Value ?? "";
        }
    }

    private static void Merge(XElement source, XElement target)
    {
        foreach (var attribute in source.Attributes().ToList())
        {
            attribute.Remove();
            // Names are compared as members are, so "Size" replaces "size" instead of standing
            // beside it.
            target.Attributes().Where(own => AuthoredMember.SameName(own.Name.LocalName, attribute.Name.LocalName)).Remove();
            target.Add(attribute);
        }

        // Included children not yet matched. Each is used once: two unnamed Image elements merge
        // into the first and second included Image, and a third is added.
        var unmerged = target.Elements().ToList();
        foreach (var child in TakeNodes(source).OfType<XElement>())
        {
            if (child.Name == "Edit")
            {
                Merge(child, FindEdited(child, target));
            }
            else if (unmerged.Find(own => Matches(own, child)) is { } counterpart)
            {
                unmerged.Remove(counterpart);
                Merge(child, counterpart);
            }
            else
            {
                target.Add(child);
            }
        }
    }

    private static bool Matches(XElement included, XElement element) =>
        included.Name == element.Name
        && (string?)included.Attribute("name") == (string?)element.Attribute("name")
        && (element.Attribute("name") is not null || !TemplateReader.IsObject(element));

    private static XElement FindEdited(XElement edit, XElement root)
    {
        // The name is taken off because here it is a path, which Merge would otherwise write over
        // the object's own name.
        var path = Take(edit, "name")?.Value ?? "";
        return NamePath.Find(root, path, element => (string?)element.Attribute("name"), element => element.Elements())
            ?? throw new ContentException(edit, $"there is no '{path}' to edit");
    }

    private static XAttribute? Take(XElement element, string name)
    {
        var attribute = element.Attribute(name);
        attribute?.Remove();
        return attribute;
    }

    /// <summary>Detaches the nodes, because adding an attached one would copy it and lose its line.</summary>
    private static List<XNode> TakeNodes(XElement element)
    {
        var nodes = element.Nodes().ToList();
        element.RemoveNodes();
        return nodes;
    }
}
