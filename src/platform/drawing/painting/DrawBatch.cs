namespace Starwhisker.Platform;

/// <summary>A run of quads that one draw call can show. Without a sheet they are plain colour.</summary>
public readonly record struct DrawBatch(Sheet? Sheet, PixelRect Clip, int FirstVertex, int VertexCount);
