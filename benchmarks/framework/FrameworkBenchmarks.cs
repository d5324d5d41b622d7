/*
 * Measures firing a signal with and without values, and one pop and push of a pooled list. The
 * constructor subscribes four handlers to each signal under one scope, which Cleanup terminates
 * after the run.
 */
using Starwhisker.Framework;

namespace Starwhisker.Benchmarks;

/// <summary>The framework's per-frame paths, which must allocate nothing.</summary>
public class FrameworkBenchmarks
{
    private readonly Lifetime.Definition _scope = Lifetime.Define(Lifetime.Eternal);
    private readonly Signal _signal;
    private readonly Signal<int, int> _pairSignal;
    /// <summary>
    /// Changed by each handler, so that the calls have an effect: firing the pair 1 and 2 adds 12.
    /// </summary>
    private int _sum;

    public FrameworkBenchmarks()
    {
        _signal = new(_scope.Lifetime);
        _pairSignal = new(_scope.Lifetime);
        for (var i = 0; i < 4; i++)
        {
            _signal.Subscribe(_scope.Lifetime, () => _sum++);
            _pairSignal.Subscribe(_scope.Lifetime, (a, b) => _sum += a + b);
        }
    }

    [GlobalCleanup]
    public void Cleanup() => _scope.Terminate();

    [Benchmark]
    public void FireToFourHandlers() => _signal.Fire();

    [Benchmark]
    public void FireTwoValuesToFourHandlers() => _pairSignal.Fire(1, 2);

    [Benchmark]
    public void CyclePooledList()
    {
        var list = ListPool.Pop<int>();
        list.Add(_sum);
        ListPool.Push(list);
    }
}
