namespace Starwhisker.Play;

/// <summary>A tile side that hides whatever is beyond it, given by the two cells that it parts.</summary>
internal readonly record struct Crossing(Point Inside, Point Outside);
