using static SDL.SDL3;

namespace Starwhisker.Desktop;

/// <summary>Something that the game cannot start without has failed; SDL's own reason is added.</summary>
internal sealed class SdlException(string problem) : Exception($"{problem} ({SDL_GetError()}).");
