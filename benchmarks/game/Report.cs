using static Starwhisker.Benchmarks.Figure;
using Note = (string Text, bool Misses);
using Row = (string What, double Value, double? Limit, string Unit);

namespace Starwhisker.Benchmarks;

/// <summary>Runs the trials, each in a process of its own, and prints every figure beside its limit.</summary>
internal static class Report
{
    private const int Starts = 5;
    private const double FrameAt60Hz = 16.7;
    private const string GlRendererSetting = "force_gl_renderer";

    /// <summary>How many frames of the update's yardstick the median update may take.</summary>
    private const double UpdateToYardstick = 3.5;

    /// <param name="cores">The processors, from the first, that the game and its renderer are held to; null for all.</param>
    /// <returns>1 if a limit is missed.</returns>
    public static int Run(int? cores)
    {
        // By turns, so that the yardstick and the game meet the same machine.
        var starts = Enumerable.Repeat<string[]>([Trials.EmptyWindow, Trials.ColdStart], Starts).SelectMany(pair => pair);
        var all = starts.Concat([Trials.Yardstick, Trials.Tour, Trials.Yardstick, Trials.Cascades])
            .SelectMany(trial => Launch(trial, cores))
            .ToLookup(item => item.Figure, item => item.Value);

        Row[] rows =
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
            ("update yardstick: a frame of quads, median", all[UpdateYardstick].Median(), null, "ms"),
            ("update and draw list, median", all[Update].Max(), UpdateToYardstick * all[UpdateYardstick].Median(), "ms"),
            ("allocation a frame, idle board", all[IdleBoardBytes].Max(), 1024, "B"),
            ("allocation a frame, idle map", all[IdleMapBytes].Max(), 1024, "B"),
            ("draw calls, idle board", all[IdleDrawCalls].Max(), 30, ""),
            ("processor, a picture a frame: yardstick", all[YardstickCores].Median(), null, "s/s"),
            ("processor, idle map", all[IdleMapCores].Max(), 2 * all[YardstickCores].Median(), "s/s"),
            ("processor, idle board", all[IdleBoardCores].Max(), 2 * all[YardstickCores].Median(), "s/s"),
            ("peak memory, six locations", all[TourMegabytes].Max(), 3 * all[EmptyMegabytes].Median(), "MB"),
            ("peak memory, all the cascades", all[CascadeMegabytes].Max(), null, "MB"),
        ];
        var (patchRows, notes) = CheckPatches(cores);
        return Print([.. rows, .. patchRows], notes);
    }

    /// <summary>Only the check of patches, as the whole report makes it.</summary>
    /// <returns>1 if a limit is missed.</returns>
    public static int RunPatches()
    {
        var (rows, notes) = CheckPatches(cores: null);
        return Print(rows, notes);
    }

    /// <summary>Checks patches against their whole frames with the picture kept apart, where no byte may differ, and in
    /// the window's own buffer, whose rounding is only reported.</summary>
    /// <returns>The rows, and what the check could not do here, which misses its limit if it is the picture kept apart.</returns>
    private static (Row[] Rows, Note[] Notes) CheckPatches(int? cores)
    {
        var (apart, inPlace) = (PatchFigures(PatchRoad.KeptApart), PatchFigures(PatchRoad.InPlace));
        var isKeptApart = apart[PatchesChecked].Sum() > 0 && apart[PatchesInPlace].Sum() == 0;
        Row[] rows =
        [
            ("patches checked, picture kept apart", apart[PatchesChecked].Sum(), null, ""),
            ("bytes of a patch unlike its frame, kept apart", apart[PatchBytesApart].Max(), isKeptApart ? 0 : null, "B"),
            ("patches checked, the window's own buffer", inPlace[PatchesChecked].Sum(), null, ""),
            ("bytes of a patch unlike its frame, in place", inPlace[PatchBytesApart].Max(), null, "B"),
            ("most levels a byte is off by, in place", inPlace[PatchMostApart].Max(), null, ""),
        ];
        List<Note> notes = [];
        if (apart[PatchesChecked].Sum() == 0)
            notes.Add(("No patch was checked with the picture kept apart, so the check of patches was not made.", true));
        else if (!isKeptApart)
        {
            notes.Add(($"The picture could not be kept apart from the window here: {apart[PatchesInPlace].Sum()} of "
                + $"{apart[PatchesChecked].Sum()} patches were checked in the window's own buffer, so the check of patches "
                + "was not made.", true));
        }

        if (inPlace[PatchesInPlace].Sum() < inPlace[PatchesChecked].Sum())
        {
            notes.Add(($"The window's own buffer kept {inPlace[PatchesInPlace].Sum()} of {inPlace[PatchesChecked].Sum()} "
                + "pictures here, so its figures are partly or wholly of a picture kept apart.", false));
        }

        return (rows, [.. notes]);

        ILookup<Figure, double> PatchFigures(PatchRoad road) =>
            Launch(Trials.Patches, cores, road).ToLookup(item => item.Figure, item => item.Value);
    }

    /// <returns>1 if a limit is missed.</returns>
    private static int Print(IEnumerable<Row> rows, IEnumerable<Note> notes)
    {
        var missed = false;
        foreach (var (what, value, limit, unit) in rows)
        {
            var verdict = limit is null ? "" : $"at most {limit,6:0.##}  {(value > limit ? "MISSED" : "met")}";
            Console.WriteLine($"{what,-46}{value,9:0.##} {unit,-4}{verdict}");
            missed |= value > limit;
        }

        foreach (var (text, misses) in notes)
        {
            Console.WriteLine(misses ? $"MISSED: {text}" : text);
            missed |= misses;
        }

        return missed ? 1 : 0;
    }

    /// <param name="road">Where the picture is to be kept while patches are checked; null to leave it to the renderer.</param>
    private static IEnumerable<(Figure Figure, double Value)> Launch(string trial, int? cores, PatchRoad? road = null)
    {
        string[] arguments = [trial, $"{Stopwatch.GetTimestamp()}"];
        var start = cores is { } count
            ? new ProcessStartInfo("taskset", ["-c", $"0-{count - 1}", Environment.ProcessPath!, .. arguments])
            : new ProcessStartInfo(Environment.ProcessPath!, arguments);
        (start.RedirectStandardOutput, start.RedirectStandardError) = (true, true);

        // Software GL starts a thread for each processor that it sees, unless it is told how many.
        if (cores is not null)
            start.Environment["LP_NUM_THREADS"] = $"{cores}";

        // Mesa takes any of its settings from the environment. Software GL under another name is taken for a graphics card,
        // whose window never keeps its picture. A graphics card's picture is kept apart in any case.
        if (road is PatchRoad.KeptApart)
            start.Environment[GlRendererSetting] = "TestCard";
        else if (road is PatchRoad.InPlace)
            start.Environment.Remove(GlRendererSetting);
        using var process = Process.Start(start)!;
        var log = process.StandardError.ReadToEndAsync();
        var lines = process.StandardOutput.ReadToEnd().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
        process.WaitForExit();
        return process.ExitCode == 0
            ? lines.Select(Figures.Read)
            : throw new InvalidOperationException($"The trial \"{trial}\" failed:\n{log.Result}");
    }
}
