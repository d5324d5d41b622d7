namespace Starwhisker.Screens;

/// <summary>Which locations the player may travel to.</summary>
public sealed class UILocationMapData
{
    private readonly Dictionary<int, bool> _map = [];

    public void Set(int location, bool available) => _map[location] = available;

    public bool IsAvailable(int location) => _map[location];
}
