namespace Starwhisker.Platform;

/// <summary>Sets its children one after another, each at its own size.</summary>
public abstract class LineLayout : LayoutGroup
{
    public float Spacing;

    /// <summary>Makes the children of a row as high as the row, and those of a column as wide as the column.</summary>
    public bool Stretch;

    /// <summary>On a tall screen a row becomes a column, and a column a row.</summary>
    public bool TurnsWhenTall;

    private readonly bool _isColumnWhenWide;

    private protected LineLayout(bool isColumn) => _isColumnWhenWide = isColumn;

    private bool IsColumn => _isColumnWhenWide ^ (TurnsWhenTall && Screen.IsTall);

    private protected override void Prepare()
    {
        base.Prepare();
        if (!Stretch)
            return;

        foreach (var item in Items)
            item.Resize(IsColumn ? Inside.Width : null, IsColumn ? null : Inside.Height);
    }

    private protected override Vector2 ContentSize()
    {
        var total = new Vector2(Spacing * Math.Max(0, Items.Count - 1));
        var largest = Vector2.Zero;
        foreach (var item in Items)
        {
            total += item.Size;
            largest = Vector2.Max(largest, item.Size);
        }

        return IsColumn ? new(largest.X, total.Y) : new(total.X, largest.Y);
    }

    private protected override void Arrange(Rect block)
    {
        var passed = Vector2.Zero;
        foreach (var item in Items)
        {
            var aligned = block.Min + (block.Size - item.Size) * Alignment.Fraction();
            item.PlaceCorner(IsColumn
                ? aligned with { Y = block.Max.Y - passed.Y - item.Size.Y }
                : aligned with { X = block.Min.X + passed.X });
            passed += item.Size + new Vector2(Spacing);
        }
    }
}

/// <summary>Sets its children from left to right.</summary>
public sealed class RowLayout() : LineLayout(isColumn: false);

/// <summary>Sets its children from top to bottom.</summary>
public sealed class ColumnLayout() : LineLayout(isColumn: true);
