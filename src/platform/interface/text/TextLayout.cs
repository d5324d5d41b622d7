/*
 * Turns a text and its room into positioned letters, which Text paints. Update reads the letters,
 * breaks them into lines at the full size, breaks them again at smaller sizes while they overflow,
 * and only then places them, since placing needs the final size and lines. The steps take no copy
 * of the request but share the stored one, along with the lists of letters and lines. Results are
 * overwritten in place by the next request that differs.
 */
namespace Starwhisker.Platform;

/// <summary>Everything that decides where the letters of a text go.</summary>
internal readonly record struct TextRequest(
    string Text,
    Font Font,
    float FontSize,
    float MinFontSize,
    float LineSpacing,
    bool Wrap,
    bool ColorTags,
    Alignment Alignment,
    Vector2 Room);

/// <summary>A letter and the point on its baseline where it starts, from the lower left corner of the room.</summary>
internal readonly record struct PlacedLetter(Letter Letter, Vector2 Pen);

/// <summary>Breaks a text into lines, shrinks it to fit and places its letters, anew only when the request changes.</summary>
internal sealed class TextLayout
{
    private const float Tolerance = 0.01f;
    private const float ShrinkStep = 0.96f;

    private readonly List<Letter> _letters = [];
    private readonly List<Line> _lines = [];
    private TextRequest _request;

    public List<PlacedLetter> Placed { get; } = [];

    public float FontSize { get; private set; }

    public Vector2 Size { get; private set; }

    /// <summary>Whether the text leaves its room, or had to be broken inside a word.</summary>
    public bool Overflows { get; private set; }

    public IEnumerable<string> Lines =>
        _lines.Select(line => string.Concat(_letters[line.Start..line.End].Select(letter => letter.Character)));

    public TextLayout Update(in TextRequest request)
    {
        if (request == _request)
            return this;

        _request = request;
        ReadLetters();
        // A minimum of zero forbids shrinking, and one above the font size counts as the font
        // size. From 28 with a minimum of 26, the sizes tried are 28, 26.88 and 26; landing
        // exactly on the minimum ends the loop.
        var smallest = request.MinFontSize > 0 ? Math.Min(request.MinFontSize, request.FontSize) : request.FontSize;
        BreakLines(request.FontSize);
        while (Overflows && FontSize > smallest)
            BreakLines(Math.Max(smallest, FontSize * ShrinkStep));
        Place();
        return this;
    }

    /// <summary>Where a letter of the first line starts, or would start if the text went on.</summary>
    public Vector2 PenBefore(int index)
    {
        var pen = new Vector2(LineStart(_lines is [var first, ..] ? first.Width : 0), FirstBaseline());
        // Adds up advances without regard to line breaks; an index past the end stops after the
        // last letter.
        for (var i = 0; i < Math.Min(index, _letters.Count); i++)
            pen.X += Advance(i);

        return pen;
    }

    private void ReadLetters()
    {
        _letters.Clear();
        if (_request.ColorTags)
        {
            ColorSpans.Read(_request.Text, _letters);
            return;
        }

        foreach (var character in _request.Text)
            _letters.Add(new Letter(character, null));
    }

    private void BreakLines(float fontSize)
    {
        FontSize = fontSize;
        Overflows = false;
        _lines.Clear();
        var width = 0f;
        for (var start = 0; start < _letters.Count;)
        {
            var line = NextLine(ref start);
            _lines.Add(line);
            width = Math.Max(width, line.Width);
        }

        Size = new Vector2(width, _lines.Count == 0 ? 0 : fontSize * (1 + (_lines.Count - 1) * _request.LineSpacing));
        // Adds to the flag, because NextLine may already have set it for a split word.
        Overflows |= Size.X > _request.Room.X + Tolerance || Size.Y > _request.Room.Y + Tolerance;
    }

    /// <summary>
    /// Takes letters from next on and leaves next where the following line starts. Trailing spaces
    /// and the line feed are passed over but not counted in the line. With advances of 10 and a
    /// width of 35, "ab cd" overflows at the c, goes back to the break after the space and yields
    /// "ab", 20 wide; the next call yields "cd".
    /// </summary>
    private Line NextLine(ref int next)
    {
        var limit = _request.Wrap ? _request.Room.X + Tolerance : float.PositiveInfinity;
        var line = new Line(next, next, 0);
        var wholeWords = line;
        var afterWholeWords = next;
        var pen = 0f;
        while (next < _letters.Count)
        {
            var character = _letters[next].Character;
            if (character == '\n')
            {
                next++;
                return line;
            }

            pen += Advance(next);
            // A space does not force a break, and the first visible letter stays even in too
            // narrow a room, so each call moves on.
            if (pen > limit && character != ' ' && line.End > line.Start)
            {
                if (wholeWords.End == wholeWords.Start)
                {
                    Overflows = true;
                    return line;
                }

                next = afterWholeWords;
                return wholeWords;
            }

            next++;
            if (character != ' ')
                line = line with { End = next, Width = pen };
            // A hyphen allows a break after it only when a letter precedes it, as in "well-known"
            // but not in "-5". The index is next - 2 because next is already past the hyphen.
            if (character == ' ' || (character == '-' && next > 1 && char.IsLetter(_letters[next - 2].Character)))
                (wholeWords, afterWholeWords) = (line, next);
        }

        return line;
    }

    private void Place()
    {
        Placed.Clear();
        var baseline = FirstBaseline();
        foreach (var line in _lines)
        {
            var pen = new Vector2(LineStart(line.Width), baseline);
            for (var i = line.Start; i < line.End; i++)
            {
                Placed.Add(new PlacedLetter(_letters[i], pen));
                pen.X += Advance(i);
            }

            baseline -= FontSize * _request.LineSpacing;
        }
    }

    private float LineStart(float width) => (_request.Room.X - width) * _request.Alignment.Fraction().X;

    private float FirstBaseline()
    {
        // An empty text counts as one line high, so that a caret still gets a baseline.
        var height = Math.Max(Size.Y, FontSize);
        var top = (_request.Room.Y - height) * _request.Alignment.Fraction().Y + height;

        // Capitals and digits sit in the middle of their line, which is what the eye takes for centred.
        return top - FontSize * (1 + _request.Font.CapHeight) / 2;
    }

    private float Advance(int index) => _request.Font.Advance(_letters[index].Character) * FontSize;

    private readonly record struct Line(int Start, int End, float Width);
}
