namespace Starwhisker.Game;

/// <summary>A sound or a piece of music that plays on a scene object of its own, and takes it away when it is over.</summary>
public sealed class PlayAudio : Component
{
    private FadeType _currentFadeType;
    private float _currentFadeTime;
    private float _targetFadeTime;

    /// <summary>What is happening to the volume.</summary>
    public enum FadeType
    {
        None,
        FadeIn,
        FadeOut,
    }

    public AudioSource AudioSource { get; private set; } = null!;

    /// <summary>Loops a clip, or only readies it; music starts at full volume, whatever the fade-in time.</summary>
    public static PlayAudio? PlayMusic(AudioClip? clip, float fadeInTime, bool enable)
    {
        if (clip is null)
            return null;

        var track = Create($"Music : {clip.Name}", clip);
        track.AudioSource.Loop = true;
        if (enable)
            track.AudioSource.Play();

        return track;
    }

    /// <summary>Plays a clip once, unless it is playing already: thirty gems that break together make one sound.</summary>
    public static PlayAudio? PlayFX(AudioClip? clip)
    {
        if (clip is null)
            return null;

        var name = $"Audio FX: {clip.Name}";
        if (Scene.Current.Roots.Any(root => root.SceneObject.ActiveSelf && root.SceneObject.Name == name))
            return null;

        var sound = Create(name, clip);
        sound.AudioSource.Play();
        sound.SceneObject.Destroy(clip.Length);
        return sound;
    }

    public void FadeOut(float time) => (_currentFadeType, _currentFadeTime, _targetFadeTime) = (FadeType.FadeOut, 0, time);

    protected override void OnCreate() => AudioSource = SceneObject.Require<AudioSource>();

    protected override void OnUpdate()
    {
        if (_currentFadeType != FadeType.FadeOut)
            return;

        _currentFadeTime += Time.Delta;
        var isOver = _currentFadeTime >= _targetFadeTime;
        AudioSource.Volume = isOver ? 0 : 1 - _currentFadeTime / _targetFadeTime;
        if (!isOver)
            return;

        _currentFadeType = FadeType.None;
        SceneObject.Destroy();
    }

    private static PlayAudio Create(string name, AudioClip clip)
    {
        var owner = SceneObject.Create(name);
        owner.AddComponent<AudioSource>().Clip = clip;
        return owner.AddComponent<PlayAudio>();
    }
}
