namespace Starwhisker.Platform;

/// <summary>Sets its children in cells of one size, row by row; a last row that is not full is aligned like the grid.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize = new(100);
    public Vector2 Spacing;

    /// <summary>Zero for as many as the width has room for.</summary>
    public int Columns;

    /// <summary>The number of columns on a tall screen, where it differs.</summary>
    public int? TallColumns;

    private Vector2 Pitch => CellSize + Spacing;

    private int ColumnCount
    {
        get
        {
            var wanted = Screen.IsTall ? TallColumns ?? Columns : Columns;
            return Math.Max(1, wanted > 0 ? wanted : (int)((Inside.Width + Spacing.X + 0.01f) / Pitch.X));
        }
    }

    private protected override void Prepare()
    {
        base.Prepare();
        foreach (var item in Items)
            item.Resize(CellSize.X, CellSize.Y);
    }

    private protected override Vector2 ContentSize()
    {
        var cells = new Vector2(Math.Min(ColumnCount, Items.Count), (Items.Count + ColumnCount - 1) / ColumnCount);
        return Vector2.Max(Vector2.Zero, cells * Pitch - Spacing);
    }

    private protected override void Arrange(Rect block)
    {
        var columns = Math.Min(ColumnCount, Items.Count);
        for (var i = 0; i < Items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            var indent = Math.Max(0, (row + 1) * columns - Items.Count) * Alignment.Fraction().X;
            Items[i].PlaceCorner(new(block.Min.X + (indent + column) * Pitch.X, block.Max.Y - row * Pitch.Y - CellSize.Y));
        }
    }
}
