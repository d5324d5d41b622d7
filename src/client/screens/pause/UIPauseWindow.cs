/*
 * Pauses the level on open and resumes it on close, in both cases through ExecuteOnReady, which
 * supplies the level. The sound switches are written to the user's settings, while help, restart
 * and exit replace this window with another through GiveWayTo. Restart and exit go through Ask,
 * which sends its message only after a yes.
 */
namespace Starwhisker.Screens;

/// <summary>Holds the level still while it is shown, and offers the sound switches, help, a restart and the way out.</summary>
public sealed class UIPauseWindow : UIWindow<UIPauseWindowComponent, UIWindowData>
{
    [Inject] private readonly GameContext _gameContext = null!;
    [Inject] private readonly UserController _userController = null!;
    [Inject] private readonly IUIWindowController _windowController = null!;
    [Inject] private readonly LevelController _levelController = null!;
    [Inject] private readonly GameAudioController _audioController = null!;

    protected override void OnOpen()
    {
        _levelController.ExecuteOnReady(Lifetime, level => level.Pause());
        // Set before OnClick is subscribed, so that nothing the view fires while its switches take
        // the stored values is handled as the player's choice.
        Component.SoundOn = _userController.Sounds.Enabled.Current;
        Component.MusicOn = _userController.Music.Enabled.Current;
        Component.SubscribeOnClose(Lifetime, Close);
        Component.SubscribeOnExit(Lifetime, () => Ask(nameof(LocalizedTerms.Exit), new ExitLevelMessage()));
        Component.SubscribeOnClick(Lifetime, OnClick);
    }

    protected override void OnClose() => _levelController.ExecuteOnReady(Lifetime, level => level.Resume());

    private void OnClick(UIPauseWindowInfo click)
    {
        switch (click)
        {
            case UIPauseWindowInfo.MusicButton:
                Switch(_userController.Music, Component.MusicOn);
                break;
            case UIPauseWindowInfo.SoundButton:
                Switch(_userController.Sounds, Component.SoundOn);
                break;
            case UIPauseWindowInfo.HowToPlayButton:
                GiveWayTo<UIHowToPlayWindow>();
                break;
            case UIPauseWindowInfo.Restart:
                Ask(nameof(LocalizedTerms.Restart), new RestartLevelMessage(RemoveLives: true, OnStoreClosed: Close));
                break;
        }
    }

    /// <summary>
    /// The view updates its switch before it fires the click, so isOn is already the new state and
    /// is stored as it stands, not inverted.
    /// </summary>
    private void Switch(UserSoundValue setting, bool isOn)
    {
        setting.Enabled.Current = isOn;
        _audioController.PlayUIAudioFx(UIAudioKind.ButtonClick);
    }

    /// <summary>
    /// The question is the name of a localized term, not its text; a no sends nothing.
    /// </summary>
    private void Ask(string question, IMessage onYes) =>
        GiveWayTo<UIConfirmationWindow>(new UIConfirmationWindowData(question, yes =>
        {
            if (yes)
                _gameContext.Tell(onYes);
        }));

    private void GiveWayTo<T>(UIWindowData? data = null) where T : UIWindow
    {
        Close();
        _levelController.ExecuteOnReady(Lifetime, level => _windowController.OpenFor<T>(level, data));
    }
}
