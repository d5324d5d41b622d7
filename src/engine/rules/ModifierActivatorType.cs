namespace Starwhisker.Engine;

/// <summary>Where an item must be destroyed to hit a modifier: on its tile, beside it, or either.</summary>
[Flags]
public enum ModifierActivatorType
{
    None = 0,
    Current = 1,
    Near = 2,
    CurrentAndNear = Current | Near,
}
