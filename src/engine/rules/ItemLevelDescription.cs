namespace Starwhisker.Engine;

/// <summary>What an item of one kind and level is worth, and what it takes with it.</summary>
public sealed class ItemLevelDescription
{
    public int Score { get; set; }
    public ItemActivator? Activator { get; set; }
    public string Description { get; set; } = "";
}
