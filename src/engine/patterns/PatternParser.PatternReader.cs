/*
 * Checks the whole text on construction, so a stray character or a second pivot fails before any
 * row is built, then hands ReadRows one token per call of Next.
 */
namespace Starwhisker.Engine;

public static partial class PatternParser
{
    private sealed class PatternReader
    {
        private readonly string _text;
        private int _index;

        public PatternReader(string text)
        {
            // Line breaks pass this check although they are no tokens; ReadRows drops them by
            // their Skip flag.
            if (text.AsSpan().IndexOfAnyExcept(PatternToken.Available + "\r\n") is >= 0 and var stray)
                throw new ArgumentException($"символ не поддерживается: {text[stray]}");
            if (text.AsSpan().Count(PatternToken.PIVOT) > 1)
                throw new ArgumentException("pivot \"X\" может быть только 1");

            _text = text;
        }

        public PatternToken Current { get; private set; }

        public bool Next()
        {
            if (_index == _text.Length)
                return false;

            Current = new PatternToken(_text[_index], _index++);
            return true;
        }
    }
}
