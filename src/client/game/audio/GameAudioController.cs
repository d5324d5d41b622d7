/*
 * Turns game events into sounds and keeps a music track for the current game state. OnInitialize
 * loads the presets, copies the user's switches and subscribes to changes of both; from then on
 * PlayMusicOf replaces the track, while the sound methods pick a clip from a preset and end in
 * PlayShortFX. PlayAudio does the playing, on scene objects of its own.
 */
namespace Starwhisker.Game;

/// <summary>Plays the music of each game state and every sound, as far as the player's switches allow.</summary>
public sealed class GameAudioController : GameController
{
    private const float MusicFadeTime = 1;

    [Inject] private readonly IStateController _states = null!;
    [Inject] private readonly UserController _user = null!;

    private AudioItemsPreset _itemsAudio = null!;
    private AudioSpellsPreset _spellsAudio = null!;
    private AudioUIPreset _uiAudio = null!;
    private AudioMusicPreset _musicAudio = null!;
    private AudioStreakPreset _streakAudio = null!;
    /// <summary>
    /// Null until the first state change, and again in a state that has no clip.
    /// </summary>
    private PlayAudio? _musicActiveChanel;

    public bool FxEnabled { get; set; } = true;

    public bool MusicEnabled
    {
        get;
        set
        {
            // TakeSwitches sets both switches together, so an unchanged value comes here too;
            // without this the running track would be told to play again.
            if (value == field)
                return;

            field = value;
            if (value)
                _musicActiveChanel?.AudioSource.Play();
            else
                _musicActiveChanel?.AudioSource.Pause();
        }
    } = true;

    public void PlayUIAudioFx(UIAudioKind audioKind) => PlayShortFX(_uiAudio.GetAdioClip(audioKind));

    public void PlayGenerateItemAudio(Item item) => PlayShortFX(_itemsAudio.GetGenerateItemAudio(item));

    public void PlayDeleteItemAudio(Item item) => PlayShortFX(_itemsAudio.GetDeleteItemAudio(item));

    public void PlayStreak(int matches) => PlayShortFX(_streakAudio.GetClip(matches));

    public void PlayShortFX(AudioClip? clip)
    {
        // Windows close as the game ends, and nobody is left to hear them.
        if (FxEnabled && !Lifetime.IsTerminated)
            PlayAudio.PlayFX(clip);
    }

    public void OnWindowChanged(Type type, UIWindowActionKind kind)
    {
        // A win or loss window gets two sounds as it opens: the common one here and its own below.
        PlayUIAudioFx(kind == UIWindowActionKind.WindowOpened ? UIAudioKind.OpenWindow : UIAudioKind.CloseWindow);
        if (kind != UIWindowActionKind.WindowOpened)
            return;

        if (type == typeof(UISuccessFinishWindow))
            PlayUIAudioFx(UIAudioKind.WinWindow);
        else if (type == typeof(UIFailureFinishWindow))
            PlayUIAudioFx(UIAudioKind.LoseWindow);
    }

    protected override void OnInitialize()
    {
        // Loaded before the subscriptions, as PlayMusicOf reads _musicAudio.
        _itemsAudio = LoadPreset<AudioItemsPreset>();
        _spellsAudio = LoadPreset<AudioSpellsPreset>();
        _uiAudio = LoadPreset<AudioUIPreset>();
        _musicAudio = LoadPreset<AudioMusicPreset>();
        _streakAudio = LoadPreset<AudioStreakPreset>();

        TakeSwitches();
        _states.SubscribeOnChanged(Lifetime, PlayMusicOf);
        _user.SubscribeOnAudioChange(Lifetime, TakeSwitches);
    }

    protected override void OnDispose() => _musicActiveChanel?.SceneObject.Destroy();

    /// <summary>Has the presets read on workers, ahead of the start that needs them.</summary>
    public static void ReadAhead(ContentLibrary content)
    {
        content.Prefetch<AudioItemsPreset>(PathOf<AudioItemsPreset>());
        content.Prefetch<AudioSpellsPreset>(PathOf<AudioSpellsPreset>());
        content.Prefetch<AudioUIPreset>(PathOf<AudioUIPreset>());
        content.Prefetch<AudioMusicPreset>(PathOf<AudioMusicPreset>());
        content.Prefetch<AudioStreakPreset>(PathOf<AudioStreakPreset>());
    }

    private static T LoadPreset<T>() where T : DataAsset => Assets.Require<T>(PathOf<T>());

    /// <summary>
    /// The class name is part of the path: AudioItemsPreset is looked up at Audio/AudioItemsPreset,
    /// so renaming the class changes where it is sought.
    /// </summary>
    private static string PathOf<T>() => $"Audio/{typeof(T).Name}";

    private void TakeSwitches()
    {
        FxEnabled = _user.Sounds.Enabled;
        MusicEnabled = _user.Music.Enabled;
    }

    private void PlayMusicOf(GameState state)
    {
        // The old track fades for a second and then destroys itself, while the new one starts at
        // full volume, so the two overlap. With music off the new track is only readied, and the
        // MusicEnabled setter starts it later.
        _musicActiveChanel?.FadeOut(MusicFadeTime);
        _musicActiveChanel = PlayAudio.PlayMusic(_musicAudio.GetAudioClip(state.Name), fadeInTime: 0, MusicEnabled);
    }
}
