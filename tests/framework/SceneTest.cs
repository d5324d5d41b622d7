using Starwhisker.Testing;

namespace Starwhisker.Framework.Tests;

/// <summary>A test that runs in a game of its own, on content that it writes itself.</summary>
public abstract class SceneTest : FrameworkTest
{
    protected SceneTest() => Host = new(null, typeof(Lifetime).Assembly, typeof(SceneTest).Assembly);

    protected TestHost Host { get; }

    public override void Dispose()
    {
        EndScope();
        Host.Dispose();
        base.Dispose();
    }
}
