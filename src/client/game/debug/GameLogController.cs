namespace Starwhisker.Game;

/// <summary>The game's way into the log.</summary>
public sealed class GameLogController : GameController
{
    public void WriteLog(string message) => Log.Info(message);

    public void WriteError(string message) => Log.Error(message);
}
