namespace Starwhisker.Platform;

/// <summary>The game's log: standard error, unless a sink has taken its place.</summary>
public static class Log
{
    /// <summary>Receives every entry, on the thread that wrote it.</summary>
    public static Action<LogEntry> Sink { get; set; } = entry => Console.Error.WriteLine(entry);

    public static void Info(string message, object? context = null) => Sink(new(LogLevel.Info, message, context));

    public static void Warning(string message, object? context = null) => Sink(new(LogLevel.Warning, message, context));

    public static void Error(string message, object? context = null) => Sink(new(LogLevel.Error, message, context));

    public static void Exception(Exception exception, object? context = null) =>
        Sink(new(LogLevel.Exception, exception.ToString(), context));
}
