namespace Starwhisker.Engine;

/// <summary>A tile's modifier was hit and has <see cref="Level"/> hits left.</summary>
public sealed class ModifierEvent : OutputEvent
{
    public int Id { get; set; }
    public int Level { get; set; }
    public Point Position { get; set; }

    public override void Reset() => (Id, Level) = (0, 0);
}
