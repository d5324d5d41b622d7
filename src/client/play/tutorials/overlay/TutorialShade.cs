namespace Starwhisker.Play;

/// <summary>Dims its rectangle and keeps the pointer from what lies under it, but for its holes.</summary>
public sealed class TutorialShade : Graphic
{
    /// <summary>Anything thinner is the rounding error between two holes that touch.</summary>
    private const float Sliver = 1e-4f;

    [Authored] private readonly CanvasGroup _group = null!;
    [Authored] private readonly float _fadeTime = 0.2f;

    /// <summary>In the scene.</summary>
    public List<Rect> Holes { get; } = [];

    /// <summary>A part of the scene that is dimmed like the rest, and yet can be touched.</summary>
    public Rect? Passage { get; set; }

    /// <summary>The pointer obeys at once; the dimming fades, so it does not blink between two steps.</summary>
    public bool IsOn
    {
        get => CatchesPointer;
        set => CatchesPointer = value;
    }

    public float FadeTime => _fadeTime;

    protected override void OnUpdate() =>
        _group.Alpha = Math.Clamp(_group.Alpha + (IsOn ? 1 : -1) * Time.Delta / _fadeTime, 0, 1);

    protected override bool IsSolidAt(Vector2 world) => !IsInHole(world) && Passage?.Contains(world) != true;

    // The sides of the holes cut the rectangle into a grid, each cell of which is either wholly in a hole or wholly outside.
    protected override void Paint(Painter painter, Rect rect, Color color)
    {
        Span<float> columns = stackalloc float[2 * Holes.Count + 2];
        Span<float> rows = stackalloc float[columns.Length];
        for (var i = 0; i <= Holes.Count; i++)
        {
            var cut = i < Holes.Count ? Holes[i] : RectTransform.WorldRect;
            (columns[2 * i], columns[2 * i + 1], rows[2 * i], rows[2 * i + 1]) = (cut.Min.X, cut.Max.X, cut.Min.Y, cut.Max.Y);
        }

        columns.Sort();
        rows.Sort();
        painter.SetSpace(Matrix3x2.Identity);
        for (var y = 1; y < rows.Length; y++)
        {
            for (var x = 1; x < columns.Length; x++)
            {
                var cell = new Rect(columns[x - 1], rows[y - 1], columns[x], rows[y]);
                if (Math.Min(cell.Width, cell.Height) > Sliver && !IsInHole(cell.Center))
                    painter.Sprite(null, cell, color);
            }
        }
    }

    private bool IsInHole(Vector2 world)
    {
        foreach (var hole in Holes)
        {
            if (hole.Contains(world))
                return true;
        }

        return false;
    }
}
