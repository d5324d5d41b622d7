/*
 * Draws batches of quads with SDL, holding a texture for each sheet from Keep until Release. Draw
 * checks that a patch still has its picture beneath it, lets KeptPicture set the target, issues
 * the batches and presents. DrawInto sends batches to a sheet's texture instead and presents
 * nothing. A patch without its picture is dropped, which the caller learns from TakeLostPicture.
 * Upload and DrawInto need a sheet that has been kept.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Starwhisker.Desktop;

/// <summary>Shows draw lists through SDL's renderer: one texture to a sheet, one call to a batch.</summary>
internal sealed unsafe class SdlRenderer(SDL_Renderer* renderer) : IRenderer, IDisposable
{
    /// <summary>Red, green, blue and alpha bytes: SDL names the bits of a little-endian word.</summary>
    public const SDL_PixelFormat Rgba = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;

    /// <summary>
    /// Held as nint, since a pointer type cannot be a generic argument. A sheet whose texture could
    /// not be made has a zero here.
    /// </summary>
    private readonly Dictionary<Sheet, nint> _textures = [];
    private readonly KeptPicture _kept = new(renderer, IsSoftware(renderer));
    private int[] _indices = [];
    private bool _hasLostPicture;

    public bool ShowsEveryFrame => true;

    public bool KeepsInPlace => _kept.IsInPlace;

    public void Keep(Sheet sheet)
    {
        // Keeping a sheet twice leaves its texture and pixels as they are.
        if (!_textures.ContainsKey(sheet))
            _textures[sheet] = (nint)CreateTexture(sheet);
    }

    public void Upload(Sheet sheet, PixelRect region, ReadOnlySpan<byte> pixels)
    {
        // Rows are taken as tightly packed, four bytes to a pixel: a region 16 wide has rows of 64
        // bytes.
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
        // Reading clears the flag, so patches dropped between two calls count as one loss.
        var lost = _hasLostPicture;
        _hasLostPicture = false;
        return lost;
    }

    public void Draw(DrawList list)
    {
        if (list.IsPatch && !_kept.IsThere())
        {
            // Returning without presenting leaves the last picture on the screen until a whole
            // list comes.
            _hasLostPicture = true;
            return;
        }

        if (list.KeepsPicture)
            _kept.BeginDrawing();
        DrawBatches(list);
        // Has to come before presenting: it either copies the kept texture to the screen or reads
        // the row by which the next patch recognises its picture.
        _kept.EndDrawing(list.KeepsPicture);
        SDL_RenderPresent(renderer);
    }

    public void DrawInto(Sheet sheet, DrawList list)
    {
        if (!SDL_SetRenderTarget(renderer, (SDL_Texture*)_textures[sheet]))
            Log.Error($"A picture cannot be drawn into a texture: {SDL_GetError()}");

        DrawBatches(list);
        // Back to the window, or a later list that keeps no picture would be drawn into this
        // sheet.
        SDL_SetRenderTarget(renderer, null);
    }

    /// <summary>The picture kept for patches as it stands, in rows of RGBA; null if there is none.</summary>
    public byte[]? ReadPicture() => _kept.Read();

    public void Dispose()
    {
        // The kept texture goes while its renderer still exists. The sheets' textures need no
        // loop, as SDL destroys them with the renderer.
        _kept.Dispose();
        SDL_DestroyRenderer(renderer);
    }

    private static bool IsSoftware(SDL_Renderer* renderer) =>
        RendererGuess.IsSoftware(SDL_GetRendererName(renderer), GlRendererName);

    private static string? GlRendererName()
    {
        const uint GlRenderer = 0x1F01;
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        return getString is null ? null : Marshal.PtrToStringUTF8((nint)getString(GlRenderer));
    }

    private void DrawBatches(DrawList list)
    {
        // A patch skips the clearing, so the kept picture stays wherever its batches do not draw.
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
        // SDL accepts only a texture made with target access as a render target, so DrawInto
        // depends on this choice.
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
        // Without a texture the quads show their vertex colours alone, and SDL then takes the
        // blend mode from the renderer instead of the texture.
        var texture = batch.Sheet is null ? null : (SDL_Texture*)_textures.GetValueOrDefault(batch.Sheet);
        if (texture is null)
            SDL_SetRenderDrawBlendMode(renderer, blend);
        else
            SDL_SetTextureBlendMode(texture, blend);

        var clip = ToSdl(batch.Clip);
        SDL_SetRenderClipRect(renderer, &clip);

        // Four vertices make a quad. They are handed over by a pointer cast, so Vertex must keep
        // the memory layout of SDL_Vertex.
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
            // Quad n uses vertices 4n to 4n + 3, so quad 2 adds 8 to each corner. An index does
            // not depend on the number of quads, which lets a smaller batch use the front of the
            // array; the doubled size spares slowly growing batches a new array each time.
            _indices = new int[2 * count];
            for (var i = 0; i < _indices.Length; i++)
                _indices[i] = i / DrawList.QuadCorners.Length * 4 + DrawList.QuadCorners[i % DrawList.QuadCorners.Length];
        }

        return _indices.AsSpan(0, count);
    }
}
