using Starwhisker.Engine;

namespace Starwhisker.Solutions;

/// <summary>The rules and levels of a content folder, played on the bare engine as the game sets it up.</summary>
public sealed class Campaign(string contentFolder)
{
    public const int FullMana = 300;

    private const int MaxTicks = 1000;

    public static IEnumerable<int> Numbers => Enumerable.Range(1, 60);

    public IEngineProviders Rules { get; } = new Match3ProviderFactory().Create(
        Match3SettingsParser.Parse(File.ReadAllText(Path.Combine(contentFolder, "Match3Setting.xml"))));

    public string FileOf(int number) => Path.Combine(contentFolder, "Levels", $"{number:00}.json");

    public LevelDescription Read(int number) => LevelReader.Read(File.ReadAllText(FileOf(number)), FileOf(number));

    public IEngine Start(LevelDescription level, int mana) =>
        new Match3Factory(Rules, EngineEnvironment.DefaultDebugClient).CreateInstance(level, mana, spells: null, MaxTicks);
}
