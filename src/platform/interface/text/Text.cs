namespace Starwhisker.Platform;

/// <summary>Lettering in a rectangle: wrapped, aligned, shrunk to fit, outlined, and coloured by its tags.</summary>
public sealed class Text : Graphic
{
    private const float CaretWidth = 0.06f;

    public string? Value;

    /// <summary>Unset, it is the game's one typeface.</summary>
    public Font? Font;

    public float FontSize = 28;

    /// <summary>A text that does not fit shrinks as far as this; zero keeps it at <see cref="FontSize"/>.</summary>
    public float MinFontSize;

    /// <summary>From one baseline to the next, in font sizes.</summary>
    public float LineSpacing = 1.2f;

    public Alignment Alignment = Alignment.Center;
    public bool Wrap = true;
    public bool ColorTags = true;

    /// <summary>The width of the outline at <see cref="FontSize"/>; it shrinks with the text, as the shadow does.</summary>
    public float Outline;
    public Color OutlineColor = Color.Black;

    /// <summary>How far the shadow is cast.</summary>
    public Vector2 Shadow;
    public Color ShadowColor = Color.Black.WithAlpha(0.5f);

    private readonly TextLayout _layout = new();
    private TextLayout? _measure;

    public Text() => CatchesPointer = false;

    /// <summary>Whether the text, shrunk as far as it may be, leaves its rectangle or is broken inside a word.</summary>
    public bool Overflows => Arranged.Overflows;

    /// <summary>The font size after shrinking.</summary>
    public float ShownFontSize => Arranged.FontSize;

    /// <summary>The lines as they are drawn, without tags.</summary>
    public IEnumerable<string> Lines => Arranged.Lines;

    /// <summary>The letter before which an input field's caret is drawn.</summary>
    internal int? Caret { get; set; }

    private TextLayout Arranged => _layout.Update(Request(RectTransform.Size));

    /// <summary>The room that the text needs at its full size, when no line may be longer than the width.</summary>
    public Vector2 Measure(float width = float.MaxValue)
    {
        var request = Request(new(width, float.MaxValue)) with { MinFontSize = 0, Alignment = Alignment.BottomLeft };
        return (_measure ??= new()).Update(request).Size;
    }

    protected override void Paint(Painter painter, Rect rect, Color color)
    {
        if (string.IsNullOrEmpty(Value) && Caret is null)
            return;

        var layout = Arranged;
        var shrink = layout.FontSize / FontSize;
        var opacity = Color.White.WithAlpha(color.A);
        if (Shadow != Vector2.Zero)
            PaintSilhouette(painter, rect.Min + Shadow * shrink, ShadowColor * opacity, Outline * shrink);

        if (Outline > 0)
            PaintSilhouette(painter, rect.Min, OutlineColor * opacity, Outline * shrink);

        foreach (var (letter, pen) in layout.Placed)
            painter.Glyph(Font!, letter.Character, layout.FontSize, rect.Min + pen, letter.Color * opacity ?? color);

        if (Caret is { } caret)
        {
            var foot = rect.Min + layout.PenBefore(caret) - new Vector2(0, layout.FontSize * 0.1f);
            painter.Sprite(null, new Rect(foot, foot + new Vector2(CaretWidth, 1) * layout.FontSize), color);
        }
    }

    private void PaintSilhouette(Painter painter, Vector2 origin, Color color, float outline)
    {
        foreach (var (letter, pen) in _layout.Placed)
            painter.Glyph(Font!, letter.Character, _layout.FontSize, origin + pen, color, outline);
    }

    private TextRequest Request(Vector2 room) =>
        new(Value ?? "", Font ??= Font.Default, FontSize, MinFontSize, LineSpacing, Wrap, ColorTags, Alignment, room);
}
