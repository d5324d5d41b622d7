namespace Starwhisker.Platform;

/// <summary>A character of a text, with the colour of the span it stands in, if any.</summary>
internal readonly record struct Letter(char Character, Color? Color);

/// <summary>Reads the colour tags out of a text; anything that is not a well-formed tag stays as it was written.</summary>
internal static class ColorSpans
{
    private const string Opening = "<color=";
    private const string Closing = "</color>";

    public static void Read(ReadOnlySpan<char> text, List<Letter> letters) => ReadSpan(ref text, null, letters);

    private static void ReadSpan(ref ReadOnlySpan<char> text, Color? color, List<Letter> letters)
    {
        while (!text.IsEmpty)
        {
            if (color is not null && text.StartsWith(Closing))
            {
                text = text[Closing.Length..];
                return;
            }

            if (TryOpen(ref text, out var inner))
            {
                ReadSpan(ref text, inner, letters);
                continue;
            }

            letters.Add(new Letter(text[0], color));
            text = text[1..];
        }
    }

    private static bool TryOpen(ref ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        var end = text.StartsWith(Opening) ? text.IndexOf('>') : -1;
        if (end < 0 || !Color.TryParse(Hexadecimal(text[Opening.Length..end].Trim('"')), out color))
            return false;
        text = text[(end + 1)..];
        return true;
    }

    private static ReadOnlySpan<char> Hexadecimal(ReadOnlySpan<char> color) => color switch
    {
        "white" => "#ffffff",
        "red" => "#ff5566",
        _ => color,
    };
}
