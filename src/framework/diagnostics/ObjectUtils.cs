using System.Collections;
using System.Reflection;

namespace Starwhisker.Framework;

/// <summary>Dumps an object graph for debugging, as indented or as JSON-like text.</summary>
/// <remarks>The indent is a budget, not a width: it grows with depth and with each sibling, which also cuts cycles off.</remarks>
public static class ObjectUtils
{
    public static string Inspect(object? value, bool asJson = false, bool includePrivate = true, int maxInspectIndent = 20) =>
        asJson
            ? InspectAsJson(value, includePrivate, 0, maxInspectIndent)
            : Inspect(value, "", null, includePrivate, 0, maxInspectIndent);

    public static string InspectAsJson(object? obj, bool includePrivate, int indent, int maxInspectIndent)
    {
        if (indent >= maxInspectIndent)
            return CutOff(obj, maxInspectIndent);

        return obj switch
        {
            null => "null",
            ValueType => $"{obj}",
            string => $"\"{obj}\"",
            IDictionary map => Braces(Entries(map).Select((entry, n) => Braces([Pair(entry.Key, entry.Value, n)]))),
            IEnumerable items => $"[{string.Join(',', items.Cast<object?>().Select((item, n) => Dump(item, n)))}]",
            _ => Braces(Members(obj, includePrivate).Select((member, n) => Pair(member.Name, Safe(member.Read), n))),
        };

        string Dump(object? child, int position) => InspectAsJson(child, includePrivate, indent + position + 1, maxInspectIndent);
        string Pair(object key, object? value, int n) => $"{Dump(key, 2 * n)}:{Dump(value, 2 * n + 1)}";
        static string Braces(IEnumerable<string> parts) => "{" + string.Join(',', parts) + "}";
    }

    public static string Inspect(object? obj, string space, string? objKey, bool includePrivate, int indent, int maxInspectIndent)
    {
        if (indent >= maxInspectIndent)
            return CutOff(obj, maxInspectIndent);

        var prefix = objKey is null ? space : $"{space}#{objKey}: ";
        if (obj is null)
            return prefix + "null";

        var header = $"{prefix}{ExaminedType(obj).Name} ";
        if (obj is ValueType or string)
            return header + obj;

        var lines = obj switch
        {
            IDictionary map => Entries(map).Select((entry, n) => Line(entry.Key, entry.Value, n)),
            IEnumerable items => items.Cast<object?>().Select((item, n) => Line(n, item, n)),
            _ => Members(obj, includePrivate).Select((member, n) => Line(member.Name, member.Read(), n)),
        };
        return $"{header}\n{string.Concat(lines)}";

        string Line(object key, object? child, int n) =>
            Inspect(child, space + "   ", $"{key}", includePrivate, indent + n + 1, maxInspectIndent) + "\n";
    }

    /// <summary>The function's result, or the exception that it throws.</summary>
    public static object? Safe(Func<object?> func)
    {
        try
        {
            return func();
        }
        catch (Exception exception)
        {
            return exception;
        }
    }

    private static string CutOff(object? obj, int limit) => $"MAX_INSPECT_INDENT:{limit}, value:{obj}";

    private static Type ExaminedType(object obj) => obj as Type ?? obj.GetType();

    private static IEnumerable<DictionaryEntry> Entries(IDictionary map) =>
        map.Keys.Cast<object>().Select(key => new DictionaryEntry(key, map[key]));

    private static IEnumerable<(string Name, Func<object?> Read)> Members(object obj, bool includePrivate)
    {
        var flags = includePrivate ? Reflect.AnyInstance : BindingFlags.Instance | BindingFlags.Public;
        foreach (var field in ExaminedType(obj).GetFields(flags))
            yield return (field.Name, () => field.GetValue(obj));
        foreach (var property in ExaminedType(obj).GetProperties(flags))
            yield return (property.Name, () => property.GetValue(obj, BindingFlags.DoNotWrapExceptions, null, null, null));
    }
}
