namespace Starwhisker.Screens;

/// <summary>The names of the terms that are numbered after a location or a spell.</summary>
public static class LocationTemplate
{
    public static string GetLocationKey(int id) => $"Location{id}_Name";

    public static string GetSpellKey(int id) => $"Spell{id}_Name";
}
