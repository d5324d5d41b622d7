namespace Starwhisker.Platform;

/// <summary>The view of the world. Screen points are pixels, and viewport points fractions, from the bottom left.</summary>
public sealed class Camera : Component
{
    /// <summary>Half the height of the view, in scene units.</summary>
    public float OrthographicSize = 5;

    /// <summary>What shows where nothing is drawn.</summary>
    public Color Background = Color.Parse("#1a1033");

    /// <summary>The camera that was enabled last; while there is none, one that stands at the origin.</summary>
    public static Camera Main => Runtime.Current.Drawing.Cameras[^1];

    public Vector2 Position => SceneObject?.Transform.Position ?? Vector2.Zero;

    public float PixelsPerUnit => Screen.Size.Y / (2 * OrthographicSize);

    /// <summary>The part of the world that is seen.</summary>
    public Rect View => Rect.Around(Position, Screen.Size / PixelsPerUnit);

    public Vector2 ScreenToWorld(Vector2 screen) => View.Min + screen / PixelsPerUnit;

    public Vector2 WorldToScreen(Vector2 world) => (world - View.Min) * PixelsPerUnit;

    public Vector2 ViewportToWorld(Vector2 viewport) => ScreenToWorld(viewport * Screen.Size);

    public Vector2 WorldToViewport(Vector2 world) => WorldToScreen(world) / Screen.Size;

    protected override void OnEnable() => Runtime.Current.Drawing.Cameras.Add(this);

    protected override void OnDisable() => Runtime.Current.Drawing.Cameras.Remove(this);
}
