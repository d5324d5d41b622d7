using SkiaSharp;

namespace Starwhisker.Platform;

/// <summary>A whole picture, from an SVG or a bitmap; it is rasterised for whatever size it is drawn at.</summary>
[AssetFile(".svg", ".png")]
public sealed class Texture : Asset
{
    // Half the cores at most, so that what a frame is waiting for never queues behind what may be wanted later.
    private static readonly TaskFactory Ahead = new(new ConcurrentExclusiveSchedulerPair(
        TaskScheduler.Default, Math.Max(1, Environment.ProcessorCount / 2)).ConcurrentScheduler);

    /// <summary>The most that a bitmap of the content may have: as much as a background drawn sharp on a large screen.</summary>
    public const int MostPixels = 4096 * 4096;

    private readonly RecordedPicture _picture;
    private Task? _decoding;

    public Texture(AssetFile file)
    {
        if (file.Extension != ".svg")
        {
            _picture = RecordedPicture.OfBitmap(file.Name, file.ReadBytes(), MostPixels);
            return;
        }

        var header = SvgHeader.Read(file);
        (Pivot, Border) = (header.Pivot, header.Border);
        _picture = RecordedPicture.OfSvg(file, header);
    }

    private Texture(RecordedPicture picture) => _picture = picture;

    /// <summary>In the picture's own units.</summary>
    public Vector2 Size => _picture.Bounds.Size;

    public override Task Ready => _decoding ??= Ahead.StartNew(_picture.Decode);

    internal Vector2 Pivot { get; } = new(0.5f);

    internal Margins Border { get; }

    internal Picture Picture => _picture;

    internal Picture GreyPicture => field ??= new GreyPicture(_picture);

    /// <summary>Makes a texture of the bytes of a PNG, JPEG or WebP file.</summary>
    /// <exception cref="InvalidDataException">They are none of these, or hold more pixels than that.</exception>
    public static Texture FromBytes(string name, byte[] bytes, int mostPixels = MostPixels) =>
        new(RecordedPicture.OfBitmap(name, bytes, mostPixels)) { Name = name };

    /// <summary>The picture stretched to a size, as rows of RGBA that is not premultiplied.</summary>
    public byte[] ToPixels(int width, int height)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(width / Size.X, height / Size.Y);
        _picture.Draw(canvas);
        return bitmap.Bytes;
    }
}
