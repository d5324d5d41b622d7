namespace Starwhisker.Play;

/// <summary>Marks the end of a cast.</summary>
internal sealed class EndUseSpellCommand : SpellStageCommand<EndUseSpellEvent>;
