namespace Starwhisker.Platform.Tests;

/// <summary>A game whose clock is already running, stepped in sixteenths of a second so that times add up exactly.</summary>
public abstract class MotionFixture : IDisposable
{
    protected MotionFixture(string? contentFolder = null)
    {
        Host = new(contentFolder, typeof(MotionFixture).Assembly);
        Host.Step();
    }

    protected TestHost Host { get; }

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Pass(float seconds) => Host.Step((int)(seconds * 16), 1 / 16f);

    protected static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 0.001f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"{actual} is not {expected}.");
}
