namespace Starwhisker.Platform;

/// <summary>A corner of a quad, in pixels from the top left. Its colour is premultiplied: without alpha it adds light.</summary>
public readonly record struct Vertex(Vector2 Position, Vector4 Color, Vector2 Uv);
