namespace Starwhisker.Play;

/// <summary>How many of a level's swaps have been made.</summary>
public readonly record struct SwapStatus(int Used, int Total)
{
    public int Left => Total - Used;

    public override int GetHashCode() => (Used * 397) ^ Total;
}
