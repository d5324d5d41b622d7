using System.Diagnostics.CodeAnalysis;

namespace Starwhisker.Framework;

/// <summary>Argument checks that throw, with a fixed text where the caller gives none.</summary>
public static class Assert2
{
    public static void NotNull([NotNull] object? value, string? message = null)
    {
        if (value is null)
            throw new ArgumentNullException(null, Or(message, "this argument is required; it must not null"));
    }

    public static void IsTrue([DoesNotReturnIf(false)] bool expression, string? message = null)
    {
        if (!expression)
            throw new ArgumentException(Or(message, "this expression must be true"));
    }

    public static void HasText([NotNull] string? text, string? message = null) =>
        IsTrue(
            !string.IsNullOrWhiteSpace(text),
            Or(message, "this String argument must have text; it must not be null, empty or blank"));

    public static void IsSubclassOf([NotNull] Type? type, [NotNull] Type? parentType, string? message = null)
    {
        NotNull(type);
        NotNull(parentType);
        IsTrue(
            type.IsSubclassOf(parentType),
            Or(message, $"{type.FullName}, , this argument is not a subclass of {parentType.FullName}"));
    }

    /// <summary>Passes for the value's own class and its base classes, but not for its interfaces.</summary>
    public static void IsInstanceOf([NotNull] object? value, [NotNull] Type? type, string? message = null)
    {
        NotNull(value);
        NotNull(type);
        IsTrue(
            !type.IsInterface && type.IsInstanceOfType(value),
            Or(message, $"this argument is not of type \"{type.FullName}\""));
    }

    private static string Or(string? message, string fallback) => string.IsNullOrEmpty(message) ? fallback : message;
}
