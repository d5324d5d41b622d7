namespace Starwhisker.Desktop;

/// <summary>How the process tells that it ended. A failure that the game itself reports is 1.</summary>
internal static class ExitCodes
{
    public const int Closed = 0;
    public const int NoWindow = 2;
}
