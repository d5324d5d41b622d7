namespace Starwhisker.Screens;

/// <summary>Where the pictures and texts of an object and those below it are drawn, as one rectangle in the world.</summary>
public static class DrawnArea
{
    public static Rect? Of(SceneObject item)
    {
        Rect? drawn = null;
        foreach (var graphic in item.GetComponentsInChildren<Graphic>())
        {
            var rect = graphic.RectTransform.WorldRect;
            drawn = drawn is { } all ? new(Vector2.Min(all.Min, rect.Min), Vector2.Max(all.Max, rect.Max)) : rect;
        }

        return drawn;
    }
}
