namespace Starwhisker.UI;

internal static class StarRow
{
    /// <summary>Lights the first stars of a row; without an unlit sprite the others are left as they are.</summary>
    public static void Light(this Image[] stars, int count, Sprite? lit, Sprite? unlit)
    {
        for (var i = 0; i < stars.Length; i++)
            stars[i].Sprite = i < count ? lit : unlit ?? stars[i].Sprite;
    }
}
