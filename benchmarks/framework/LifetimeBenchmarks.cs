using System.Runtime.CompilerServices;
using Starwhisker.Framework;

namespace Starwhisker.Benchmarks;

/// <summary>What 100,000 children cost a long-lived lifetime in time, and in memory still held after they have ended.</summary>
public class LifetimeBenchmarks
{
    private const int Children = 100_000;

    private readonly Lifetime.Definition _parent = Lifetime.Define(Lifetime.Eternal);
    private long _heapBefore;

    [GlobalSetup]
    public void MeasureHeap() => _heapBefore = GC.GetTotalMemory(forceFullCollection: true);

    [GlobalCleanup]
    public void ReportRetained()
    {
        // One more round between two measurements, so that the harness's own objects are not counted.
        var overAllRounds = GC.GetTotalMemory(forceFullCollection: true) - _heapBefore;
        MeasureHeap();
        DefineAllThenEndAll();
        var overOneRound = GC.GetTotalMemory(forceFullCollection: true) - _heapBefore;

        Console.WriteLine($"// Retained: {overOneRound} B by one round, {overAllRounds} B by all rounds and the harness");
        _parent.Terminate();
    }

    [Benchmark]
    [MethodImpl(MethodImplOptions.NoInlining)]
    public void DefineAllThenEndAll()
    {
        var children = new Lifetime.Definition[Children];
        for (var i = 0; i < Children; i++)
            children[i] = _parent.Lifetime.DefineNested();

        foreach (var child in children)
            child.Terminate();
    }
}
