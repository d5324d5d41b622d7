namespace Starwhisker.Play;

/// <summary>The backing under the tiles and the outline around them, whatever shape they form.</summary>
/// <remarks>
/// The outline lies in the empty cells, one piece to a quarter of a cell. As the pieces are drawn, the board is below
/// the straight one, diagonally below and to the right of the outer corner, and both below and to the right of the inner one.
/// </remarks>
public sealed class BoardFrame : Drawable
{
    [Authored] private readonly Sprite _backing = null!;
    [Authored] private readonly Sprite _straight = null!;
    [Authored] private readonly Sprite _outer = null!;
    [Authored] private readonly Sprite _inner = null!;

    private readonly List<(Sprite Sprite, Vector2 Centre, Vector2 Right)> _pieces = [];

    /// <summary>Lays the frame around tiles of size 1, given by their middles.</summary>
    public void Outline(HashSet<Vector2> tiles)
    {
        _pieces.Clear();
        _pieces.AddRange(tiles.Select(tile => (_backing, tile, Vector2.UnitX)));

        Vector2[] sides = [Vector2.UnitX, Vector2.UnitY, -Vector2.UnitX, -Vector2.UnitY];
        var around = tiles.SelectMany(tile => sides.SelectMany(side => (Vector2[])[tile + side, tile + side + Clockwise(side)]));
        foreach (var cell in around.Except(tiles))
        {
            foreach (var right in sides)
            {
                var down = Clockwise(right);
                var centre = cell + (right + down) / 4;
                if (tiles.Contains(cell + down))
                    _pieces.Add((tiles.Contains(cell + right) ? _inner : _straight, centre, right));
                else if (tiles.Contains(cell + right))
                    _pieces.Add((_straight, centre, -down));
                else if (tiles.Contains(cell + right + down))
                    _pieces.Add((_outer, centre, right));
            }
        }
    }

    protected override void Paint(Painter painter)
    {
        foreach (var (sprite, centre, right) in _pieces)
        {
            var size = sprite.SceneRect.Size;
            painter.Quad(painter.Stamp(sprite, size), centre, right * size.X / 2, -Clockwise(right) * size.Y / 2, Color);
        }
    }

    private static Vector2 Clockwise(Vector2 way) => new(way.Y, -way.X);
}
