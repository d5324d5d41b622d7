/*
 * Builds an object tree in two passes. ReadObject recursively creates the objects and components
 * and notes each component with its element; Read then fills them through ValueReader, with the
 * component's own object as the scope for references. One reader serves one tree, because the list
 * of components is not cleared.
 */
using System.Xml.Linq;

namespace Starwhisker.Platform;

/// <summary>Builds a template: <c>Object</c> and <c>Rect</c> elements are objects, any other element is a component.</summary>
internal sealed class TemplateReader(ValueReader values)
{
    private readonly List<(XElement Element, Component Component)> _components = [];

    public static bool IsObject(XElement element) => element.Name.LocalName is "Object" or "Rect";

    public SceneObject Read(XElement root)
    {
        // The members come second, since they may refer to anything in the tree.
        var template = ReadObject(root);
        foreach (var (element, component) in _components)
        {
            if (component is Transform)
                values.Fill(component, element.Attributes().Where(IsPlacement), component.SceneObject);
            else
                values.Fill(component, element, component.SceneObject);
        }

        return template;
    }

    private static bool IsPlacement(XAttribute attribute) => attribute.Name.LocalName is not ("name" or "active");

    private SceneObject ReadObject(XElement element)
    {
        var transform = element.Name == "Rect" ? new RectTransform() : new Transform();
        var active = element.Attribute("active") is not { } flag || (bool)values.Read(typeof(bool), flag, null)!;
        // An object without a name is called after its element, "Object" or "Rect".
        var item = new SceneObject((string?)element.Attribute("name") ?? element.Name.LocalName, transform, active);
        _components.Add((element, transform));

        foreach (var child in element.Elements())
        {
            if (IsObject(child))
                ReadObject(child).Transform.SetParent(transform);
            else
                item.Attach(CreateComponent(child));
        }

        return item;
    }

    private Component CreateComponent(XElement element)
    {
        var component = values.Create<Component>(element);
        // The object already has its transform from ReadObject, so a second one is refused.
        if (component is Transform)
            throw new ContentException(element, "a transform is set by the attributes of its object");

        _components.Add((element, component));
        return component;
    }
}
