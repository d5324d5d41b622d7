namespace Starwhisker.Play;

/// <summary>What a step of a tutorial can wait for.</summary>
[Flags]
public enum StepCompleteReason
{
    /// <summary>Never happens, so the step lasts as long as its level.</summary>
    None = 1,

    /// <summary>A swap has been handed to the engine.</summary>
    Drag = 2,

    WindowClosed = 4,
    SelectSpell = 8,
    UseSpell = 16,
    LevelFinish = 32,

    /// <summary>The board has come to rest after that swap.</summary>
    EffectsComplete = 64,
}
