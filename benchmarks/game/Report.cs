using static Starwhisker.Benchmarks.Figure;

namespace Starwhisker.Benchmarks;

/// <summary>Runs the trials, each in a process of its own, and prints every figure beside its limit.</summary>
internal static class Report
{
    private const int Starts = 5;
    private const double FrameAt60Hz = 16.7;

    /// <param name="cores">The processors, from the first, that the game and its renderer are held to; null for all.</param>
    /// <returns>1 if a limit is missed.</returns>
    public static int Run(int? cores)
    {
        // By turns, so that the yardstick and the game meet the same machine.
        var starts = Enumerable.Repeat<string[]>([Trials.EmptyWindow, Trials.ColdStart], Starts).SelectMany(pair => pair);
        var all = starts.Concat([Trials.Yardstick, Trials.Tour, Trials.Yardstick, Trials.Cascades, Trials.Patches])
            .SelectMany(trial => Launch(trial, cores))
            .ToLookup(item => item.Figure, item => item.Value);

        (string What, double Value, double? Limit, string Unit)[] rows =
        [
            ("empty window: first frame", all[EmptyStart].Median(), null, "ms"),
            ("empty window: peak memory", all[EmptyMegabytes].Median(), null, "MB"),
            ("start to a map that takes clicks", all[Start].Median(), 4 * all[EmptyStart].Median(), "ms"),
            ("play button to input, first level", all[FirstLevelOpening].Median(), 500, "ms"),
            ("play button to input, slowest location", all[LevelOpening].Max(), 500, "ms"),
            ("plain match to input, slowest", all[PlainMatch].Max(), 1000, "ms"),
            ("99th percentile frame: end-of-level bonus", all[BonusFrame].Max(), FrameAt60Hz, "ms"),
            ("99th percentile frame: heaviest spell", all[SpellFrame].Max(), FrameAt60Hz, "ms"),
            ("99th percentile frame: all cascades", all[AnyFrame].Max(), FrameAt60Hz, "ms"),
            ("longest frame of any cascade", all[LongestFrame].Max(), 2 * FrameAt60Hz, "ms"),
            ("update and draw list, median", all[Update].Max(), 1, "ms"),
            ("allocation a frame, idle board", all[IdleBoardBytes].Max(), 1024, "B"),
            ("allocation a frame, idle map", all[IdleMapBytes].Max(), 1024, "B"),
            ("draw calls, idle board", all[IdleDrawCalls].Max(), 30, ""),
            ("processor, a picture a frame: yardstick", all[YardstickCores].Median(), null, "s/s"),
            ("processor, idle map", all[IdleMapCores].Max(), 2 * all[YardstickCores].Median(), "s/s"),
            ("processor, idle board", all[IdleBoardCores].Max(), 2 * all[YardstickCores].Median(), "s/s"),
            ("patches checked against their whole frames", all[PatchesChecked].Sum(), null, ""),
            ("bytes a patch rounds apart from its frame", all[PatchRounding].Max(), null, "B"),
            ("bytes that differ more, patch from frame", all[PatchErrors].Max(), 0, "B"),
            ("peak memory, six locations", all[TourMegabytes].Max(), 3 * all[EmptyMegabytes].Median(), "MB"),
            ("peak memory, all the cascades", all[CascadeMegabytes].Max(), null, "MB"),
        ];
        foreach (var (what, value, limit, unit) in rows)
        {
            var verdict = limit is null ? "" : $"at most {limit,6:0.##}  {(value > limit ? "MISSED" : "met")}";
            Console.WriteLine($"{what,-42}{value,9:0.##} {unit,-4}{verdict}");
        }

        return rows.Any(row => row.Value > row.Limit) ? 1 : 0;
    }

    private static IEnumerable<(Figure Figure, double Value)> Launch(string trial, int? cores)
    {
        string[] arguments = [trial, $"{Stopwatch.GetTimestamp()}"];
        var start = cores is { } count
            ? new ProcessStartInfo("taskset", ["-c", $"0-{count - 1}", Environment.ProcessPath!, .. arguments])
            : new ProcessStartInfo(Environment.ProcessPath!, arguments);
        (start.RedirectStandardOutput, start.RedirectStandardError) = (true, true);

        // Software GL starts a thread for each processor that it sees, unless it is told how many.
        if (cores is not null)
            start.Environment["LP_NUM_THREADS"] = $"{cores}";
        using var process = Process.Start(start)!;
        var log = process.StandardError.ReadToEndAsync();
        var lines = process.StandardOutput.ReadToEnd().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
        process.WaitForExit();
        return process.ExitCode == 0
            ? lines.Select(Figures.Read)
            : throw new InvalidOperationException($"The trial \"{trial}\" failed:\n{log.Result}");
    }
}
