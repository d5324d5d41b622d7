namespace Starwhisker.Play;

/// <summary>One item of the board as it is seen: an instance of its template, its place, and its animations.</summary>
public sealed partial class ItemView
{
    /// <summary>How far, in tiles, the room on the near side of a crossed edge reaches from its middle.</summary>
    private const float ClipReach = 2;

    private static readonly Vector2 IconDefaultPosition = Vector2.Zero;

    [Inject] private readonly PlayerItemViewController _grid = null!;
    [Inject] private readonly PlayerConverter _converter = null!;
    [Inject] private readonly LevelViewTemplateProvider _templates = null!;
    [Inject] private readonly LevelComponent _component = null!;
    [Inject] private readonly LevelViewSettings _settings = null!;

    private Look? _look;
    private SelectTileEffect? _selectEffect;
    private Vector2 _worldPosition;

    /// <summary>The root of the instance; null while the view shows nothing.</summary>
    public Transform? Transform => _look?.Root;

    /// <summary>The tile that the item is on or passing.</summary>
    public Position Position => new((int)BoardPosition.X, (int)BoardPosition.Y);

    /// <summary>The item has left the board, and is released at the end of its travel.</summary>
    public bool NeedToRemove { get; private set; }

    public float Scale
    {
        get;
        set
        {
            field = value;
            _look?.Root.LocalScale = _look.LocalScale * value;
        }
    } = 1;

    /// <summary>In tiles, with y downwards.</summary>
    internal Vector2 BoardPosition { get; private set; }

    /// <summary>What is left to travel; empty at rest.</summary>
    internal List<Path> Path { get; } = [];

    public void InvalidateNeedToRemove() => NeedToRemove = true;

    public void SetItem(int itemId, int itemLevel)
    {
        RemoveView();
        var pool = _templates.GetItem(itemId, itemLevel);
        _look = new(pool, pool.Instantiate(_component.ItemTransform));
        UpdatePosition();
    }

    /// <summary>Gives the instance back to its pool, as it was when it was taken.</summary>
    public void RemoveView()
    {
        // When the game closes, the scene goes before the level does.
        if (_look is not { Root.SceneObject.IsDestroyed: false } look)
            return;

        TurnOffSelectEffect();
        ResetIcon(look);
        look.Clip.Area = null;
        Scale = 1;
        (_look, _selectEffect) = (null, null);
        look.Pool.Release(look.Root);
    }

    public void Dispose()
    {
        RemoveView();
        _grid.Forget(this);
    }

    public void SetActive(bool value) => Transform?.SceneObject.SetActive(value);

    public void SetPosition(Point position) => SetPosition(position.ToVector2());

    public void SetPosition(Vector2 position) => SetPosition(position, null);

    /// <summary>Places the item in the space of the level's content.</summary>
    public void SetWorldPosition(Vector2 worldPosition)
    {
        _worldPosition = worldPosition;
        UpdatePosition();
    }

    /// <summary>Puts the item back in its place, which ends a bounce, a nudge or a push, but not a grow-in.</summary>
    public void UpdatePosition()
    {
        if (_look is not { } look)
            return;

        look.Root.LocalPosition = _worldPosition;
        if (!IsAnimateGenerate)
            ResetIcon(look);
    }

    public void TurnOnSelectEffect()
    {
        if (_look is not { Root: var root })
            return;

        // An instance keeps its effect while it is in the pool.
        var effect = root.SceneObject.GetComponentInChildren<SelectTileEffectComponent>(includeInactive: true)
            ?? _templates.GetSelectTileEffect()?.Instantiate(root).SceneObject.Require<SelectTileEffectComponent>();
        if (effect is not null)
            _selectEffect ??= new(effect, root.LocalScale == new Vector2(0.5f) ? 0.9f : 1.5f);

        _selectEffect?.SelectTile();
    }

    public void TurnOffSelectEffect() => _selectEffect?.UnselectTile();

    /// <summary>Sets how large the selection effect's particles are.</summary>
    public void SetAlpha(float value) => _selectEffect?.SetSize(value);

    internal void SetPosition(Vector2 position, Crossing? crossing)
    {
        BoardPosition = position;
        _look?.Clip.Area = crossing is { } edge ? NearSideOf(edge) : null;
        SetWorldPosition(_converter.TileToWorld(position));
    }

    private Rect NearSideOf(Crossing edge)
    {
        var (inside, outside) = (_converter.TileToWorld(edge.Inside), _converter.TileToWorld(edge.Outside));
        return Rect.Around((inside + outside) / 2 + (inside - outside) * ClipReach, new(2 * ClipReach));
    }

    private void ResetIcon(Look look)
    {
        Tweens.Kill(look.Icon);
        (IsAnimateGenerate, IsAnimateRemove) = (false, false);
        (look.Icon.LocalPosition, look.Icon.LocalScale) = (IconDefaultPosition, look.IconDefaultScale);
        look.Icon.LocalRotation = 0;
        look.ItemIcon.Color = look.IconDefaultScaleColor;
    }

    /// <summary>An instance of an item's template, and how it looks at rest.</summary>
    private sealed class Look
    {
        public Look(TemplatePoolFactory<Transform> pool, Transform root)
        {
            (Pool, Root, LocalScale) = (pool, root, root.LocalScale);
            Clip = root.SceneObject.Require<ItemClip>();
            ItemIcon = root.SceneObject.GetComponentsInChildren<SpriteRenderer>().First();
            (IconDefaultScale, IconDefaultScaleColor) = (Icon.LocalScale, ItemIcon.Color);
        }

        public TemplatePoolFactory<Transform> Pool { get; }

        public Transform Root { get; }

        public Vector2 LocalScale { get; }

        public ItemClip Clip { get; }

        public SpriteRenderer ItemIcon { get; }

        public Transform Icon => ItemIcon.Transform;

        public Vector2 IconDefaultScale { get; }

        public Color IconDefaultScaleColor { get; }
    }
}
