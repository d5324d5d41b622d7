namespace Starwhisker.Platform;

/// <summary>The part of its parent that a rectangle holds on to, as fractions of the parent.</summary>
public readonly record struct Anchor(Vector2 Min, Vector2 Max)
{
    public static readonly Anchor Fill = new(Vector2.Zero, Vector2.One);

    /// <summary>Reads words such as "top left", "bottom wide", "right tall", "center" or "fill".</summary>
    public static Anchor Parse(string text)
    {
        var (left, right, bottom, top) = (0.5f, 0.5f, 0.5f, 0.5f);
        foreach (var word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            switch (word)
            {
                case "center": break;
                case "left": left = right = 0; break;
                case "right": left = right = 1; break;
                case "bottom": bottom = top = 0; break;
                case "top": bottom = top = 1; break;
                case "wide": (left, right) = (0, 1); break;
                case "tall": (bottom, top) = (0, 1); break;
                case "fill": return Fill;
                default: throw new FormatException($"'{word}' is not left, right, top, bottom, center, wide, tall or fill");
            }
        }

        return new(new(left, bottom), new(right, top));
    }
}
