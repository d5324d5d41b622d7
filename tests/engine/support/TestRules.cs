/*
 * Supplies the rules that the engine tests play by: items, modifiers, spells and combinations, and
 * the providers built from them. The tests rely on these numbers for their expected energy, levels
 * and draws, so a change here shows up there. Providers carries the usual modules, while
 * WithModules builds a separate set whose modules a test can filter or extend.
 */
namespace Starwhisker.Engine.Tests;

/// <summary>Rules with a spell of every type, whose id is the number of its type.</summary>
internal static class TestRules
{
    public const int Armor = 1;
    public const int Substrate = 2;
    public const int Box = 3;
    public const int SpellCost = 10;

    /// <summary>
    /// Must stay above the provider fields, because static initialisers run in textual order and
    /// those read it. Plain items have two levels, universal items and artifacts one. Both
    /// combinations start with 2, so a single match can leave two spells possible.
    /// </summary>
    public static readonly Match3Setting Setting = new()
    {
        Items =
        [
            .. Enumerable.Range(1, 6).Select(id => Item(id, ItemType.Cell, Level(10, "[X]"), Level(30, "[ |#| ][#|X|#][ |#| ]"))),
            Item(ItemId.Universal, ItemType.UniversalSwapCell, Level(100, "[X]")),
            Item(ItemId.Artifact, ItemType.Artifact, Level(500, "[X]")),
        ],
        Modifiers =
        [
            new() { Id = Armor, Type = ModifierType.Armor, ActivationType = ModifierActivatorType.Current },
            new() { Id = Substrate, Type = ModifierType.Substrate, ActivationType = ModifierActivatorType.Current },
            new() { Id = Box, Type = ModifierType.Box, ActivationType = ModifierActivatorType.CurrentAndNear },
        ],
        Spells = Array.ConvertAll(Enum.GetValues<SpellType>(), type => new SpellDescription
        {
            Id = (int)type,
            Type = type,
            UsePoints = type is SpellType.SwapItem ? 2 : 1,
            Levels = [Strength(2, 2), Strength(0, 5), Strength(3, 14)],
        }),
        SpellCombinations =
        [
            new() { SpellId = (int)SpellType.Splash, CombinationQueue = [2, 2, 4] },
            new() { SpellId = (int)SpellType.RandomDestory, CombinationQueue = [2, 1] },
        ],
    };

    public static readonly IEngineProviders Providers = new Match3ProviderFactory().Create(Setting);

    /// <summary>Leaves a board without a legal swap alone, so that fixtures can be tiny.</summary>
    public static readonly IEngineProviders WithoutShuffle = WithModules(modules => modules.Where(m => m is not ShuffleModule));

    /// <summary>
    /// The edit is applied twice, once to the modules before the tick and once to those that
    /// finalize it. A filter therefore works for either list, but a module appended without a check
    /// ends up in both. The modules after the tick are kept as they are.
    /// </summary>
    public static IEngineProviders WithModules(Func<EngineModule[], IEnumerable<EngineModule>> edit)
    {
        // Created anew on each call, so that replacing the modules does not alter Providers.
        var providers = (SharedProviders)new Match3ProviderFactory().Create(Setting);
        var usual = providers.ModulesProvider;
        providers.ModulesProvider = new Modules([.. edit(usual.PreTick)], usual.PostTick, [.. edit(usual.FinalizeTick)]);
        return providers;
    }

    private static ItemDescription Item(int id, ItemType type, params ItemLevelDescription[] levels) =>
        new() { Id = id, Type = type, Levels = levels };

    private static ItemLevelDescription Level(int score, string area) =>
        new() { Score = score, Activator = new ItemActivator { Offsets = ItemActivatorParser.Parse(area) } };

    /// <summary>
    /// Every level of every spell costs the same, so expected energy depends only on the number of
    /// paid casts.
    /// </summary>
    private static SpellLevelDescription Strength(int min, int value) =>
        new() { MinValue = min, Value = value, Energy = SpellCost };

    private sealed record Modules(EngineModule[] PreTick, EngineModule[] PostTick, EngineModule[] FinalizeTick)
        : IModulesProvider;
}
