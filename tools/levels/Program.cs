/*
 * Runs one verb over the chosen levels, or over the whole campaign when none is named. Solving
 * records the wins and ends there. Measuring and tuning both end in a table of surveys, and the
 * exit code is 1 if any surveyed game had a fault.
 */
using System.Collections.Concurrent;
using Starwhisker.Levels;

const int Cores = 3;

if (args is not [("measure" or "tune" or "solve") and var verb, .. var chosen] || !chosen.All(IsLevel))
{
    Console.Error.WriteLine("Usage, from the repository's root: levels measure|tune|solve [level number...]");
    return 2;
}

var campaign = new Campaign("content");
var numbers = chosen.Length > 0 ? chosen.Select(int.Parse) : Campaign.Numbers;

if (verb is "solve")
{
    RecordedWins.Record("tests/solutions/solutions.json", ForEachLevel(stage => (stage.Number, Solver.Solve(stage))));
    return 0;
}

var rows = ForEachLevel(stage =>
{
    if (verb is "tune")
        Tuner.Tune(stage);

    // The stage at hand was built before tuning rewrote the level's file, so the level is read
    // again.
    var survey = Survey.ForMeasuring(Load(stage.Number));
    return (Text: survey.ToString(), survey.HasFaults);
});
Console.WriteLine(Survey.Header);
rows.ForEach(row => Console.WriteLine(row.Text));
return rows.Exists(row => row.HasFaults) ? 1 : 0;

static bool IsLevel(string text) => int.TryParse(text, out var number) && Campaign.Numbers.Contains(number);

Stage Load(int number) => new(campaign, number, campaign.Read(number));

// Levels are handed out one at a time, so a slow one holds up no batch, and the results keep the
// order of the numbers.
List<T> ForEachLevel<T>(Func<Stage, T> work) =>
[
    .. Partitioner.Create(numbers, EnumerablePartitionerOptions.NoBuffering)
        .AsParallel().AsOrdered().WithDegreeOfParallelism(Cores).Select(number => work(Load(number))),
];
