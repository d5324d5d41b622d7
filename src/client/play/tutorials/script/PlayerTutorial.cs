namespace Starwhisker.Play;

/// <summary>The script of every tutorial: at most one to a level.</summary>
public sealed class PlayerTutorial : DataAsset
{
    public List<PlayerTutorialDescription> Descriptions = [];

    private Dictionary<(int LocationId, int Level), PlayerTutorialDescription>? _descriptions;

    /// <returns>Null for a level without a tutorial.</returns>
    public PlayerTutorialDescription? TryGetValue(int locationId, int level)
    {
        _descriptions ??= MapByLevel();
        return _descriptions.GetValueOrDefault((locationId, level));
    }

    private Dictionary<(int, int), PlayerTutorialDescription> MapByLevel()
    {
        Dictionary<(int, int), PlayerTutorialDescription> map = [];
        foreach (var entry in Descriptions)
        {
            if (!map.TryAdd((entry.LocationId, entry.Level), entry))
                throw new ContentException($"{Name}: two tutorials for location {entry.LocationId}, level {entry.Level}.");
        }

        return map;
    }
}
