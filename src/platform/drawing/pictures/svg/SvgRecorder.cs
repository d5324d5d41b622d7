/*
 * Walks an SVG's element tree and records it as drawing commands. Record indexes the elements by
 * id, sets up the canvas and calls Draw on the root; Draw and DrawContent then call each other
 * down through groups and copies, passing the style on, until DrawShape paints an outline.
 * Outlines and gradients are kept by element during a recording, so copies share them, and Dispose
 * frees them after EndRecording. An unsupported shape or paint, or a reference to nothing, throws
 * and ends the recording.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Starwhisker.Platform;

/// <summary>Records the part of SVG that the game is drawn in: shapes, groups, copies, gradients and clips.</summary>
/// <remarks>A reader of the whole standard builds a document model first, which took most of the game's start.</remarks>
internal sealed class SvgRecorder : IDisposable
{
    /// <summary>
    /// Groups and copies count alike. A use that reaches itself goes deeper each time round, and
    /// this stops it before the stack runs out.
    /// </summary>
    private const int DeepestNesting = 64;

    /// <summary>Elements drawn, copies counted: the busiest map draws some six thousand, while copies of copies grow
    /// tenfold at each level.</summary>
    private const int MostElements = 100_000;

    private static readonly XName LinkedHref = XName.Get("href", "http://www.w3.org/1999/xlink");

    private readonly SKPictureRecorder _recorder = new();
    private readonly SKCanvas _canvas;
    private readonly Dictionary<string, XElement> _byId = [];
    private readonly Dictionary<XElement, SKPath> _outlines = [];
    private readonly Dictionary<XElement, SvgGradient> _gradients = [];
    private int _drawn;

    private SvgRecorder(XElement root, Vector2 size)
    {
        foreach (var element in root.Descendants())
        {
            // Where two elements share an id, the later one wins. The index is complete before any
            // drawing because a use may point forwards in the document.
            if (element.Text("id") is { } id)
                _byId[id] = element;
        }

        _canvas = _recorder.BeginRecording(SKRect.Create(size.X, size.Y));
        if (SvgValues.Numbers(root.Text("viewBox")) is [var left, var top, var width, var height])
        {
            // The later call acts first on a point: with a viewBox of "10 20 100 50" and a size of
            // 200x100, (110, 70) moves to (100, 50) and then scales to (200, 100).
            _canvas.Scale(size.X / width, size.Y / height);
            _canvas.Translate(-left, -top);
        }
    }

    /// <exception cref="InvalidDataException">The picture uses something outside that part.</exception>
    public static SKPicture Record(XElement root, Vector2 size)
    {
        using var svg = new SvgRecorder(root, size);
        svg.Draw(root, new(), depth: 0);
        return svg._recorder.EndRecording();
    }

    public void Dispose()
    {
        foreach (var resource in _outlines.Values.Concat<IDisposable>(_gradients.Values))
            resource.Dispose();

        _recorder.Dispose();
    }

    private void Draw(XElement element, SvgStyle style, int depth)
    {
        if (element.Name.LocalName is "defs" or "clipPath" or "linearGradient" or "radialGradient" or "title" or "desc")
            return;

        if (depth > DeepestNesting)
            throw new InvalidDataException("A use element refers to itself.");

        if (++_drawn > MostElements)
            throw new InvalidDataException($"Its copies would draw more than {MostElements} elements.");

        style = style.With(element);
        // Save returns the count from before it, so the one RestoreToCount below undoes the
        // transform and the clip and also closes the opacity layer, if there is one.
        var outside = _canvas.Save();
        if (element.Text("transform") is { } transform)
            _canvas.Concat(SvgValues.Transform(transform));
        // Comes after the transform, so that the clip's coordinates are in the element's own
        // units.
        if (element.Text("clip-path") is { } clip)
            ClipTo(Find(clip));
        // The element is painted as one layer, so that overlapping children merge before they fade
        // and do not show through each other.
        if (element.Number("opacity", 1) is < 1 and var opacity)
            BeginLayer(opacity);

        DrawContent(element, style, depth + 1);
        _canvas.RestoreToCount(outside);
    }

    private void DrawContent(XElement element, in SvgStyle style, int depth)
    {
        switch (element.Name.LocalName)
        {
            case "svg" or "g":
                foreach (var child in element.Elements())
                    Draw(child, style, depth);
                break;
            case "use":
                _canvas.Translate(element.Number("x"), element.Number("y"));
                // The original inherits from the use element, not from the parent it has in the
                // document. Going through Draw again also counts the copy towards both limits.
                Draw(Original(element), style, depth);
                break;
            default:
                DrawShape(OutlineOf(element), style);
                break;
        }
    }

    private void DrawShape(SKPath outline, in SvgStyle style)
    {
        // The outline is shared by all copies, which may inherit different fill rules, so the rule
        // is set anew before each drawing.
        outline.FillType = style.FillRule;
        using (var fill = PaintOf(style.Fill, style.FillOpacity, outline))
        {
            if (fill is not null)
                _canvas.DrawPath(outline, fill);
        }

        // A width of 0 must not reach Skia, which would draw it as a line one pixel thin.
        using var pen = style.StrokeWidth > 0 ? PaintOf(style.Stroke, style.StrokeOpacity, outline) : null;
        if (pen is null)
            return;

        // Skia needs an even number of intervals, and writing the list twice ensures it: [5]
        // becomes [5, 5], and [1, 2, 3] becomes six. A list that is even already keeps its
        // pattern.
        using var dashes = style.Dashes is [] ? null : SKPathEffect.CreateDash([.. style.Dashes, .. style.Dashes], 0);
        (pen.IsStroke, pen.StrokeWidth, pen.PathEffect) = (true, style.StrokeWidth, dashes);
        (pen.StrokeCap, pen.StrokeJoin) = (style.Cap, style.Join);
        _canvas.DrawPath(outline, pen);
    }

    private SKPaint? PaintOf(string ink, float opacity, SKPath outline)
    {
        if (ink == SvgStyle.None)
            return null;

        if (!ink.StartsWith("url(", StringComparison.Ordinal))
            return new() { IsAntialias = true, ColorF = SvgValues.Color(ink, opacity) };

        var element = Find(ink);
        if (!_gradients.TryGetValue(element, out var gradient))
            _gradients[element] = gradient = new(element);

        using var shader = gradient.Over(outline);
        // With a shader set, only the alpha of the paint's colour counts, so the black never
        // shows.
        return new() { IsAntialias = true, ColorF = new(0, 0, 0, opacity), Shader = shader };
    }

    private void BeginLayer(float opacity)
    {
        using var paint = new SKPaint { ColorF = new(0, 0, 0, opacity) };
        _canvas.SaveLayer(paint);
    }

    private void ClipTo(XElement clip)
    {
        using var union = new SKPathBuilder();
        foreach (var part in clip.Elements())
        {
            var shape = part.Name.LocalName == "use" ? Original(part) : part;
            union.AddPath(OutlineOf(shape), SvgValues.Transform(part.Text("transform")));
        }

        using var path = union.Detach();
        _canvas.ClipPath(path, antialias: true);
    }

    private SKPath OutlineOf(XElement shape) =>
        _outlines.TryGetValue(shape, out var outline) ? outline : _outlines[shape] = SvgShapes.Outline(shape);

    private XElement Original(XElement use) => Find(use.Text("href") ?? use.Text(LinkedHref) ?? "");

    /// <param name="reference">"#id" or "url(#id)".</param>
    private XElement Find(string reference) => _byId.GetValueOrDefault(reference[(reference.IndexOf('#') + 1)..].TrimEnd(')'))
        ?? throw new InvalidDataException($"Nothing in it is called \"{reference}\".");
}
