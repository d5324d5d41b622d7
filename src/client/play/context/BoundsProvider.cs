namespace Starwhisker.Play;

/// <summary>The extent of the board, known once the engine has been made.</summary>
internal sealed class BoundsProvider
{
    public Bounds Bounds { get; set; }
}
