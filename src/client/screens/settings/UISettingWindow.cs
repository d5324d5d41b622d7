/*
 * Ties the switches of the settings view to the user's values. OnInitialize follows those values
 * and connects each slider to its setting, so that a moved slider writes the setting, refreshes
 * the view and plays a click. OnOpen wires the buttons and the debug toggle, and builds the debug
 * panel where it is to be shown.
 */
namespace Starwhisker.Screens;

/// <summary>Switches music, sounds and the debug tools, and leads to the languages and the help.</summary>
public sealed class UISettingWindow : UIWindow<UISettingWindowComponent, UIWindowData>
{
    [Inject] private readonly GameContext _gameContext = null!;
    [Inject] private readonly UserController _userController = null!;
    [Inject] private readonly GameDebugController _debugController = null!;
    [Inject] private readonly GameAudioController _audioController = null!;
    [Inject] private readonly IUIWindowController _windowController = null!;

    protected override void OnInitialize() => _userController.FollowValues(Lifetime, lifetime =>
    {
        Connect(lifetime, Component.MusicSlider, _userController.Music, Component.SetMusicValue);
        Connect(lifetime, Component.SoundSlider, _userController.Sounds, Component.SetSoundValue);
    });

    protected override void OnOpen()
    {
        Component.SubscribeOnClose(Lifetime, Close);
        Component.IsDebug = _gameContext.IsDebug;
        // Worked out once per opening: using the toggle changes the game's flag at once, but not
        // whether the panel shows in the window already open.
        Component.IsNeedShowDebugPanel = Runtime.IsAuthoring || _gameContext.IsDebug;
        Component.SubscribeOnClick(Lifetime, OnClick);
        Component.OnDebugIsDebugToggle.Subscribe(Lifetime, isOn => _gameContext.IsDebug.Current = isOn);
        if (Component.IsNeedShowDebugPanel)
        {
            UIDebugFactory.Build(
                _debugController,
                Component.DebugContainer,
                new() { ButtonTemplate = Component.DebugButtonTemplate, ToggleTemplate = Component.DebugToggleTemplate });
        }
    }

    private void Connect(Lifetime lifetime, Slider slider, UserSoundValue setting, Action<bool> show)
    {
        // Shown before the listener is added, so that setting the slider's first position is not
        // taken for a switch by the player.
        show(setting.Enabled);
        slider.OnValueChanged.AddListener(OnSwitched);
        // Without this, a slider connected again under a new lifetime would go on writing to the
        // earlier setting too.
        lifetime.AddAction(() => slider.OnValueChanged.RemoveListener(OnSwitched));

        void OnSwitched(float value)
        {
            // Any position but 0 counts as on: a slider left at 0.4 enables the setting, and show
            // then moves it to 1.
            setting.Enabled.Current = value != 0;
            show(setting.Enabled);
            _audioController.PlayUIAudioFx(UIAudioKind.ButtonClick);
        }
    }

    private void OnClick(UISettingWIndowClickInfo click)
    {
        if (click == UISettingWIndowClickInfo.ChangeLanguage)
            _windowController.Open<UISelectLanguageWindow>();
        else
            _windowController.Open<UIHowToPlayWindow>();
    }
}
