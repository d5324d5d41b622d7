namespace Starwhisker.Play;

/// <summary>Hides the part of an item that is beyond the generator, exit or teleport it is passing through.</summary>
public sealed class ItemClip : DrawScope
{
    /// <summary>Where the item shows, in the space of the board; null for everywhere.</summary>
    internal Rect? Area { get; set; }

    protected override void Apply(ref DrawState state)
    {
        if (Area is { } area && Transform.Parent is { } board)
            state.ClipTo(area.Transformed(board.LocalToWorld));
    }
}
