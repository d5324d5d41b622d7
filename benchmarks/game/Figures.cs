namespace Starwhisker.Benchmarks;

/// <summary>Carries figures from a trial's process to the report, one to a line of its output.</summary>
internal static class Figures
{
    public static double PeakMegabytes => Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024);

    public static void Write(this Figure figure, double value) => Console.WriteLine($"{figure} {value}");

    public static (Figure Figure, double Value) Read(string line) => line.Split(' ') is [var figure, var value]
        ? (Enum.Parse<Figure>(figure), double.Parse(value))
        : throw new FormatException(line);

    public static double MillisecondsSince(long timestamp) => Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds;

    /// <summary>The value that this share of all the values does not exceed.</summary>
    public static double Percentile(this IEnumerable<double> values, double share)
    {
        double[] sorted = [.. values.Order()];
        return sorted[(int)Math.Ceiling(share * sorted.Length) - 1];
    }

    public static double Median(this IEnumerable<double> values) => values.Percentile(0.5);
}
