using Starwhisker.Engine;

namespace Starwhisker.Solutions;

/// <summary>A drag from one tile onto its neighbour.</summary>
public sealed record SwapMove(Point From, Point To) : Move
{
    public override string ToString() => $"{From.X},{From.Y}-{To.X},{To.Y}";

    protected override InputAction ToAction() => new SwapInputAction { Swap = new Swap(From, To) };
}
