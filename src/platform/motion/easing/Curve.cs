namespace Starwhisker.Platform;

/// <summary>A number that changes with time, written as <see cref="Keyframes"/> or as the name of an easing.</summary>
public sealed class Curve(TweenTransition function)
{
    public static Curve Parse(string text)
    {
        if (text is [var first, ..] && char.IsLetter(first))
            return new(Easings.Named(text));

        var keys = Keyframes.Parse(text);
        return new(time => keys.Sample(time).X);
    }

    public float Evaluate(float time) => function(time);
}
