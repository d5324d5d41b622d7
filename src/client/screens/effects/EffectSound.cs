namespace Starwhisker.Screens;

/// <summary>The sound of an effect; played by the audio service, it outlasts the effect and never stacks.</summary>
public sealed class EffectSound : Component
{
    [Authored] private readonly AudioClip? _clip = null;
    [Authored] private readonly bool _playOnEnable = true;

    public void Play() => GameContext.Context.GetController<GameAudioController>().PlayShortFX(_clip);

    protected override void OnEnable()
    {
        if (_playOnEnable)
            Play();
    }
}
