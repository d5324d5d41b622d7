/*
 * Carries a spell's id, level and count as plain settable data, to be applied at Tick.
 */
namespace Starwhisker.Engine;

/// <summary>Adds spells to the stock.</summary>
public sealed class AddSpellInputAction : InputAction
{
    public int Id { get; set; }
    public int Level { get; set; }
    public int Count { get; set; }

    public override string ToString() => $"{Label} Id:{Id}, Level:{Level}, Count:{Count}";
}
