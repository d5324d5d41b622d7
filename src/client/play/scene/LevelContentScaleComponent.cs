namespace Starwhisker.Play;

/// <summary>Makes the board as large as the room that the HUD leaves, and centres it there.</summary>
public sealed class LevelContentScaleComponent : ViewFitComponent
{
    [Authored] private readonly Transform[] _target = [];
    [Authored] private readonly float _scalePercentDelata = 1;
    [Authored] private readonly PersentOffset _longSizeOffsetPercent = default;
    [Authored] private readonly PersentOffset _shortSizeOffsetPercent = default;

    /// <summary>Replaces the long side's margins in a tall view, where the HUD is laid out differently.</summary>
    [Authored] private readonly PersentOffset? _tallOffsetPercent = null;

    /// <summary>The room for the frame on each side of the content, in its own units.</summary>
    [Authored] private readonly float _padding = 0;

    [Authored] private float _width = 10.24f;
    [Authored] private float _height = 10.24f;

    public void Resize(float width, float height)
    {
        (_width, _height) = (width, height);
        Fit();
    }

    public float GetOrietationSize(Orientation orientation) => orientation == Orientation.Horizontal ? _width : _height;

    public PersentOffset GetOffset(bool longest) => longest ? _longSizeOffsetPercent : _shortSizeOffsetPercent;

    protected override void Fit(Vector2 view)
    {
        var isWide = view.X >= view.Y;
        var x = GetOffset(isWide);
        var y = isWide ? GetOffset(false) : _tallOffsetPercent ?? GetOffset(true);
        var room = view * new Vector2(1 - x.Begin - x.End, 1 - y.Begin - y.End);
        var fit = room / (new Vector2(_width, _height) + new Vector2(2 * _padding));
        foreach (var target in _target)
        {
            target.LocalPosition = view / 2 * new Vector2(x.Begin - x.End, y.End - y.Begin);
            target.LocalScale = new(MathF.Min(fit.X, fit.Y) + _scalePercentDelata);
        }
    }
}

/// <summary>Two margins, as fractions of the view: left and right, or top and bottom.</summary>
public readonly record struct PersentOffset(float Begin, float End);
