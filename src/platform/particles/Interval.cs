namespace Starwhisker.Platform;

/// <summary>The numbers from which a particle draws one at birth; written as its two ends, or as one number.</summary>
public readonly record struct Interval(float Min, float Max)
{
    public Interval(float value) : this(value, value) { }

    public float Pick() => float.Lerp(Min, Max, Chance.Source.NextSingle());
}
