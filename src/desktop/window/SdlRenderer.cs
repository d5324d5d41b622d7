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

    public bool ShowsEveryFrame => true;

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

    public void Draw(DrawList list)
    {
        SDL_SetRenderClipRect(renderer, null);
        SDL_SetRenderDrawColorFloat(renderer, list.Background.R, list.Background.G, list.Background.B, 1);
        SDL_RenderClear(renderer);
        foreach (ref readonly var batch in list.Batches)
            Draw(batch, list.VerticesOf(batch), list.IsOpaque(batch));
        SDL_RenderPresent(renderer);
    }

    public void Dispose() => SDL_DestroyRenderer(renderer);

    private static SDL_Rect ToSdl(PixelRect rect) => new() { x = rect.X, y = rect.Y, w = rect.Width, h = rect.Height };

    private SDL_Texture* CreateTexture(Sheet sheet)
    {
        var texture = SDL_CreateTexture(renderer, Rgba, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, sheet.Width, sheet.Height);
        if (texture is null)
            Log.Error($"A texture of {sheet.Width}x{sheet.Height} cannot be made: {SDL_GetError()}");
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
