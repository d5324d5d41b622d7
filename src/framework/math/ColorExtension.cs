/*
 * Sets one channel through a with expression, or through WithAlpha for alpha, and returns the
 * result, so calls chain, as in color.R(1).A(0.5f).
 */
namespace Starwhisker.Framework;

/// <summary>Copies of a colour with one channel replaced.</summary>
public static class ColorExtension
{
    public static Color R(this Color color, float r) => color with { R = r };

    public static Color G(this Color color, float g) => color with { G = g };

    public static Color B(this Color color, float b) => color with { B = b };

    public static Color A(this Color color, float alpha) => color.WithAlpha(alpha);
}
