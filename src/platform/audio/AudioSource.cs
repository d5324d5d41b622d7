/*
 * Controls playback through a Voice shared with the Mixer: Play adds one or resumes it, property
 * changes are copied into it, and Stop marks it ended and lets go of it.
 */
namespace Starwhisker.Platform;

/// <summary>Plays one clip at a time, for as long as its object is active.</summary>
public sealed class AudioSource : Component
{
    public AudioClip? Clip;
    public bool PlayOnEnable;

    private Voice? _voice;

    [Authored]
    public bool Loop { get; set => Apply(ref field, value); }

    [Authored]
    public float Volume { get; set => Apply(ref field, value); } = 1;

    [Authored]
    public bool Mute { get; set => Apply(ref field, value); }

    public bool IsPlaying => _voice is { HasEnded: false, IsPaused: false };

    /// <summary>Goes on from a pause, or else starts the clip from its beginning.</summary>
    public void Play()
    {
        if (_voice is { IsPaused: true, HasEnded: false } && _voice.Clip == Clip)
        {
            _voice.IsPaused = false;
            return;
        }

        Stop();
        if (Clip is null || !Enabled || !SceneObject.ActiveInHierarchy)
            return;

        _voice = new(Clip);
        // Done before Add, as a voice's first block starts at the gain it finds: a Gain still at 0
        // would make the sound fade in.
        UpdateVoice();
        Runtime.Current.Mixer.Add(_voice);
    }

    public void Pause() => _voice?.IsPaused = true;

    public void Stop()
    {
        // The mixer may still hold the voice, so this flag is what ends it there; a later
        // Mixer.Add drops it.
        _voice?.HasEnded = true;
        _voice = null;
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    private void Apply<T>(ref T storage, T value)
    {
        storage = value;
        UpdateVoice();
    }

    private void UpdateVoice()
    {
        _voice?.Loop = Loop;
        // Volume itself stays unclamped: 1.5 plays at 1, and unmuting brings back the level that
        // was set.
        _voice?.Gain = Mute ? 0 : Math.Clamp(Volume, 0, 1);
    }
}
