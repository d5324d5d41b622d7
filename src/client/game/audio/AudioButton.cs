namespace Starwhisker.Game;

/// <summary>Gives a button a sound: the usual click, or a clip of its own.</summary>
public sealed class AudioButton : Component
{
    [Authored] private Button? _button;
    [Authored] private bool _useStandartSound = true;
    [Authored] private AudioClip? _audioClip;

    protected override void OnCreate()
    {
        _button ??= SceneObject.Require<Button>();
        _button.OnClick.AddListener(Play);
    }

    private void Play()
    {
        var audio = GameContext.Context.GetController<GameAudioController>();
        if (_useStandartSound || _audioClip is null)
            audio.PlayUIAudioFx(UIAudioKind.ButtonClick);
        else
            audio.PlayShortFX(_audioClip);
    }
}
