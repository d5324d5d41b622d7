/*
 * Gathers the scene objects of a level and merges the touch surface's separate pointer events into
 * one signal that carries the event's type. OnCreate makes the signal and wires the relays, so it
 * must run before SubscribeOnEvent is used, and OnDestroy ends the signal's lifetime. Resize hands
 * the board's size in tiles to both the scaler and the touch surface.
 */
namespace Starwhisker.Play;

/// <summary>The root of a level's scene: its background, the layers of its board, and the board's touch surface.</summary>
public sealed class LevelComponent : Component
{
    /// <summary>
    /// Both width and height of the background, whichever sprite is shown.
    /// </summary>
    private const float BackgroundSize = 25;

    [Authored] private readonly SpriteRenderer _background = null!;
    [Authored] private readonly Color _selectedColor = Color.Grey;
    [Authored] private readonly Color _normalColor = Color.White;
    [Authored] private readonly LevelContentScaleComponent _contentScale = null!;
    [Authored] private readonly TouchRaycastComponent _raycastComponent = null!;

    private Lifetime.Definition _definition = null!;
    private Signal<LevelEvent, Vector2> _onEvent = null!;

    /// <summary>The parent of the board, in which a unit is a tile.</summary>
    [Authored] public Transform Content { get; private set; } = null!;

    [Authored] public BoardFrame Frame { get; private set; } = null!;

    [Authored] public Transform ItemBackgroundTransform { get; private set; } = null!;

    [Authored] public Transform ItemUnderTransform { get; private set; } = null!;

    [Authored] public Transform ItemTransform { get; private set; } = null!;

    [Authored] public Transform ItemAboveTransform { get; private set; } = null!;

    [Authored] public Transform TopTransform { get; private set; } = null!;

    [Authored] public Transform FxTransform { get; private set; } = null!;

    [Authored] public Canvas Canvas { get; private set; } = null!;

    /// <summary>
    /// Setting a sprite also restores the normal tint, so a selection made by SelectBackground does
    /// not outlast a change of background.
    /// </summary>
    public Sprite? Background
    {
        get => _background.Sprite;
        set => (_background.Sprite, _background.Color, _background.Size) = (value, _normalColor, new(BackgroundSize));
    }

    /// <summary>Calls the listener with the pointer's position in the content.</summary>
    public void SubscribeOnEvent(Lifetime lifetime, Action<LevelEvent, Vector2> listener) =>
        _onEvent.Subscribe(lifetime, listener);

    public void SelectBackground() => _background.Color = _selectedColor;

    public void UnselectBackground() => _background.Color = _normalColor;

    /// <summary>Fits a board of that many tiles.</summary>
    public void Resize(int width, int height)
    {
        // The scaler and the touch rectangle must get the same size, or touches would no longer
        // match the tiles. A board of 9 by 7 gives a touch rectangle 9 units wide and 7 high.
        _contentScale.Resize(width, height);
        _raycastComponent.RectTransform.SizeDelta = new(width, height);
    }

    public Vector2 ContentToWorld(Vector2 point) => Content.ToWorld(point);

    protected override void OnCreate()
    {
        // Nested in the eternal lifetime, so nothing but OnDestroy ends it.
        _definition = Lifetime.Define(Lifetime.Eternal);
        _onEvent = new(_definition.Lifetime);
        Relay(_raycastComponent.PointerDown, LevelEvent.Down);
        Relay(_raycastComponent.PointerUp, LevelEvent.Up);
        Relay(_raycastComponent.PointerEnter, LevelEvent.Enter);
        Relay(_raycastComponent.PointerExit, LevelEvent.Exit);
        Relay(_raycastComponent.PointerHover, LevelEvent.Hover);
        Relay(_raycastComponent.DragBegin, LevelEvent.DragBegin);
        Relay(_raycastComponent.Drag, LevelEvent.Drag);
        Relay(_raycastComponent.DragEnd, LevelEvent.DragEnd);
    }

    protected override void OnDestroy() => _definition.Terminate();

    /// <summary>
    /// The listener reads _onEvent when a touch comes, not when it is added. It is added without a
    /// lifetime of its own.
    /// </summary>
    private void Relay(TouchRaycastComponent.TouchEvent touch, LevelEvent type) =>
        touch.AddListener(position => _onEvent.Fire(type, position));
}
