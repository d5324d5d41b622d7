namespace Starwhisker.Desktop;

/// <summary>Tells by its names whether a renderer draws on the processor, whose window keeps what was presented.</summary>
internal static class RendererGuess
{
    /// <param name="name">SDL's name of the renderer.</param>
    /// <param name="glName">OpenGL's name of what draws, asked for only where SDL's does not tell.</param>
    public static bool IsSoftware(string? name, Func<string?> glName) =>
        name is "software" || glName() is { } gl && (gl.Contains("llvmpipe") || gl.Contains("softpipe"));
}
