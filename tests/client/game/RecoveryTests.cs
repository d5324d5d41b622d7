/*
 * Checks how lives and mana come back with time, both in play and while the game is closed, what a
 * clock set back does to them, and the half hour of grace that follows the last life. A typical
 * test starts from a running game with five lives, spends some through Lose and moves the host's
 * clock through Pass. Both helpers finish with one frame, in which the game takes in the change,
 * so the asserts read the state after it.
 */
namespace Starwhisker.Client.Tests;

public sealed class RecoveryTests : IDisposable
{
    private readonly GameDriver _game = new GameDriver().Start();

    /// <summary>
    /// Looked up at each use, because a test may restart the game between two reads.
    /// </summary>
    private UserLives Lives => _game.User.Lives;

    private UserResourceValue Mana => _game.User.Energy;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_first_life_comes_back_thirty_seconds_after_the_drop()
    {
        // Full lives store their time once a second, so this drop comes 0.9 s after a store, and
        // the thirty seconds must still count from the drop.
        Pass(3600);
        Pass(0.9);
        Lose(2);
        Assert.Equal(31_000, _game.Get<GameLivesController>().RemainingTimeToNextLive);

        Pass(29.9);
        Assert.Equal(3, Lives.Current);
        Pass(0.1);
        Assert.Equal(4, Lives.Current);
    }

    /// <summary>
    /// Two lives are left, and recovery gives one life per 30 s and one mana per second. So 65 s
    /// make 2 + 2 lives and 50 + 65 = 115 mana, an hour stops at 5 and 300, and a clock set back
    /// adds nothing.
    /// </summary>
    [Theory]
    [InlineData(10, 2, 60)]
    [InlineData(65, 4, 115)]
    [InlineData(3600, 5, 300)]
    [InlineData(-3600, 2, 50)]
    public void Lives_and_mana_recover_while_the_game_is_closed(int seconds, int lives, int mana)
    {
        Lose(3);
        Mana.Current = 50;

        _game.Restart(TimeSpan.FromSeconds(seconds));

        Assert.Equal(lives, Lives.Current);
        Assert.InRange(Mana.Current, mana, mana + 2);
    }

    [Fact]
    public void Bought_mana_above_the_ceiling_outlasts_a_restart_and_the_refill_stops_at_the_ceiling()
    {
        Mana.Current = 1300;
        Pass(10);
        Assert.Equal(1300, Mana.Current);

        _game.Restart(TimeSpan.FromHours(1));
        Assert.Equal(1300, Mana.Current);

        Mana.Current = 299;
        _game.Restart(TimeSpan.FromHours(1));
        Assert.Equal(300, Mana.Current);
    }

    [Fact]
    public void A_clock_set_back_takes_nothing_and_starts_the_period_again()
    {
        Lose(2);
        Mana.Current = 50;

        Pass(-3600);
        Assert.Equal((3, 50), (Lives.Current, Mana.Current));

        // The period counts from the new time, so 30 s bring one life and 30 mana without first
        // making up the lost hour.
        Pass(30);
        Assert.Equal((4, 80), (Lives.Current, Mana.Current));
    }

    [Fact]
    public void Full_lives_store_their_time_once_a_second()
    {
        HashSet<int> stored = [];
        for (var frame = 0; frame < 180; frame++)
        {
            _game.Host.Step();
            stored.Add(Preferences.GetInt("UserController/livesRecovery@0"));
        }

        Assert.InRange(stored.Count, 3, 4);
    }

    [Fact]
    public void The_debug_button_takes_no_life_where_there_is_none()
    {
        _game.WithProfile("lives/current", 0).Restart();

        _game.Get<GameDebugController>().RemoveLive();

        Assert.Equal(0, Lives.Current);
    }

    [Fact]
    public void The_last_life_brings_half_an_hour_of_grace_but_only_once()
    {
        // Five removals empty the lives and start the grace, so the other two take nothing and do
        // not throw.
        Lose(7);
        Assert.Equal((0, true), (Lives.Current, Lives.HasLives));

        _game.Restart(TimeSpan.FromMinutes(29));
        // After 29 minutes the lives are full and the grace has a minute left, so this loss is
        // free.
        Lose(1);
        Assert.Equal(5, Lives.Current);

        Pass(120);
        Lose(5);
        Assert.False(Lives.HasLives);
        Assert.Throws<InvalidOperationException>(Lives.Remove);
    }

    [Theory]
    [InlineData(-24 * 60)]
    [InlineData(-60)]
    public void A_clock_set_back_during_the_grace_gives_half_an_hour_from_then_and_no_more(int minutes)
    {
        Lose(5);
        Pass(10 * 60);

        // Ten minutes of grace are used, yet thirty more count from the new time: 29 pass within
        // it and 61 s end it.
        Pass(minutes * 60);
        Pass(29 * 60);
        Assert.True(_game.User.Newbie.Activated);

        Pass(60 + 1);
        Assert.False(_game.User.Newbie.Activated);
    }

    [Fact]
    public void An_ended_grace_stays_ended_when_the_clock_goes_back_to_before_it()
    {
        Lose(5);
        Pass(31 * 60);
        Assert.False(_game.User.Newbie.Activated);

        Pass(-40 * 60);
        Assert.False(_game.User.Newbie.Activated);
    }

    private void Lose(int count)
    {
        for (var i = 0; i < count; i++)
            Lives.Remove();

        _game.Host.Step();
    }

    private void Pass(double seconds)
    {
        _game.Host.Now += TimeSpan.FromSeconds(seconds);
        _game.Host.Step();
    }
}
