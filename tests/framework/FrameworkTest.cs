using Starwhisker.Platform;

namespace Starwhisker.Framework.Tests;

/// <summary>Gives a test a lifetime of its own, a trace to record order in, and what it writes to the log.</summary>
public abstract class FrameworkTest : IDisposable
{
    private readonly Action<LogEntry> _outerSink = Log.Sink;
    private readonly Lifetime.Definition _definition = Lifetime.Define(Lifetime.Eternal);

    protected FrameworkTest() => Log.Sink = Logged.Add;

    protected Lifetime Scope => _definition.Lifetime;

    protected List<LogEntry> Logged { get; } = [];

    protected string Trace { get; set; } = "";

    public virtual void Dispose()
    {
        EndScope();
        Log.Sink = _outerSink;
    }

    protected static void Fails<TException>(string message, Action action) where TException : Exception =>
        Assert.Equal(message, Assert.Throws<TException>(action).Message);

    protected void EndScope() => _definition.Terminate();

    /// <summary>A new action that appends the mark to the trace.</summary>
    protected Action Note(string mark) => () => Trace += mark;

    protected Lifetime EndedLifetime()
    {
        var definition = Scope.DefineNested();
        definition.Terminate();
        return definition.Lifetime;
    }
}
