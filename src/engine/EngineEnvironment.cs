namespace Starwhisker.Engine;

/// <summary>The switches of one engine.</summary>
[Flags]
public enum EngineEnvironment
{
    /// <summary>The game ends at its tick limit, and an action without a command is an error.</summary>
    Debug = 1,

    Release = 2,

    /// <summary>Output events are produced.</summary>
    Client = 4,

    Server = 8,

    /// <summary>The level's available items need no description.</summary>
    SkipDataCheck = 16,

    AdvanceAlgorithmCheckAvailableSwaps = 32,

    /// <summary>Running out of swaps does not end the game.</summary>
    AnalysisOfRequiredSwaps = 64,

    ActivateNearTileModifier = 128,

    /// <summary>A stock spell may be cast without being in the stock.</summary>
    AvailableAllSpells = 256,

    /// <summary>No spell costs energy.</summary>
    ForceSkipUseSpellEnergy = 512,

    /// <summary>A combination spell that a goal still asks for costs no energy.</summary>
    SkipRequiredSpellEnergy = 1024,

    GenerateOutputEvents = 2048,

    DefaultClient = Client | ActivateNearTileModifier | SkipRequiredSpellEnergy | GenerateOutputEvents,
    DefaultServer = Server | ActivateNearTileModifier | SkipRequiredSpellEnergy,
    DefaultDebugClient = DefaultClient | Debug,
    DefaultDebugServer = DefaultServer | Debug,
}
