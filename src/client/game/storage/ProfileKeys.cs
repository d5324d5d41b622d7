using System.Xml;

namespace Starwhisker.Game;

/// <summary>Every key that the game stores in the preferences, and the values of each that it can use.</summary>
/// <remarks>
/// A copy of the profile is weighed by these keys alone, so a key under a root's name that the game never writes counts
/// for nothing; and a value that the game could not hold marks its copy as damaged, which then gives way to the other.
/// </remarks>
public sealed class ProfileKeys : IPreferenceKeys
{
    private const string User = nameof(UserController);

    private readonly Dictionary<string, Func<object, string?>> _rules = [];

    /// <param name="locations">The locations that can be played, and their levels.</param>
    public ProfileKeys(IReadOnlyCollection<LocationConfiguration> locations)
    {
        var ids = locations.Select(location => location.Id).ToHashSet();
        Add($"{User}/Location", value => value is int id && ids.Contains(id) ? null : "it takes the number of a location");
        foreach (var location in locations)
        {
            var path = $"{User}/Locations/{new LocationId(location.Id).GetStorageKey()}";
            Add($"{path}/available", Flag);
            for (var index = 0; index < location.Count; index++)
            {
                Add($"{path}/{index}/available", Flag);
                Add($"{path}/{index}/stars", Stars);
                Add($"{path}/{index}/score", Amount);
            }
        }

        Add($"{User}/newbie/available", Flag);
        AddTime($"{User}/newbie/startTime");
        foreach (var resource in new[] { "crystals", "lives", "energy" })
        {
            Add($"{User}/{resource}/current", Amount);
            Add($"{User}/{resource}/prev", Amount);
        }

        Add($"{User}/lives/maxLives", value => value is int and > 0 ? null : "it takes a whole number above 0");
        foreach (var audio in new[] { "sounds", "music" })
        {
            Add($"{User}/{audio}", Flag);
            Add($"{User}/{audio}/volume", value => value is float and >= 0 and <= 1 ? null : "it takes a fraction from 0 to 1");
        }

        Add($"{User}/language", value => value is string ? null : "it takes text");
        foreach (var spell in UserSpells.Ids)
            Add($"{User}/spells/{spell}/0/count", Amount);

        AddTime($"{User}/livesRecovery");
        var bonus = $"{User}/{nameof(GameDailyBonusController)}";
        Add($"{bonus}/day", Amount);
        AddTime($"{bonus}/date");
        Add($"{bonus}/received", Flag);
        Add($"{bonus}/available", Flag);
        AddTime($"{nameof(EnergyController)}/beginTime");
        Add($"{nameof(GameShopController)}/crystals",
            value => value is string text && CrystalStoreJson.Read(text) is not null ? null : "it takes a list of gifts");
        Add($"{TutorialController.StorageKey}/tutorialNumber", Amount);
    }

    /// <summary>The keys of the locations and levels that the content lists.</summary>
    /// <remarks>
    /// Without a list that reads, no location or level is known; the start then ends on the same mistake, before it has
    /// written anything.
    /// </remarks>
    public static ProfileKeys Read(ContentLibrary content)
    {
        try
        {
            var list = (TextAsset)content.Check(typeof(TextAsset), new ResourcesPathProvider().GetLocationsConfig());
            return new(LocationConfigurationParser.Parse(list.Text));
        }
        catch (Exception exception) when (exception is ContentException or FormatException or XmlException)
        {
            return new([]);
        }
    }

    public bool IsOwn(string key) => _rules.ContainsKey(key);

    public string? Refuse(string key, object value) => _rules.TryGetValue(key, out var rule) ? rule(value) : null;

    private static string? Flag(object value) => value is 0 or 1 ? null : "it takes 0 or 1";

    private static string? Amount(object value) => value is int and >= 0 ? null : "it takes a whole number from 0";

    private static string? Stars(object value) =>
        value is int and >= 0 and <= GameConstants.MaxStars ? null : $"it takes a whole number from 0 to {GameConstants.MaxStars}";

    private void Add(string key, Func<object, string?> rule) => _rules.Add(key, rule);

    /// <summary>A moment is a long, kept as two words; either word may have its top bit set, but the moment is never before 0.</summary>
    private void AddTime(string key)
    {
        Add(Persistence.GetRightLongPath(key), value => value is int ? null : "it takes a whole 32-bit number");
        Add(Persistence.GetLeftLongPath(key), value => value is int and >= 0 ? null : "it takes a whole number from 0");
    }
}
