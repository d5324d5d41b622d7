using Starwhisker.Benchmarks;

return args switch
{
    ["leaks"] => Trials.LookForLeaks(),
    ["cores", var cores] => Report.Run(int.Parse(cores)),
    ["patches"] => Report.RunPatches(),

    // Every trial of the report needs a process of its own, which is this program again with the trial's name.
    [var trial, var launchedAt] => Trials.Run(trial, long.Parse(launchedAt)),
    _ => Report.Run(cores: null),
};
