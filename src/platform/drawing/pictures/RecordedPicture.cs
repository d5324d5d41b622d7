/*
 * Turns an SVG file or the bytes of a bitmap into a recording of drawing commands that can be
 * replayed at any scale. The factories only take the size and limits; the decoding waits in a Lazy
 * until Decode or the first Draw asks for it. A decode that fails is logged once and leaves null,
 * after which the picture draws nothing.
 */
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;

namespace Starwhisker.Platform;

/// <summary>An SVG or a bitmap, decoded once by whichever thread needs it first.</summary>
internal sealed class RecordedPicture : Picture
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly Lazy<SKPicture?> _recording;

    private RecordedPicture(string name, Vector2 size, float largestScale, Func<SKPicture?> decode)
        : base(new Rect(Vector2.Zero, size))
    {
        // Threads that ask during the decode wait for its result. DecodeOrLog has to catch
        // exceptions, since a Lazy would keep one and throw it again at every Draw.
        _recording = new(() => DecodeOrLog(name, decode));
        // This can only lower the limit: a 100x100 bitmap could go to about 49 by its area, but
        // stops at 1, its own pixels.
        LargestScale = MathF.Min(LargestScale, largestScale);
    }

    public static RecordedPicture OfSvg(AssetFile file, SvgHeader header) =>
        new(file.Name, header.Size, header.LargestScale, () => RecordSvg(file, header.Size));

    /// <param name="mostPixels">A bitmap is decoded whole, at four bytes a pixel: more than this is refused unread.</param>
    public static RecordedPicture OfBitmap(string name, byte[] bytes, int mostPixels)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data) ?? throw new InvalidDataException("It is not a picture in a known format.");
        var (width, height) = (codec.Info.Width, codec.Info.Height);
        // Widened to long because 65536x65536 would wrap to 0 as an int and pass the check.
        if ((long)width * height > mostPixels)
            throw new InvalidDataException($"It is {width}x{height} pixels, more than the {mostPixels} that it may have.");

        return new(name, new(width, height), largestScale: 1, () => RecordBitmap(bytes));
    }

    public void Decode() => _ = _recording.Value;

    public override void Draw(SKCanvas canvas)
    {
        if (_recording.Value is { } recording)
            canvas.DrawPicture(recording);
    }

    private static SKPicture RecordSvg(AssetFile file, Vector2 size)
    {
        using var stream = File.OpenRead(file.FullPath);
        using var reader = XmlReader.Create(stream, SvgHeader.Reading);
        return SvgRecorder.Record(XElement.Load(reader), size);
    }

    private static SKPicture RecordBitmap(byte[] bytes)
    {
        using var image = SKImage.FromEncodedData(bytes);
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(image.Info.Rect).DrawImage(image, 0, 0, Smooth);
        return recorder.EndRecording();
    }

    private static SKPicture? DecodeOrLog(string name, Func<SKPicture?> decode)
    {
        try
        {
            return decode();
        }
        catch (Exception exception)
        {
            Log.Error($"{name}: the picture cannot be drawn. {exception.Message}");
            return null;
        }
    }
}
