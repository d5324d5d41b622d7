namespace Starwhisker.Screens;

/// <summary>Shows the notice of unlimited lives once as the grace begins, on the first screen that stays to be read.</summary>
public sealed class UIInfLivesController : UIController
{
    [Inject] private readonly UserController _userController = null!;
    [Inject] private readonly IUIWindowController _windowController = null!;
    [Inject] private readonly IStateController _stateController = null!;
    [Inject] private readonly LevelController _levelController = null!;
    [Inject] private readonly IActionQueue _actionQueue = null!;

    private bool _isDue;

    /// <summary>Opens the notice now, which is then no longer due.</summary>
    /// <param name="onRead">What comes after it, once the player has closed it.</param>
    public void Show(Action? onRead = null)
    {
        _isDue = false;
        _windowController.Open<UIInfLivesWindow>(onRead is null ? null : new UIInfLivesWindowData(onRead));
    }

    protected override void OnInitialize()
    {
        _userController.FollowValues(Lifetime, lifetime => _userController.Newbie.SubscribeOnActivate(lifetime, OnActivate));
        _stateController.SubscribeOnEnter(Lifetime, GameState.Menu, _ => ShowIfDue());
        _levelController.ExecuteOnReady(Lifetime, _ => ShowIfDue());
    }

    // The grace mostly begins with a restart, which takes the level and its windows down right after; so the notice
    // waits a moment, and then for the map or the next level if the game is on its way to one.
    private void OnActivate()
    {
        _isDue = true;
        _actionQueue.Enqueue(() =>
        {
            if (_stateController.Current == GameState.Menu || (_stateController.Current == GameState.Play && _levelController.IsReady))
                ShowIfDue();
        });
    }

    private void ShowIfDue()
    {
        if (_isDue)
            Show();
    }
}
