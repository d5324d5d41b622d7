/*
 * Carries the swap to make at Tick; Swap is null until set.
 */
namespace Starwhisker.Engine;

/// <summary>Exchanges two neighbouring items.</summary>
public sealed class SwapInputAction : InputAction
{
    public Swap? Swap { get; set; }

    public override string ToString() => $"{Label} Swap:{Swap}";
}
