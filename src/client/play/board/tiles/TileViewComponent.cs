namespace Starwhisker.Play;

/// <summary>The background of a tile, with its highlight, its arrow of gravity and the outline that a tutorial draws.</summary>
public sealed class TileViewComponent : Component
{
    [Authored] private readonly SpriteRenderer _background = null!;
    [Authored] private readonly SpriteRenderer _selected = null!;
    [Authored] private readonly SpriteRenderer _flow = null!;
    [Authored] private readonly SceneObject _tutorialItemMask = null!;
    [Authored] private readonly Sprite[] _MaskSq = [];
    [Authored] private readonly Color _enableColor = Color.White;
    [Authored] private readonly Color _disableColor = Color.Grey;

    /// <summary>Picks one of the chequer's two colours.</summary>
    public void SetColorOn(bool on) => _background.Color = on ? _enableColor : _disableColor;

    public void SelectBack() => _selected.Enabled = true;

    public void UnselectBack() => _selected.Enabled = false;

    /// <summary>Points the arrow the way that items leave the tile.</summary>
    public void ShowFlow(Direction direction)
    {
        _flow.Transform.LocalRotation = direction.Turn();
        _flow.Enabled = true;
    }

    public void HideFlow() => _flow.Enabled = false;

    /// <param name="rotation">In degrees, counter-clockwise.</param>
    /// <param name="materialIndex">Which of the template's outlines to show.</param>
    public void ShowMask(int rotation, int materialIndex)
    {
        var material = _tutorialItemMask.Require<SpriteRenderer>().OwnMaterial;
        material.MainTexture = _MaskSq[materialIndex].Texture;
        material.Rotation = rotation;
        _tutorialItemMask.SetActive(true);
    }

    public void HideMask() => _tutorialItemMask.SetActive(false);
}
