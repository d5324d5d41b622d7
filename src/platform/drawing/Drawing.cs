namespace Starwhisker.Platform;

/// <summary>Turns the scene into a draw list each frame, and hands it to the host's renderer.</summary>
public sealed class Drawing : IDisposable
{
    private readonly IRenderer _renderer;
    private readonly DrawOrder _order = new();
    private readonly Atlas _atlas;
    private readonly Painter _painter;
    private readonly Damage _damage = new();
    private readonly DrawList _patch = new();
    private readonly DrawList _composed = new();
    private readonly Backdrop _backdrop;

    /// <summary>Whether the renderer holds the last picture shown, so that a patch can be drawn over it.</summary>
    private bool _isKept;

    /// <summary>The quads at the start of the list that the background layer painted.</summary>
    private int _layerQuads;

    internal Drawing(IRenderer renderer)
    {
        _renderer = renderer;
        _atlas = new(renderer);
        _backdrop = new(renderer);
        _painter = new(List, new RasterPicker(_atlas));
    }

    /// <summary>What was painted last.</summary>
    public DrawList List { get; } = new();

    /// <summary>What the renderer was given in the last frame: the list, a patch of it, or null if the picture stayed.</summary>
    public DrawList? Shown { get; private set; }

    /// <summary>How many textures the host is keeping.</summary>
    public int SheetCount => _atlas.SheetCount;

    /// <summary>How many times a picture has been given a place to be rasterised to, since the start.</summary>
    public int RasterCount => _atlas.RasterCount;

    internal List<Camera> Cameras { get; } = [new()];

    /// <summary>Paints the scene as it stands and shows all of it, whether or not the renderer shows every frame.</summary>
    public void Show()
    {
        Paint();
        _atlas.Upload();
        _damage.Find(List, Window, _atlas.Uploaded);
        Send(List, keep: true);
    }

    /// <summary>Has the next frame drawn whole, for a window whose picture was lost or covered.</summary>
    public void Invalidate()
    {
        _damage.Invalidate();
        _backdrop.Invalidate();
    }

    /// <summary>Makes room for a new scene on one sheet, to keep its draw calls few. The next frame may be long.</summary>
    public void Tidy() => _atlas.Tidy();

    public void Dispose()
    {
        _backdrop.Dispose();
        _atlas.Dispose();
    }

    internal void Frame()
    {
        Paint();
        if (!_renderer.ShowsEveryFrame)
            return;

        _atlas.Upload();
        _damage.Find(List, Window, _atlas.Uploaded);
        _backdrop.Update(List, _layerQuads, Window, _atlas.Uploaded, _damage.Bounds);
        Shown = null;
        var fill = _damage.Fill - _backdrop.Saving;
        var whole = fill + Window.Area;
        if (_damage.IsWhole)
            Send(Whole, keep: true);
        else if (_damage.Rects.IsEmpty)
            return;
        else if (_isKept && !IsMostlyNew(fill, whole) && Patcher.Build(List, _damage, _patch, _backdrop) + CopyCost < whole)
            Send(_patch, keep: true);
        else
            Send(Whole, keep: _renderer.KeepsInPlace || 2 * _damage.Area < Window.Area);
    }

    /// <summary>The frame as it is drawn whole: the background layer copied from its sheet, if it has one.</summary>
    private DrawList Whole => _backdrop.IsShown ? _backdrop.Compose(List, _composed, Window) : List;

    /// <summary>Whether, were the quads spread evenly, a patch would cost about as much as the whole, so is not cut.</summary>
    private bool IsMostlyNew(long fill, long whole) => (double)fill * _damage.Area / Window.Area + CopyCost > 0.9 * whole;

    /// <summary>What showing a kept picture costs, in pixels filled.</summary>
    private long CopyCost => _renderer.KeepsInPlace ? 0 : Window.Area;

    private static PixelRect Window => new(0, 0, (int)Screen.Size.X, (int)Screen.Size.Y);

    /// <summary>Still moving, a picture that is mostly new is drawn straight to the screen, and the next is kept again.</summary>
    private void Send(DrawList list, bool keep)
    {
        list.KeepsPicture = _isKept = keep;
        _renderer.Draw(Shown = list);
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
        _layerQuads = -1;
        foreach (ref readonly var entry in _order.Collect())
        {
            if (_layerQuads < 0 && entry.State.Layer != SortingLayer.Background)
                EndBackgroundLayer();

            if (entry.State.Clip != clip)
            {
                clip = entry.State.Clip;
                isClippedAway = !clip.Overlaps(view);
                List.Clip(ToPixels(clip.Intersect(view), worldToPixels));
            }

            if (!isClippedAway)
                Paint(entry);
        }

        if (_layerQuads < 0)
            EndBackgroundLayer();
        List.EndBatch();
    }

    /// <summary>The background layer has batches of its own, so that its sheet can stand for them.</summary>
    private void EndBackgroundLayer()
    {
        List.EndBatch();
        _layerQuads = List.Vertices.Length / 4;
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
