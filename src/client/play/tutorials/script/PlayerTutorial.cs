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

    // Built once, so that a second tutorial for a level is reported once, and the level keeps the first.
    private Dictionary<(int, int), PlayerTutorialDescription> MapByLevel()
    {
        Dictionary<(int, int), PlayerTutorialDescription> map = [];
        foreach (var entry in Descriptions)
        {
            if (!map.TryAdd((entry.LocationId, entry.Level), entry))
            {
                Log.Error($"{Name}: \"{entry.Name}\" is a second tutorial for location {entry.LocationId}, level {entry.Level}, "
                    + $"which keeps \"{map[(entry.LocationId, entry.Level)].Name}\".");
            }
        }

        return map;
    }
}
