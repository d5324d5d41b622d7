namespace Starwhisker.Engine;

/// <summary>The energy is now <see cref="Energy"/>.</summary>
public sealed class EnergyChangeEvent : OutputEvent
{
    public int Energy { get; set; }

    public override void Reset() => Energy = 0;
}
