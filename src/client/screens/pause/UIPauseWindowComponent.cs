/*
 * Turns the pause window's sliders and buttons into clicks, and draws the two switches. A moved
 * slider goes through FireMusicChange or FireSoundChange, which set the property before firing, so
 * that a listener can read the new state from MusicOn or SoundOn. Exit has a signal of its own,
 * apart from the other clicks.
 */
namespace Starwhisker.Screens;

/// <summary>A control of the pause window that the player has used.</summary>
public enum UIPauseWindowInfo
{
    None,
    MusicButton,
    SoundButton,
    HowToPlayButton,
    Restart,
}

/// <summary>The view of the pause window.</summary>
public sealed class UIPauseWindowComponent : UIWindowComponent<UIPauseWindowInfo>
{
    [Authored] private Image _musicButtonImage = null!;
    [Authored] private Image _soundButtonImage = null!;
    [Authored] private Slider _musicSlider = null!;
    [Authored] private Slider _soundSlider = null!;

    /// <summary>
    /// Made in OnInitialize, which must run before anyone subscribes to the exit or fires it.
    /// </summary>
    private Signal _onExit = null!;

    public bool MusicOn { get; set => Show(field = value, _musicSlider, _musicButtonImage); }

    public bool SoundOn { get; set => Show(field = value, _soundSlider, _soundButtonImage); }

    public void SubscribeOnExit(Lifetime lifetime, Action listener) => _onExit.Subscribe(lifetime, listener);

    public void FireClickExit() => _onExit.Fire();

    public void FireClickTutorial() => Fire(UIPauseWindowInfo.HowToPlayButton);

    public void FireClickRestart() => Fire(UIPauseWindowInfo.Restart);

    public void FireMusicChange()
    {
        MusicOn = IsOn(_musicSlider);
        Fire(UIPauseWindowInfo.MusicButton);
    }

    public void FireSoundChange()
    {
        SoundOn = IsOn(_soundSlider);
        Fire(UIPauseWindowInfo.SoundButton);
    }

    protected override void OnInitialize() => _onExit = new(Lifetime);

    /// <summary>
    /// Only exactly 1 counts as on.
    /// </summary>
    private static bool IsOn(Slider slider) => slider.Value == 1;

    private static void Show(bool isOn, Slider slider, Image icon)
    {
        // After the player has moved the slider it already agrees, so only the icon is painted; a
        // value set from code moves the slider too.
        if (IsOn(slider) != isOn)
            slider.Value = isOn ? 1 : 0;

        icon.Color = isOn ? Color.White : Color.Red;
    }
}
