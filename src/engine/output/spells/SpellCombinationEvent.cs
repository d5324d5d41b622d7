namespace Starwhisker.Engine;

/// <summary>The queue of swapped colours, with the combinations that it completes and those that it has begun.</summary>
public sealed class SpellCombinationEvent : OutputEvent
{
    public SpellCombinationDescription[] Available { get; set; } = [];
    public SpellCombinationDescription[] Possible { get; set; } = [];
    public int[] ItemsQueue { get; set; } = [];
}
