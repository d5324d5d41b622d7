namespace Starwhisker.Benchmarks;

/// <summary>What one frame took.</summary>
/// <param name="Drawn">Milliseconds from taking input to presenting the picture.</param>
/// <param name="Update">The part of that which comes before the drawing: the update and the draw list.</param>
internal readonly record struct FrameCost(double Drawn, double Update, int Quads, int DrawCalls);
