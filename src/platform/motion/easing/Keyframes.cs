using System.Globalization;

namespace Starwhisker.Platform;

/// <summary>Values at moments in time, written like "0: 0.8; 0.3: 1.1 Back.Out; 0.5: 1".</summary>
/// <remarks>
/// A value is one, two or four numbers, a colour, or true or false; a lone number stands for all four.
/// An easing after a value shapes the way to it. Keys without times are spread evenly from 0 to 1.
/// </remarks>
public sealed class Keyframes
{
    private readonly Keyframe[] _keys;

    private Keyframes(Keyframe[] keys) => _keys = keys;

    /// <summary>The time of the last key.</summary>
    public float End => _keys[^1].Time;

    /// <summary>The largest value of each lane among the keys; an easing that overshoots goes beyond it.</summary>
    public Vector4 Largest
    {
        get
        {
            var largest = _keys[0].Value;
            foreach (var key in _keys)
                largest = Vector4.Max(largest, key.Value);

            return largest;
        }
    }

    public static Keyframes Parse(string text) => new([.. Split(text).Select(key => ParseKey(key.Time, key.Text))]);

    /// <param name="time">Before the first key and after the last, their values hold.</param>
    /// <param name="ease">For the keys that name none; linear when absent.</param>
    public Vector4 Sample(float time, TweenTransition? ease = null)
    {
        var next = 0;
        while (next < _keys.Length && _keys[next].Time <= time)
            next++;

        if (next == 0 || next == _keys.Length)
            return _keys[next == 0 ? 0 : next - 1].Value;

        ref readonly var from = ref _keys[next - 1];
        ref readonly var to = ref _keys[next];
        var ratio = (time - from.Time) / (to.Time - from.Time);
        return Vector4.Lerp(from.Value, to.Value, (to.Ease ?? ease)?.Invoke(ratio) ?? ratio);
    }

    /// <summary>Cuts a list of keys into their times and what is written after them.</summary>
    internal static (float Time, string Text)[] Split(string text)
    {
        var parts = text.Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        var keys = parts
            .Select((part, index) => part.Split(':', StringSplitOptions.TrimEntries) is [var time, var value]
                ? (Time: Number(time), Text: value)
                : (Time: index / MathF.Max(1, parts.Length - 1), Text: part))
            .ToArray();

        if (keys.Length == 0 || keys.Zip(keys.Skip(1)).Any(pair => pair.Second.Time < pair.First.Time))
            throw new FormatException($"'{text}' is not a list of keys in the order of their times");

        return keys;
    }

    private static Keyframe ParseKey(float time, string text)
    {
        var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var ease = words is [_, .., var last] && char.IsLetter(last[0]) ? Easings.Named(last) : null;
        return (ease is null ? words : words[..^1]) switch
        {
            [var word] when bool.TryParse(word, out var flag) => new(time, new(flag ? 1 : 0), Easings.Step),
            [['#', ..] color] => new(time, Lanes.From(Color.Parse(color)), ease),
            [var all] => new(time, new(Number(all)), ease),
            [var x, var y] => new(time, new(Number(x), Number(y), 0, 0), ease),
            [var x, var y, var z, var w] => new(time, new(Number(x), Number(y), Number(z), Number(w)), ease),
            _ => throw new FormatException($"'{text}' is not the value of a key"),
        };
    }

    private static float Number(string text) => float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);

    private readonly record struct Keyframe(float Time, Vector4 Value, TweenTransition? Ease);
}
