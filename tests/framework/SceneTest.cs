using Starwhisker.Testing;

namespace Starwhisker.Framework.Tests;

/// <summary>A test that runs in a game of its own, on content that it writes itself.</summary>
public abstract class SceneTest : FrameworkTest
{
    protected TestHost Host { get; } = new(null, typeof(Lifetime).Assembly, typeof(SceneTest).Assembly);

    public override void Dispose()
    {
        EndScope();
        Host.Dispose();
        base.Dispose();
    }
}
