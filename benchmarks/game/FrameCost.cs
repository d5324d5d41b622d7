namespace Starwhisker.Benchmarks;

/// <summary>What one frame took.</summary>
/// <param name="Drawn">Milliseconds from taking input to presenting the picture.</param>
/// <param name="Update">The part of that which is not the renderer's: the update and the draw list.</param>
internal readonly record struct FrameCost(double Drawn, double Update, int Quads, int DrawCalls);
