namespace Starwhisker.Screens;

/// <summary>Sets each mark at its share of the parent's width, and hides the marks that have none.</summary>
public sealed class StarMarksBinder : ValueBinder<float[]>
{
    [Authored] private RectTransform[] _marks = [];

    protected override void Show(float[] shares)
    {
        foreach (var (index, mark) in _marks.Index())
        {
            mark.SceneObject.SetActive(index < shares.Length);
            mark.AnchorMin = mark.AnchorMax = new(shares.ElementAtOrDefault(index), 0.5f);
        }
    }
}
