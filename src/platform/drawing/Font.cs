using SkiaSharp;

namespace Starwhisker.Platform;

/// <summary>A typeface. Its measures are for size 1: multiply them by the size of the text.</summary>
[AssetFile(".ttf")]
public sealed class Font : Asset
{
    private const float MeasuringSize = 1000;

    private readonly SKFont _font;
    private readonly Dictionary<char, float> _advances = [];
    private readonly Dictionary<(char Letter, float Size, float Outline), Picture?> _pictures = [];

    public Font(AssetFile file)
    {
        var typeface = SKTypeface.FromFile(file.FullPath) ?? throw new InvalidDataException("It is not a font.");
        _font = new SKFont(typeface, MeasuringSize) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };

        var metrics = _font.Metrics;
        (Ascent, Descent) = (-metrics.Ascent / MeasuringSize, metrics.Descent / MeasuringSize);
        (CapHeight, LineHeight) = (metrics.CapHeight / MeasuringSize, _font.Spacing / MeasuringSize);
    }

    /// <summary>The lettering of every text that names none; without it no screen can say anything, so the game ends.</summary>
    public static Font Default
    {
        get
        {
            try
            {
                return Assets.Require<Font>("Fonts/Comfortaa-Bold");
            }
            catch (ContentException exception)
            {
                Runtime.Current.Fail(exception.Message);
                throw;
            }
        }
    }

    /// <summary>From the baseline up to the top of a line.</summary>
    public float Ascent { get; }

    /// <summary>From the baseline down to the bottom of a line; positive.</summary>
    public float Descent { get; }

    public float CapHeight { get; }

    /// <summary>From one baseline to the next.</summary>
    public float LineHeight { get; }

    public bool Has(char letter) => _font.ContainsGlyph(letter);

    public float Advance(char letter)
    {
        if (!_advances.TryGetValue(letter, out var advance))
            _advances[letter] = advance = _font.MeasureText([_font.GetGlyph(letter)]) / MeasuringSize;

        return advance;
    }

    /// <summary>Null for a letter without ink.</summary>
    internal Picture? PictureOf(char letter, float size, float outline)
    {
        if (_pictures.TryGetValue((letter, size, outline), out var picture))
            return picture;

        using var path = _font.GetGlyphPath(_font.GetGlyph(letter));
        return _pictures[(letter, size, outline)] =
            path is { IsEmpty: false } && size > 0 ? new GlyphPicture(Scaled(path, size / MeasuringSize), outline) : null;
    }

    private static SKPath Scaled(SKPath path, float scale)
    {
        var scaled = new SKPath(path);
        scaled.Transform(SKMatrix.CreateScale(scale, scale));
        return scaled;
    }
}
