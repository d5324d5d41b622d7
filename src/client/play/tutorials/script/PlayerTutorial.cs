namespace Starwhisker.Play;

/// <summary>The script of every tutorial: at most one to a level.</summary>
public sealed class PlayerTutorial : DataAsset
{
    public List<PlayerTutorialDescription> Descriptions = [];

    private Dictionary<(int LocationId, int Level), PlayerTutorialDescription>? _descriptions;

    /// <returns>Null for a level without a tutorial.</returns>
    public PlayerTutorialDescription? TryGetValue(int locationId, int level)
    {
        _descriptions ??= Descriptions.ToDictionary(description => (description.LocationId, description.Level));
        return _descriptions.GetValueOrDefault((locationId, level));
    }
}
