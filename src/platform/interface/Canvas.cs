namespace Starwhisker.Platform;

/// <summary>The root of a piece of interface: it covers the camera's view or, as a world canvas, sits in the scene.</summary>
public sealed class Canvas : SortingGroup, ILayoutRule
{
    private static readonly Vector2 WideArea = new(1280, 800);
    private static readonly Vector2 TallArea = new(720, 1280);

    public bool IsWorld;

    /// <summary>Screen pixels to a unit of a screen canvas: as many as let the area that it is laid out for fit.</summary>
    public static float PixelsPerUnit
    {
        get
        {
            var scale = Vector2.Max(Screen.Size, Vector2.One) / (Screen.IsTall ? TallArea : WideArea);
            return Math.Min(scale.X, scale.Y);
        }
    }

    public RectTransform RectTransform => this.RequireRect();

    void ILayoutRule.Prepare() => CoverView();

    protected internal override void Apply(ref DrawState state)
    {
        base.Apply(ref state);
        if (!IsWorld)
            state.RestingScale = Transform.WorldScale.Y;
    }

    protected override void OnEnable()
    {
        this.RequireRect();
        CoverView();
        Layout.Add(this);
    }

    protected override void OnDisable() => Layout.Remove(this);

    private void CoverView()
    {
        var parentScale = Transform.Parent?.WorldScale ?? Vector2.One;
        if (IsWorld || parentScale.X * parentScale.Y == 0)
            return;

        var rect = RectTransform;
        var size = Vector2.Max(Screen.Size, Vector2.One) / PixelsPerUnit;
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f);
        rect.SizeDelta = size;
        rect.LocalScale = new Vector2(2 * Camera.Main.OrthographicSize / size.Y) / parentScale;
        rect.Position = Camera.Main.Position;
    }
}
