namespace Starwhisker.Play;

/// <summary>Where the arrow goes, measured from the edge of what the step points at; y leads away from it.</summary>
public sealed record ArrowPositions
{
    public float ArrowX;
    public float ArrowY;
    public int Rotation;
    public bool MoveImmediately = true;

    /// <summary>A mark for the author; the game does not read it.</summary>
    public bool isChanged;

    public Vector2 ToVector2() => new(ArrowX, ArrowY);

    public override string ToString() => $"(x:{ArrowX}, y:{ArrowY}, r:{Rotation})";
}
