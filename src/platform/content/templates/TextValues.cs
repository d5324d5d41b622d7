/*
 * Turns text into a value through one parser per type, which ParserFor chooses and Parsers keeps.
 * Callers ask CanParse first, since Parse needs a parser to exist.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;

namespace Starwhisker.Platform;

/// <summary>Reads the values that fit in an attribute.</summary>
/// <remarks>
/// These are texts, numbers, flags, enumerations, any type with a static <c>Parse(string)</c>, and any structure with a
/// constructor of numbers, written with spaces between them.
/// </remarks>
internal static class TextValues
{
    /// <summary>
    /// Null is kept as well, so a type without a parser is examined by reflection just once it is
    /// cached.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, Func<string, object>?> Parsers = new();

    public static bool CanParse(Type type) => Parsers.GetOrAdd(type, ParserFor) is not null;

    public static object Parse(Type type, string text) => Parsers.GetOrAdd(type, ParserFor)!(text);

    private static Func<string, object>? ParserFor(Type type)
    {
        if (type == typeof(string))
            return text => text;

        if (type.IsEnum)
            return text => Enum.Parse(type, text, ignoreCase: true);

        // The invariant culture makes "0.5" mean the same on every machine.
        if (type.IsPrimitive)
            return text => Convert.ChangeType(text, type, CultureInfo.InvariantCulture);

        // Exceptions are left unwrapped so that the parser's own message reaches the error report.
        if (type.GetMethod("Parse", BindingFlags.Public | BindingFlags.Static, [typeof(string)]) is { } parse)
            return text => parse.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [text], null)!;

        var constructors = Array.FindAll(type.GetConstructors(), TakesOnlyNumbers);
        // Classes are left out even when a constructor takes only numbers; they are read as
        // records or references instead.
        return type.IsValueType && constructors.Length > 0 ? text => Construct(constructors, text) : null;
    }

    private static bool TakesOnlyNumbers(ConstructorInfo constructor) =>
        constructor.GetParameters() is { Length: > 0 } parameters
        && parameters.All(parameter => parameter.ParameterType.IsPrimitive);

    private static object Construct(ConstructorInfo[] constructors, string text)
    {
        var numbers = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // The count of numbers picks the constructor: "1 2" takes the first with two parameters,
        // and a count that none has is a format error. Blank text fits none, as TakesOnlyNumbers
        // leaves out constructors without parameters.
        var constructor = Array.Find(constructors, candidate => candidate.GetParameters().Length == numbers.Length)
            ?? throw new FormatException($"'{text}' is not a {constructors[0].DeclaringType!.Name}");
        var arguments = constructor.GetParameters().Zip(numbers, (parameter, number) => Parse(parameter.ParameterType, number));
        return constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, [.. arguments], null);
    }
}
