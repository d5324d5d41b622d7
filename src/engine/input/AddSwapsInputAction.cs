namespace Starwhisker.Engine;

/// <summary>Adds swaps to a running level.</summary>
public sealed class AddSwapsInputAction : InputAction
{
    public int Swaps { get; set; }

    public override string ToString() => $"{Label} Swaps:{Swaps}";
}
