/*
 * Builds a tile from pooled templates and returns them when the tile goes. The controller creates
 * a view, injects it and then calls SetContent, which fills Background and makes a TileModifier
 * for each modifier listed; until then Background is null and the members that use it fail. Select
 * and Unselect handle a separate marker, which is held only while the tile is selected.
 */
namespace Starwhisker.Play;

/// <summary>One tile as it is seen: its background, its modifiers and the marker of a first tap.</summary>
public sealed class TileView(CreateEvent.TileInfo tileInfo)
{
    [Inject] private readonly LevelViewTemplateProvider _templates = null!;
    [Inject] private readonly LevelComponent _component = null!;
    [Inject] private readonly PlayerConverter _converter = null!;
    [Inject] private readonly IInject _injector = null!;

    private readonly Dictionary<int, TileModifier> _modifiers = [];
    private Transform? _selectTransform;

    public Point Position { get; } = tileInfo.Position;

    public Direction Gravity => tileInfo.Direction;

    public TileViewComponent Background { get; private set; } = null!;

    public bool Selected => _selectTransform is not null;

    /// <param name="isOn">Which of the chequer's two colours the tile has.</param>
    public void SetContent(bool isOn)
    {
        Background = _templates.TileBackground.Instantiate(_component.ItemBackgroundTransform);
        Background.SetColorOn(isOn);
        Background.Transform.LocalPosition = _converter.TileToWorld(Position);
        foreach (var modifier in tileInfo.Modifies)
        {
            var overlay = _modifiers[modifier.Id] = new(Position, modifier);
            // Created with new, so its injected fields are empty until this call, and SetContent
            // reads them.
            _injector.Inject(overlay);
            overlay.SetContent();
        }
    }

    public void Select()
    {
        // A second call finds the marker still there and only places it again, so one Unselect is
        // enough to release it.
        _selectTransform ??= _templates.TileSelect.Instantiate(_component.ItemAboveTransform);
        _selectTransform.LocalPosition = _converter.TileToWorld(Position);
    }

    public void Unselect()
    {
        if (_selectTransform is not null)
            _templates.TileSelect.Release(_selectTransform);

        _selectTransform = null;
    }

    public void SelectBackground() => Background.SelectBack();

    public void UnselectBackground() => Background.UnselectBack();

    /// <summary>
    /// An id that the tile doesn't have is ignored.
    /// </summary>
    public void ChangeModifier(int modifierId, int modifierLevel) =>
        _modifiers.GetValueOrDefault(modifierId)?.ChangeLevel(modifierLevel);

    /// <summary>The middle of the tile, in the scene.</summary>
    public Vector2 TilePosition() => Background.Transform.Position;

    public void Dispose()
    {
        Unselect();
        // Highlight and arrow are switched off before the background is released, because the pool
        // may hand the same object to another tile.
        UnselectBackground();
        Background.HideFlow();
        _templates.TileBackground.Release(Background);
        foreach (var modifier in _modifiers.Values)
            modifier.Dispose();

        _modifiers.Clear();
    }
}
