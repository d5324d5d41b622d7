namespace Starwhisker.Platform;

/// <summary>Turns the scene into a draw list each frame, and hands it to the host's renderer.</summary>
public sealed class Drawing : IDisposable
{
    private readonly IRenderer _renderer;
    private readonly DrawOrder _order = new();
    private readonly Atlas _atlas;
    private readonly Painter _painter;

    internal Drawing(IRenderer renderer)
    {
        _renderer = renderer;
        _atlas = new(renderer);
        _painter = new(List, new RasterPicker(_atlas));
    }

    /// <summary>What was painted last.</summary>
    public DrawList List { get; } = new();

    /// <summary>How many textures the host is keeping.</summary>
    public int SheetCount => _atlas.SheetCount;

    /// <summary>How many times a picture has been given a place to be rasterised to, since the start.</summary>
    public int RasterCount => _atlas.RasterCount;

    internal List<Camera> Cameras { get; } = [new()];

    /// <summary>Paints the scene as it stands and shows it, whether or not the renderer shows every frame.</summary>
    public void Show()
    {
        Paint();
        _atlas.Upload();
        _renderer.Draw(List);
    }

    /// <summary>Makes room for a new scene on one sheet, to keep its draw calls few. The next frame may be long.</summary>
    public void Tidy() => _atlas.Tidy();

    public void Dispose() => _atlas.Dispose();

    internal void Frame()
    {
        if (_renderer.ShowsEveryFrame)
            Show();
        else
            Paint();
    }

    private static PixelRect ToPixels(Rect world, in Matrix3x2 worldToPixels)
    {
        var pixels = world.Transformed(worldToPixels);
        var (min, max) = (Vector2.Round(pixels.Min), Vector2.Round(pixels.Max));
        return new((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }

    private void Paint()
    {
        var camera = Camera.Main;
        var (view, scale) = (camera.View, camera.PixelsPerUnit);
        var worldToPixels = Matrix3x2.CreateTranslation(-view.Min.X, -view.Max.Y) * Matrix3x2.CreateScale(scale, -scale);

        _atlas.BeginFrame();
        _painter.BeginFrame(worldToPixels);
        List.Begin(camera.Background);

        var (clip, isClippedAway) = (default(Rect), true);
        foreach (ref readonly var entry in _order.Collect())
        {
            if (entry.State.Clip != clip)
            {
                clip = entry.State.Clip;
                isClippedAway = !clip.Overlaps(view);
                List.Clip(ToPixels(clip.Intersect(view), worldToPixels));
            }

            if (!isClippedAway)
                Paint(entry);
        }

        List.EndBatch();
    }

    private void Paint(in DrawEntry entry)
    {
        try
        {
            if (_painter.Begin(entry.Drawable, entry.State))
                entry.Drawable.Paint(_painter);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, entry.Drawable);
        }
    }
}
