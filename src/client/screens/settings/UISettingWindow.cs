namespace Starwhisker.Screens;

/// <summary>Switches music, sounds and the debug tools, and leads to the languages and the help.</summary>
public sealed class UISettingWindow : UIWindow<UISettingWindowComponent, UIWindowData>
{
    [Inject] private readonly GameContext _game = null!;
    [Inject] private readonly UserController _user = null!;
    [Inject] private readonly GameDebugController _debug = null!;
    [Inject] private readonly GameAudioController _audio = null!;
    [Inject] private readonly IUIWindowController _windows = null!;

    protected override void OnInitialize()
    {
        Connect(Component.MusicSlider, _user.Music, Component.SetMusicValue);
        Connect(Component.SoundSlider, _user.Sounds, Component.SetSoundValue);
    }

    protected override void OnOpen()
    {
        Component.SubscribeOnClose(Lifetime, Close);
        Component.IsDebug = _game.IsDebug;
        Component.IsNeedShowDebugPanel = Runtime.IsAuthoring || _game.IsDebug;
        Component.SubscribeOnClick(Lifetime, OnClick);
        Component.OnDebugIsDebugToggle.Subscribe(Lifetime, isOn => _game.IsDebug.Current = isOn);
        if (Component.IsNeedShowDebugPanel)
        {
            UIDebugFactory.Build(
                _debug,
                Component.DebugContainer,
                new() { ButtonTemplate = Component.DebugButtonTemplate, ToggleTemplate = Component.DebugToggleTemplate });
        }
    }

    private void Connect(Slider slider, UserSoundValue setting, Action<bool> show)
    {
        show(setting.Enabled);
        slider.OnValueChanged.AddListener(OnSwitched);
        Lifetime.AddAction(() => slider.OnValueChanged.RemoveListener(OnSwitched));

        void OnSwitched(float value)
        {
            setting.Enabled.Current = value != 0;
            show(setting.Enabled);
            _audio.PlayUIAudioFx(UIAudioKind.ButtonClick);
        }
    }

    private void OnClick(UISettingWIndowClickInfo click)
    {
        if (click == UISettingWIndowClickInfo.ChangeLanguage)
            _windows.Open<UISelectLanguageWindow>();
        else
            _windows.Open<UIHowToPlayWindow>();
    }
}
