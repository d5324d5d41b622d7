namespace Starwhisker.UI;

/// <summary>A service that lives as long as the interface.</summary>
public abstract class UIController : Controller
{
    [Inject] protected UIContext Context { get; private set; } = null!;

    [Inject] protected GameContext GameContext { get; private set; } = null!;
}
