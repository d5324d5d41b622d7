namespace Starwhisker.Client.Tests;

public sealed class AudioTests : IDisposable
{
    private readonly GameDriver _game = new GameDriver().Start();

    private GameAudioController Audio => _game.Get<GameAudioController>();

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
        _game.Host.Run(0.5f);
        Assert.Equal(0.5, Assert.Single(_game.Host.FindAll<PlayAudio>()).AudioSource.Volume, tolerance: 0.05);
        _game.Host.Run(0.6f);
        Assert.Empty(_game.Host.FindAll<PlayAudio>());
    }

    [Fact]
    public void A_clip_never_sounds_twice_at_once_nor_while_effects_are_off()
    {
        Audio.PlayDeleteItemAudio(new(2, 0));
        Audio.PlayDeleteItemAudio(new(2, 0));
        Audio.PlayDeleteItemAudio(new(2, 1));
        Audio.PlayStreak(3);
        Audio.PlayStreak(20);
        Assert.Equal(["MusicMenu", "BreakRed", "BlastRed", "Praise5"], Playing);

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
        Assert.Equal(["Cant find audio for delete itemID : 2  level 2"], _game.TakeProblems());
    }
}
