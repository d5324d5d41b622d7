namespace Starwhisker.Engine;

/// <summary>Adds energy to cast spells with.</summary>
public sealed class AddEnergyInputAction : InputAction
{
    public int Energy { get; set; }

    public override string ToString() => $"{Label} Energy:{Energy}";
}
