using Starwhisker.Benchmarks;

// Every trial needs a process of its own, which is this program again with the trial's name.
return args is [var trial, var launchedAt] ? Trials.Run(trial, long.Parse(launchedAt)) : Report.Run();
