namespace Starwhisker.Play;

/// <summary>Switches an item's shimmer on and off.</summary>
internal sealed class SelectTileEffect(SelectTileEffectComponent effect, float scale)
{
    public void SelectTile()
    {
        effect.Transform.LocalScale = new(scale);
        effect.SceneObject.SetActive(true);
    }

    public void UnselectTile() => effect.SceneObject.SetActive(false);

    /// <summary>Does nothing: the shimmer answers the pointer with its size.</summary>
    public void SetAlpha(float alpha) { }

    public void SetSize(float value) => effect.SetSize(value);
}
