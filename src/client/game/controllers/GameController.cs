namespace Starwhisker.Game;

/// <summary>A service that lives as long as the game.</summary>
public abstract class GameController : Controller
{
    [Inject] protected GameContext Context { get; private set; } = null!;
}
