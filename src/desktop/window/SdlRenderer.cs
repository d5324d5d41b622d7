using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Starwhisker.Desktop;

/// <summary>Shows draw lists through SDL's renderer: one texture to a sheet, one call to a batch.</summary>
internal sealed unsafe class SdlRenderer(SDL_Renderer* renderer) : IRenderer, IDisposable
{
    /// <summary>Red, green, blue and alpha bytes: SDL names the bits of a little-endian word.</summary>
    public const SDL_PixelFormat Rgba = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;

    private readonly Dictionary<Sheet, nint> _textures = [];
    private int[] _indices = [];

    /// <summary>A row across the middle of the last picture kept in place, as it was presented.</summary>
    private readonly byte[] _presentedRow = new byte[RowBytesMost];

    /// <summary>The picture kept for patches, the size of the window, unless the window's own buffer keeps it.</summary>
    private SDL_Texture* _kept;
    private bool _isInPlace = IsSoftware(renderer);
    private int _presentedRowBytes;
    private bool _hasLostPicture;

    private const int RowBytesMost = 8192 * sizeof(uint);

    public bool ShowsEveryFrame => true;

    /// <summary>Drawn by the processor, the picture is copied to the window as it is presented, and stays.</summary>
    public bool KeepsInPlace => _isInPlace;

    public void Keep(Sheet sheet)
    {
        if (!_textures.ContainsKey(sheet))
            _textures[sheet] = (nint)CreateTexture(sheet);
    }

    public void Upload(Sheet sheet, PixelRect region, ReadOnlySpan<byte> pixels)
    {
        var rect = ToSdl(region);
        fixed (byte* data = pixels)
            SDL_UpdateTexture((SDL_Texture*)_textures[sheet], &rect, (nint)data, region.Width * sizeof(uint));
    }

    public void Release(Sheet sheet)
    {
        if (_textures.Remove(sheet, out var texture))
            SDL_DestroyTexture((SDL_Texture*)texture);
    }

    /// <summary>Whether a patch found the picture gone that it was to be drawn over, so that the next must be whole.</summary>
    public bool TakeLostPicture()
    {
        var lost = _hasLostPicture;
        _hasLostPicture = false;
        return lost;
    }

    public void Draw(DrawList list)
    {
        if (list.IsPatch && _isInPlace && !StillHolds())
        {
            // Kept elsewhere from now on; until then the window goes on showing the last picture.
            Log.Info("The window does not keep its picture; it is kept apart from now on.");
            (_isInPlace, _hasLostPicture) = (false, true);
            return;
        }

        if (list.KeepsPicture && !_isInPlace && !SDL_SetRenderTarget(renderer, Kept()))
            Log.Error($"The picture cannot be kept: {SDL_GetError()}");

        DrawBatches(list);

        if (list.KeepsPicture && !_isInPlace)
        {
            SDL_SetRenderTarget(renderer, null);
            SDL_SetRenderClipRect(renderer, null);
            SDL_RenderTexture(renderer, _kept, null, null);
        }

        _presentedRowBytes = list.KeepsPicture && _isInPlace ? ReadMiddleRow(_presentedRow) : 0;
        SDL_RenderPresent(renderer);
    }

    public void DrawInto(Sheet sheet, DrawList list)
    {
        if (!SDL_SetRenderTarget(renderer, (SDL_Texture*)_textures[sheet]))
            Log.Error($"A picture cannot be drawn into a texture: {SDL_GetError()}");

        DrawBatches(list);
        SDL_SetRenderTarget(renderer, null);
    }

    /// <summary>The window's picture as it stands, in rows of RGBA, if the window keeps it; null if not.</summary>
    public byte[]? ReadPicture()
    {
        if (!_isInPlace)
            return null;

        SDL_SetRenderClipRect(renderer, null);
        var surface = SDL_RenderReadPixels(renderer, null);
        if (surface is null)
            return null;

        var picture = new ReadOnlySpan<byte>((void*)surface->pixels, surface->pitch * surface->h).ToArray();
        SDL_DestroySurface(surface);
        return picture;
    }

    public void Dispose()
    {
        if (_kept is not null)
            SDL_DestroyTexture(_kept);
        SDL_DestroyRenderer(renderer);
    }

    /// <summary>Made anew when the window's size changes, which always has the next list drawn whole.</summary>
    private SDL_Texture* Kept()
    {
        int width, height;
        SDL_GetCurrentRenderOutputSize(renderer, &width, &height);
        if (_kept is not null && _kept->w == width && _kept->h == height)
            return _kept;

        if (_kept is not null)
            SDL_DestroyTexture(_kept);

        // Shown pixel for pixel, as it was drawn.
        _kept = SDL_CreateTexture(renderer, Rgba, SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET, width, height);
        SDL_SetTextureBlendMode(_kept, (SDL_BlendMode)SDL_BLENDMODE_NONE);
        SDL_SetTextureScaleMode(_kept, SDL_ScaleMode.SDL_SCALEMODE_NEAREST);
        return _kept;
    }

    private static bool IsSoftware(SDL_Renderer* renderer)
    {
        if (SDL_GetRendererName(renderer) is "software")
            return true;

        const uint GlRenderer = 0x1F01;
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        var name = getString is null ? null : Marshal.PtrToStringUTF8((nint)getString(GlRenderer));
        return name is not null && (name.Contains("llvmpipe") || name.Contains("softpipe"));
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

    private void DrawBatches(DrawList list)
    {
        if (!list.IsPatch)
        {
            SDL_SetRenderClipRect(renderer, null);
            SDL_SetRenderDrawColorFloat(renderer, list.Background.R, list.Background.G, list.Background.B, 1);
            SDL_RenderClear(renderer);
        }

        foreach (ref readonly var batch in list.Batches)
            Draw(batch, list.VerticesOf(batch), list.IsOpaque(batch));
    }

    private static SDL_Rect ToSdl(PixelRect rect) => new() { x = rect.X, y = rect.Y, w = rect.Width, h = rect.Height };

    private SDL_Texture* CreateTexture(Sheet sheet)
    {
        var access = sheet.IsDrawnInto ? SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET : SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC;
        var texture = SDL_CreateTexture(renderer, Rgba, access, sheet.Width, sheet.Height);
        if (texture is null)
            Log.Error($"A texture of {sheet.Width}x{sheet.Height} cannot be made: {SDL_GetError()}");

        // What is drawn into a texture is shown pixel for pixel, which needs no filtering.
        else if (sheet.IsDrawnInto)
            SDL_SetTextureScaleMode(texture, SDL_ScaleMode.SDL_SCALEMODE_NEAREST);
        return texture;
    }

    private void Draw(in DrawBatch batch, ReadOnlySpan<Vertex> vertices, bool isOpaque)
    {
        var blend = (SDL_BlendMode)(isOpaque ? SDL_BLENDMODE_NONE : SDL_BLENDMODE_BLEND_PREMULTIPLIED);
        var texture = batch.Sheet is null ? null : (SDL_Texture*)_textures.GetValueOrDefault(batch.Sheet);
        if (texture is null)
            SDL_SetRenderDrawBlendMode(renderer, blend);
        else
            SDL_SetTextureBlendMode(texture, blend);

        var clip = ToSdl(batch.Clip);
        SDL_SetRenderClipRect(renderer, &clip);

        var indices = IndicesFor(vertices.Length / 4);
        fixed (Vertex* vertex = vertices)
        fixed (int* index = indices)
            SDL_RenderGeometry(renderer, texture, (SDL_Vertex*)vertex, vertices.Length, index, indices.Length);
    }

    private ReadOnlySpan<int> IndicesFor(int quads)
    {
        var count = quads * DrawList.QuadCorners.Length;
        if (_indices.Length < count)
        {
            _indices = new int[2 * count];
            for (var i = 0; i < _indices.Length; i++)
                _indices[i] = i / DrawList.QuadCorners.Length * 4 + DrawList.QuadCorners[i % DrawList.QuadCorners.Length];
        }

        return _indices.AsSpan(0, count);
    }
}
