using System.Runtime.InteropServices;

namespace Starwhisker.Platform;

/// <summary>
/// The quads of the background layer, drawn once into a sheet the size of the window and shown by one opaque copy for as
/// long as they stay as they were. A board's backing, frame and tiles are several layers blended over a picture; copied,
/// they cost a processor that draws them less than a third. While they change, as when a map scrolls, they are drawn.
/// </summary>
internal sealed class Backdrop(IRenderer renderer) : IDisposable
{
    /// <summary>Frames that the layer must stay the same before it is drawn into the sheet, so that a scroll is not.</summary>
    private const int SteadyFrames = 2;

    private readonly DrawList _still = new();
    private readonly List<DrawBatch> _batches = [];
    private Color _background;
    private int _steady;
    private bool _isDrawn;
    private Sheet? _sheet;

    /// <summary>Whether the frame shows the sheet in place of the layer's quads.</summary>
    public bool IsShown { get; private set; }

    /// <summary>The quads at the start of the frame that the layer has, whether or not the sheet stands for them.</summary>
    public int LayerQuads { get; private set; }

    /// <summary>What showing the sheet saves this frame, in pixels filled.</summary>
    public long Saving { get; private set; }

    /// <summary>Compares the layer with the last frame's, and draws it into the sheet once it has stayed the same.</summary>
    /// <param name="quads">The quads at the start of the list that the layer has.</param>
    /// <param name="bounds">Where on screen each quad of the list may draw.</param>
    public void Update(DrawList list, int quads, PixelRect window, List<(Sheet Sheet, PixelRect Region)> uploaded,
        ReadOnlySpan<PixelRect> bounds)
    {
        LayerQuads = quads;
        long fill = 0;
        foreach (ref readonly var each in bounds[..quads])
            fill += each.Area;

        if (!IsSame(list, quads, uploaded))
            Remember(list, quads);
        else if (_steady < SteadyFrames)
            _steady++;

        // One sheet that stands for no more than itself is not worth a copy.
        Saving = fill - window.Area;
        IsShown = _steady == SteadyFrames && 4 * Saving >= window.Area;
        if (IsShown && !_isDrawn)
            Draw(window);
        Saving = IsShown ? Saving : 0;
    }

    /// <summary>The list as it is drawn whole: the sheet, then what lies over the layer.</summary>
    public DrawList Compose(DrawList list, DrawList into, PixelRect window)
    {
        into.Begin(list.Background);
        AddCopy(into, window);
        foreach (ref readonly var batch in list.Batches)
        {
            if (batch.FirstVertex >= 4 * LayerQuads)
                into.AddBatch(list, batch);
        }

        into.EndBatch();
        return into;
    }

    /// <summary>Shows the sheet over a rectangle, pixel for pixel.</summary>
    /// <returns>The pixels that it covers.</returns>
    public long AddCopy(DrawList into, PixelRect rect)
    {
        var size = new Vector2(_sheet!.Width, _sheet.Height);
        var (min, max) = (new Vector2(rect.X, rect.Y), new Vector2(rect.Right, rect.Bottom));
        return Quads.AddRect(into, _sheet, rect, Vector4.One, min / size, max / size);
    }

    /// <summary>Has the sheet drawn again, as a renderer that was reset may have lost what was drawn into it.</summary>
    public void Invalidate() => _isDrawn = false;

    public void Dispose()
    {
        if (_sheet is not null)
            renderer.Release(_sheet);
        _sheet = null;
    }

    private bool IsSame(DrawList list, int quads, List<(Sheet Sheet, PixelRect Region)> uploaded)
    {
        if (4 * quads != _still.Vertices.Length || list.Background != _background)
            return false;

        var vertices = list.Vertices[..(4 * quads)];
        if (!MemoryMarshal.AsBytes(vertices).SequenceEqual(MemoryMarshal.AsBytes(_still.Vertices)))
            return false;

        var batches = list.Batches;
        for (var i = 0; i < _batches.Count; i++)
        {
            if (i == batches.Length || batches[i] != _batches[i])
                return false;
        }

        if (uploaded.Count == 0)
            return true;

        foreach (ref readonly var batch in batches[.._batches.Count])
        {
            if (batch.Sheet is not { } sheet)
                continue;

            for (var quad = batch.FirstVertex / 4; quad < (batch.FirstVertex + batch.VertexCount) / 4; quad++)
            {
                if (Quads.IsResampled(Quads.Corners(vertices, quad), sheet, uploaded))
                    return false;
            }
        }

        return true;
    }

    private void Remember(DrawList list, int quads)
    {
        (_steady, _isDrawn, _background) = (0, false, list.Background);
        _batches.Clear();
        _still.Begin(list.Background);
        foreach (ref readonly var batch in list.Batches)
        {
            if (batch.FirstVertex >= 4 * quads)
                break;

            _batches.Add(batch);
            _still.AddBatch(list, batch);
        }

        _still.EndBatch();
    }

    private void Draw(PixelRect window)
    {
        if (_sheet is null || _sheet.Width != window.Width || _sheet.Height != window.Height)
        {
            Dispose();
            _sheet = new(window.Width, window.Height) { IsOpaque = true, IsDrawnInto = true };
            renderer.Keep(_sheet);
        }

        renderer.DrawInto(_sheet, _still);
        _isDrawn = true;
    }
}
