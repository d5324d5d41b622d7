/*
 * Holds the controls of the settings view and passes its input on: buttons go out as clicks, while
 * the debug toggle has a signal of its own, because it carries a value. The state of music and
 * sound is not kept here; the window passes it in, and ShowSwitch draws it on the slider and the
 * icon. The signal is made in OnInitialize, so nobody can subscribe before that.
 */
namespace Starwhisker.Screens;

/// <summary>The buttons of the settings window.</summary>
public enum UISettingWIndowClickInfo
{
    ChangeLanguage,
    HowToPlay,
}

/// <summary>The view of the settings, with room for the debug panel.</summary>
public sealed class UISettingWindowComponent : UIWindowComponent<UISettingWIndowClickInfo>
{
    public UIDebugButton DebugButtonTemplate = null!;
    public UIDebugToggle DebugToggleTemplate = null!;
    public RectTransform DebugContainer = null!;
    public Slider SoundSlider = null!;
    public Slider MusicSlider = null!;
    public Image SoundButtonImage = null!;
    public Image MusicButtonImage = null!;

    private Signal<bool> _onIsDebugToggle = null!;

    public ISignalSubsribe<bool> OnDebugIsDebugToggle => _onIsDebugToggle;

    [Bindable]
    public bool IsDebug
    {
        get;
        set
        {
            // An equal value never reaches Set, so assigning the same state again has no effect on
            // the bindings.
            if (field != value)
                Set(ref field, value);
        }
    }

    [Bindable]
    public bool IsNeedShowDebugPanel { get; set => Set(ref field, value); }

    public void SetMusicValue(bool isEnabled) => ShowSwitch(MusicSlider, MusicButtonImage, isEnabled);

    public void SetSoundValue(bool isEnabled) => ShowSwitch(SoundSlider, SoundButtonImage, isEnabled);

    public void FireIsDebug(bool isOn) => _onIsDebugToggle.Fire(isOn);

    public void FireClickChangeLanguage() => Fire(UISettingWIndowClickInfo.ChangeLanguage);

    public void FireClickHowToPlay() => Fire(UISettingWIndowClickInfo.HowToPlay);

    protected override void OnInitialize() => _onIsDebugToggle = new(Lifetime);

    private static void ShowSwitch(Slider slider, Image icon, bool isEnabled)
    {
        icon.Color = isEnabled ? Color.White : Color.Red;
        slider.Value = isEnabled ? 1 : 0;
    }
}
