namespace Starwhisker.Play;

/// <summary>Marks the start of a cast.</summary>
internal sealed class BeginUseSpellCommand : SpellStageCommand<BeginUseSpellEvent>;
