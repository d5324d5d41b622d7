/*
 * Plays sounds through the audio controller or by clicks in a started game, and judges by the
 * clips whose sources are playing at that moment. The menu music is already running after the
 * start, so it turns up in the expected lists and counts. Time moves when the host is told to run,
 * which lets a test catch a fade halfway.
 */
namespace Starwhisker.Client.Tests;

public sealed class AudioTests : IDisposable
{
    private readonly GameDriver _game = new GameDriver().Start();

    private GameAudioController Audio => _game.Get<GameAudioController>();

    /// <summary>
    /// Gives the last part of the clip's path, in the order in which the host finds the sources;
    /// the lists compared with Assert.Equal depend on that order.
    /// </summary>
    private IEnumerable<string> Playing => _game.Host.FindAll<PlayAudio>()
        .Where(sound => sound.AudioSource.IsPlaying)
        .Select(sound => Path.GetFileName(sound.AudioSource.Clip!.Name));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Music_follows_the_switch_and_fades_out_with_its_state()
    {
        _game.User.Music.Enabled.Current = false;
        Assert.Empty(Playing);
        _game.User.Music.Enabled.Current = true;
        Assert.Equal(["MusicMenu"], Playing);

        _game.Get<IStateController>().Current = GameState.Restart;
        // Half a second into the fade the volume is near 0.5. After 1.1 seconds in total the
        // sound's component has to be gone, not merely silent.
        _game.Host.Run(0.5f);
        Assert.Equal(0.5, Assert.Single(_game.Host.FindAll<PlayAudio>()).AudioSource.Volume, tolerance: 0.05);
        _game.Host.Run(0.6f);
        Assert.Empty(_game.Host.FindAll<PlayAudio>());
    }

    [Fact]
    public void A_clip_never_sounds_twice_at_once_nor_while_effects_are_off()
    {
        // Five calls leave three effects: the repeated call adds no second BreakRed, level 1 of
        // the same item has its own clip, and the two streaks leave one Praise5.
        Audio.PlayDeleteItemAudio(new(2, 0));
        Audio.PlayDeleteItemAudio(new(2, 0));
        Audio.PlayDeleteItemAudio(new(2, 1));
        Audio.PlayStreak(3);
        Audio.PlayStreak(20);
        Assert.Equal(["MusicMenu", "BreakRed", "BlastRed", "Praise5"], Playing);

        // Five seconds let the effects end, so the single sound found below is the music: the
        // click added nothing, and the switch for effects left the music alone.
        _game.Host.Run(5);
        _game.User.Sounds.Enabled.Current = false;
        Audio.PlayUIAudioFx(UIAudioKind.ButtonClick);
        Assert.Single(_game.Host.FindAll<PlayAudio>());
    }

    [Fact]
    public void An_item_without_a_clip_gets_the_default_one_and_a_warning()
    {
        Audio.PlayDeleteItemAudio(new(2, 2));

        Assert.Contains("BreakDefault", Playing);
        // Taking the warning out is part of the test, since one that is left behind fails it when
        // the driver is disposed.
        Assert.Equal(["Cant find audio for delete itemID : 2  level 2"], _game.TakeProblems());
    }

    [Fact]
    public void A_level_on_the_map_clicks_and_its_window_is_heard_coming_and_going()
    {
        _game.Host.Click("Level1/Medal");
        Assert.Contains(ClipOf(UIAudioKind.ButtonClick), Playing);

        _game.Host.RunUntil(() => _game.ShownWindow is not null);
        Assert.Contains(ClipOf(UIAudioKind.OpenWindow), Playing);

        _game.Windows.Opened[0].Close();
        Assert.Contains(ClipOf(UIAudioKind.CloseWindow), Playing);
    }

    [Fact]
    public void An_owned_spell_clicks_however_often_its_row_has_been_redrawn()
    {
        _game.User.Unlock(_game.LevelNumber(10));
        _game.Context.Tell(new OpenLevelMessage(_game.LevelNumber(10)));
        _game.WaitFor(GameState.Play);
        _game.Host.Run(3);
        // Binds the row anew before the click, so that a click sound that does not survive a
        // redraw is noticed.
        _game.Host.FindAll<UIHUDPlayComponent>().Single().RebindAll();

        _game.Host.Click(_game.Host.ScreenPosition(_game.Host.FindAll("Use")[0]));

        Assert.Contains(ClipOf(UIAudioKind.ButtonClick), Playing);
    }

    private static string ClipOf(UIAudioKind kind) =>
        Path.GetFileName(Assets.Require<AudioUIPreset>("Audio/AudioUIPreset").GetAdioClip(kind)!.Name);
}
