namespace Starwhisker.Engine;

/// <summary>The cells, relative to an item, that are activated with it.</summary>
public sealed class ItemActivator
{
    public Point[] Offsets { get; set; } = [];
}
