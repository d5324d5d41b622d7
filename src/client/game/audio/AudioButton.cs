namespace Starwhisker.Game;

/// <summary>Gives a button a sound: the usual click, or a clip of its own.</summary>
public sealed class AudioButton : Component
{
    [Authored] private Button? _button;
    [Authored] private bool _useStandartSound = true;
    [Authored] private AudioClip? _audioClip;

    /// <summary>What the button's click calls; a control that is no <see cref="Button"/> names it in its template.</summary>
    public void PlayClick()
    {
        var audio = GameContext.Context.GetController<GameAudioController>();
        if (_useStandartSound || _audioClip is null)
            audio.PlayUIAudioFx(UIAudioKind.ButtonClick);
        else
            audio.PlayShortFX(_audioClip);
    }

    protected override void OnCreate()
    {
        _button ??= GetComponent<Button>();
        _button?.OnClick.AddListener(PlayClick);
    }
}
