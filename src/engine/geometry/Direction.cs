namespace Starwhisker.Engine;

/// <summary>A way across the board, or the side of a tile that faces that way.</summary>
public enum Direction
{
    Bottom = 1,
    Left = 2,
    Right = 4,
    Top = 8,
    None = 16,
}
