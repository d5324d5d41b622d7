using SDL;
using static SDL.SDL3;

namespace Starwhisker.Desktop;

/// <summary>The picture kept for patches: in the window's own buffer while it holds it, else in a texture apart that is
/// copied to the screen.</summary>
internal sealed unsafe class KeptPicture(SDL_Renderer* renderer, bool isInPlace) : IDisposable
{
    private const int RowBytesMost = 8192 * sizeof(uint);

    /// <summary>A row across the middle of the last picture kept in place, as it was presented.</summary>
    private readonly byte[] _presentedRow = new byte[RowBytesMost];

    /// <summary>The size of the window, unless the window's own buffer keeps the picture.</summary>
    private SDL_Texture* _texture;
    private int _presentedRowBytes;

    /// <summary>Drawn by the processor, the picture is copied to the window as it is presented, and stays.</summary>
    public bool IsInPlace { get; private set; } = isInPlace;

    /// <summary>Whether the picture that a patch is drawn over is still there. A window's buffer found without it is given
    /// up for a texture from now on; until then the window goes on showing the last picture.</summary>
    public bool IsThere()
    {
        if (!IsInPlace || StillHolds())
            return true;

        Log.Info("The window does not keep its picture; it is kept apart from now on.");
        IsInPlace = false;
        return false;
    }

    /// <summary>Has what is drawn next go into the texture, unless the window's buffer keeps it.</summary>
    public void BeginDrawing()
    {
        if (!IsInPlace && !SDL_SetRenderTarget(renderer, Texture()))
            Log.Error($"The picture cannot be kept: {SDL_GetError()}");
    }

    /// <summary>Before the picture is presented, copies what was kept apart to the screen, or notes what the window's
    /// buffer holds.</summary>
    public void EndDrawing(bool isKept)
    {
        if (isKept && !IsInPlace)
        {
            SDL_SetRenderTarget(renderer, null);
            SDL_SetRenderClipRect(renderer, null);
            SDL_RenderTexture(renderer, _texture, null, null);
        }

        _presentedRowBytes = isKept && IsInPlace ? ReadMiddleRow(_presentedRow) : 0;
    }

    /// <summary>The kept picture as it stands, in rows of RGBA; null if there is none.</summary>
    public byte[]? Read()
    {
        // Presenting leaves the screen's buffer undefined, but not the texture.
        if (!IsInPlace && (_texture is null || !SDL_SetRenderTarget(renderer, _texture)))
            return null;

        SDL_SetRenderClipRect(renderer, null);
        var surface = SDL_RenderReadPixels(renderer, null);
        if (!IsInPlace)
            SDL_SetRenderTarget(renderer, null);
        if (surface is null)
            return null;

        var picture = new ReadOnlySpan<byte>((void*)surface->pixels, surface->pitch * surface->h).ToArray();
        SDL_DestroySurface(surface);
        return picture;
    }

    public void Dispose()
    {
        if (_texture is not null)
            SDL_DestroyTexture(_texture);
    }

    /// <summary>Made anew when the window's size changes, which always has the next list drawn whole.</summary>
    private SDL_Texture* Texture()
    {
        int width, height;
        SDL_GetCurrentRenderOutputSize(renderer, &width, &height);
        if (_texture is not null && _texture->w == width && _texture->h == height)
            return _texture;

        if (_texture is not null)
            SDL_DestroyTexture(_texture);

        // Shown pixel for pixel, as it was drawn.
        _texture = SDL_CreateTexture(renderer, SdlRenderer.Rgba, SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET, width, height);
        SDL_SetTextureBlendMode(_texture, (SDL_BlendMode)SDL_BLENDMODE_NONE);
        SDL_SetTextureScaleMode(_texture, SDL_ScaleMode.SDL_SCALEMODE_NEAREST);
        return _texture;
    }

    /// <summary>Whether the window's buffer still holds the picture presented last, which the patch is drawn over.</summary>
    private bool StillHolds()
    {
        if (_presentedRowBytes == 0)
            return false;

        Span<byte> row = stackalloc byte[_presentedRowBytes];
        return ReadMiddleRow(row) == _presentedRowBytes && row.SequenceEqual(_presentedRow.AsSpan(0, _presentedRowBytes));
    }

    /// <returns>The bytes read, or 0.</returns>
    private int ReadMiddleRow(Span<byte> row)
    {
        int width, height;
        SDL_GetCurrentRenderOutputSize(renderer, &width, &height);
        SDL_SetRenderClipRect(renderer, null);
        var rect = new SDL_Rect { x = 0, y = height / 2, w = Math.Min(width, RowBytesMost / sizeof(uint)), h = 1 };
        var surface = SDL_RenderReadPixels(renderer, &rect);
        if (surface is null)
            return 0;

        var bytes = Math.Min(row.Length, surface->w * SDL_BYTESPERPIXEL(surface->format));
        new ReadOnlySpan<byte>((void*)surface->pixels, bytes).CopyTo(row);
        SDL_DestroySurface(surface);
        return bytes;
    }
}
