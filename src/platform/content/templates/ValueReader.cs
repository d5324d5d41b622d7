/*
 * Fills the authored members of components, records and data assets from XML. Fill groups the
 * nodes by member and Set picks how each group is read: as method calls, a list, a nested element
 * or attribute text. Nested elements go through ReadElement, which calls Fill again for records,
 * while text ends in ReadText. At wraps the steps so that a failure names its node.
 */
using System.Xml.Linq;

namespace Starwhisker.Platform;

/// <summary>Sets authored members from attributes and nested elements, for templates and data assets alike.</summary>
internal sealed class ValueReader(ContentLibrary library)
{
    /// <summary>The assets with a file format of their own that have been referred to, whose background work a load waits for.</summary>
    public HashSet<Asset> Used { get; } = [];

    public DataAsset ReadAsset(XElement root, string path)
    {
        var asset = Create<DataAsset>(root);
        // The name is set before Fill, so OnAfterLoad can already see it.
        asset.Name = path;
        Fill(asset, root, null);
        return asset;
    }

    /// <summary>Makes the component or asset that an element is named after.</summary>
    public T Create<T>(XElement element) =>
        library.Types.Find(element.Name.LocalName) is { IsAbstract: false } type && type.IsAssignableTo(typeof(T))
            ? (T)At(element, () => Reflect.Create(type))!
            : throw new ContentException(element, $"there is no {typeof(T).Name} called '{element.Name}'");

    public void Fill(object owner, XElement element, SceneObject? scope)
    {
        // Elements follow attributes, so when both set one member the element is the last node,
        // and wins in Set. OnAfterLoad runs after this, and nested records have had theirs by
        // then.
        Fill(owner, [.. element.Attributes(), .. element.Elements()], scope);
        At(element, () =>
        {
            (owner as IAfterLoad)?.OnAfterLoad();
            return null;
        });
    }

    /// <param name="scope">The object that references are looked up from; null outside a template.</param>
    public void Fill(object owner, IEnumerable<XObject> nodes, SceneObject? scope)
    {
        var members = AuthoredMember.Of(owner.GetType());
        // Members are set in the order of AuthoredMember.Of, whatever the order in the XML.
        // Sorting reads all the nodes first, so an unknown name throws before anything is set.
        var groups = nodes.GroupBy(node => MemberFor(owner.GetType(), node)).OrderBy(group => Array.IndexOf(members, group.Key));
        foreach (var group in groups)
        {
            At(group.Last(), () =>
            {
                Set(owner, group.Key, [.. group], scope);
                return null;
            });
        }
    }

    public object? Read(Type type, XAttribute attribute, SceneObject? scope) =>
        At(attribute, () => ReadText(type, attribute.Value, scope));

    public object? ReadText(Type type, string text, SceneObject? scope)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        // This comes before the test for "none", so a string member may hold the text "none" or be
        // empty.
        if (TextValues.CanParse(type))
            return TextValues.Parse(type, text);

        if (Reflect.ElementOf(type) is { } element)
        {
            // Empty text is an empty list, not a list of one blank item; "a, b" gives two items.
            var items = text.Length == 0 ? [] : text.Split(',', StringSplitOptions.TrimEntries);
            return Reflect.MakeList(type, [.. items.Select(item => ReadText(element, item, scope))]);
        }

        if (text is "" or "none")
            return null;

        // Inside a template, plain text names an object or component. A leading "@" asks for an
        // asset instead, which a type derived from Asset does not need.
        if (scope is not null && text[0] != '@' && !type.IsAssignableTo(typeof(Asset)))
            return new References(scope, library.Types).Find(type, text);

        var path = text.TrimStart('@');
        if (ContentLibrary.CanGoWithout(type))
            return library.LoadOrWarn(type, path, Used);

        return library.Load(type, path, Used) ?? throw new FormatException($"there is no {type.Name} '{path}'");
    }

    private static object? At(XObject node, Func<object?> read)
    {
        try
        {
            return read();
        }
        catch (Exception exception) when (exception is not ContentException)
        {
            throw new ContentException(node, $"{NameOf(node)}: {exception.Message}", exception);
        }
    }

    private static string NameOf(XObject node) =>
        (node is XAttribute attribute ? attribute.Name : ((XElement)node).Name).LocalName;

    /// <summary>The member that a node is named after, or the list that an element is one item of: State for States.</summary>
    private static AuthoredMember MemberFor(Type owner, XObject node)
    {
        var name = NameOf(node);
        return AuthoredMember.Find(owner, name)
            ?? (node is XElement ? AuthoredMember.Find(owner, name + "s") : null)
            ?? throw new ContentException(node, $"{owner.Name} has no authored member '{name}'");
    }

    private void Set(object owner, AuthoredMember member, XObject[] nodes, SceneObject? scope)
    {
        // An event attribute holds calls separated by semicolons: "Open; Play(3)" adds two. They
        // are added to the event the owner already has, so the member is not replaced.
        if (member.Type.IsAssignableTo(typeof(SceneEventBase)) && nodes[^1] is XAttribute calls)
        {
            var references = new References(scope ?? throw new FormatException("only templates name methods"), library.Types);
            var target = member.GetEvent(owner);
            foreach (var call in calls.Value.Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
                target.AuthoredCalls.Add(references.FindMethod(call, target.ArgumentCount, this));
        }
        else if (!AuthoredMember.SameName(member.Name, NameOf(nodes[^1])))
        {
            member.Set(owner, ReadList(member.Type, nodes.OfType<XElement>(), scope));
        }
        else
        {
            // Under the member's own name the last node alone counts; earlier ones are ignored.
            member.Set(owner, nodes[^1] is XElement element
                ? ReadElement(member.Type, element, scope)
                : Read(member.Type, (XAttribute)nodes[^1], scope));
        }
    }

    private object ReadList(Type type, IEnumerable<XElement> items, SceneObject? scope)
    {
        var element = Reflect.ElementOf(type) ?? throw new FormatException($"{type.Name} is not a list");
        return Reflect.MakeList(type, [.. items.Select(item => ReadElement(element, item, scope))]);
    }

    private object? ReadElement(Type type, XElement element, SceneObject? scope) => At(element, () =>
    {
        // Each child is one item, read by the list's element type; its name is not looked at.
        if (element.HasElements && Reflect.ElementOf(type) is not null)
            return ReadList(type, element.Elements(), scope);

        var isRecord = !TextValues.CanParse(type) && !type.IsAssignableTo(typeof(SceneEntity)) && Reflect.ElementOf(type) is null
            && !type.IsAssignableTo(typeof(Asset));
        // A bare element is read like an attribute, so its text may be a number, a reference or an
        // asset path. A bare record falls through and is made with its defaults.
        if (!element.HasAttributes && !element.HasElements && !isRecord)
            return ReadText(type, element.Value.Trim(), scope);

        // A parsable structure comes here too when it is written with attributes or child
        // elements. The nullable wrapper is taken off because the members belong to the type
        // inside.
        var record = Reflect.Create(Nullable.GetUnderlyingType(type) ?? type);
        Fill(record, element, scope);
        return record;
    });
}
