/*
 * Checks what a new profile holds, what progress adds to it and what is still there after a
 * restart. Tests change the profile through the game's controllers or through Win, which reports a
 * result without playing a board. The driver's Restart begins the game again on the same profile,
 * so what is read after it has been through the stored preferences. Level numbers here count over
 * all locations, and LevelNumber turns them into a location and an index.
 */
using System.Globalization;
using System.Text.Json;

namespace Starwhisker.Client.Tests;

public sealed class ProfileTests
{
    [Fact]
    public void A_first_run_has_the_starting_purse_and_only_the_first_level()
    {
        using var game = new GameDriver().Start();
        var user = game.User;

        Assert.Equal((300, 5, 300, 1000), (user.Crystal.Current, user.Lives.Current, user.Energy.Current, user.Energy.Prev));
        Assert.Equal([1, 1, 1], user.Spells.Spells.Select(spell => spell.Count.Current));
        Assert.True(user.Sounds.Enabled && user.Music.Enabled && user.Newbie.Available);
        Assert.Equal(new(1), user.LocationId);
        Assert.Equal(game.LevelNumber(1), user.LastAvailableLevel.ToLevel());
        // The starting amounts are defaults: having read them has not written them to the profile.
        Assert.False(Preferences.HasKey("UserController/crystals/current"));
    }

    [Fact]
    public void The_profile_outlives_the_game_under_its_own_keys()
    {
        using var game = new GameDriver().Start();
        game.User.Crystal.Current = 42;
        game.User.Music.Enabled.Current = false;
        // Uses up the one piece of this spell that a new profile has, so the same call after the
        // restart has to throw.
        game.User.Spells.Used(2, 0);
        game.Get<GameShopController>().Crystals[1].UpdateFinish();
        // The shop's state is saved by hand so that its key is in the file and goes through the
        // check of keys below.
        game.Get<GameShopController>().Save();
        Win(game, level: 1, stars: 2, score: 900);

        game.Restart();

        // The platform weighs a copy of the profile by these keys alone, so a key left out of them would count for nothing,
        // and a value that they refuse would have the copy set aside.
        var written = JsonDocument.Parse(File.ReadAllText(Path.Join(game.Host.UserFolder, "preferences.json")));
        var keys = ProfileKeys.Read(game.Host.Runtime.Content);
        Assert.All(written.RootElement.EnumerateObject(), entry =>
        {
            Assert.True(keys.IsOwn(entry.Name), entry.Name);
            Assert.Null(keys.Refuse(entry.Name, Value(entry.Value)));
        });
        // Proves that the loop above met a key of the shop at all; without one it would pass
        // without testing that root.
        Assert.Contains(written.RootElement.EnumerateObject(), entry => entry.Name.StartsWith(nameof(GameShopController)));
        Assert.Throws<ArgumentException>(() => game.Get<StorageController>().Get(nameof(LevelController)));

        (string Key, int Value)[] stored =
        [
            ("crystals/current", 42), ("crystals/prev", 300), ("music", 0), ("spells/2/0/count", 0), ("Location", 1),
            ("Locations/1/available", 1), ("Locations/1/0/stars", 2), ("Locations/1/0/score", 900),
            ("Locations/1/1/available", 1),
        ];
        // The default of -1 tells a key that is missing from one that holds 0, as the switched-off
        // music and the used-up spell do.
        Assert.Equal(stored, stored.Select(entry => (entry.Key, Preferences.GetInt($"UserController/{entry.Key}", -1))));
        Assert.Equal((42, false), (game.User.Crystal.Current, game.User.Music.Enabled.Current));
        Assert.Throws<InvalidOperationException>(() => game.User.Spells.Used(2, 0));
    }

    /// <summary>
    /// Levels 4 and 5 share a location, while a win at 10 or 50 crosses into the next one. Level 60
    /// is the last, so winning it leaves the progress where it was.
    /// </summary>
    [Theory]
    [InlineData(4, 5, 1)]
    [InlineData(10, 11, 2)]
    [InlineData(50, 51, 6)]
    [InlineData(60, 60, 6)]
    public void A_win_unlocks_the_next_level_and_keeps_the_best_result(int won, int reached, int location)
    {
        using var game = new GameDriver().WithProgress(won).Start();

        Win(game, won, stars: 3, score: 500);
        // Fewer stars but a higher score: each best is kept for itself, which gives 3 stars from
        // the first win and 700 points from the second.
        Win(game, won, stars: 1, score: 700);

        var (id, index) = game.LevelNumber(won);
        var record = game.User.GetUserLocation(id)[index];
        Assert.Equal((3, 700), (record.Stars, record.Score));
        Assert.Equal(reached, game.User.GetUserFriendlyLevelIndex(game.User.LastAvailableLevel.ToLevel()));
        Assert.Equal(location, game.User.LocationId.Id);
    }

    [Fact]
    public void Spells_unlock_by_the_level_count_over_all_locations()
    {
        using var game = new GameDriver().Start();
        // A spell's id is its place in this array plus one, so ids 0 and 4 in the ranges below
        // belong to no spell.
        SpellDescription[] spells = [new() { UnlockLevel = 1 }, new() { UnlockLevel = 12 }, new() { UnlockLevel = 12 }];
        var map = new SpellAvailableMap(spells, game.User.GetLevelIndex);

        Assert.Equal([1], Enumerable.Range(0, 5).Where(id => map.IsAvailable(id, game.LevelNumber(11))));
        Assert.Equal([1, 2, 3], Enumerable.Range(0, 5).Where(id => map.IsAvailable(id, game.LevelNumber(12))));
        // Lists just the spells that unlock at that very level; where none does, as at 13, the
        // answer is null and not an empty list.
        Assert.Equal([2, 3], map.AvailableSpellsByLevel(game.LevelNumber(12)));
        Assert.Null(map.AvailableSpellsByLevel(game.LevelNumber(13)));
    }

    [Fact]
    public void A_location_that_is_opened_in_its_middle_still_has_a_level_to_offer()
    {
        using var game = new GameDriver().Start();

        game.User.Unlock(game.LevelNumber(15));

        // Level 15 lies in the second location, whose first level is 11. That one is offered,
        // although 15 was the level unlocked.
        Assert.Equal(game.LevelNumber(11), game.User.LastAvailableLevel.ToLevel());
    }

    [Fact]
    public void Clearing_the_profile_leaves_a_first_run_that_can_be_played()
    {
        using var game = new GameDriver().WithProgress(25).WithProfile("crystals/current", 7).Start();

        game.Get<GameDebugController>().ClearPlayerData();

        Assert.Equal((300, 1), (game.User.Crystal.Current, game.User.LocationId.Id));
        // An index within the location, so 0 stands for its first level.
        Assert.Equal(0, game.User.GetLastAvailableLevel(new(1)));
        Assert.False(game.User.GetUserLocation(new(2)).Available);
    }

    [Fact]
    public void A_profile_that_cannot_be_written_is_told_once_and_the_game_plays_on_into_the_next_start()
    {
        using var game = new GameDriver().WithProfile("crystals/current", 42);
        // A folder in the place of the temporary file makes writing the preferences fail. It has
        // to be there before the game starts.
        var obstacle = Directory.CreateDirectory(Path.Join(game.Host.UserFolder, "preferences.json.tmp"));
        game.Start();
        game.User.Crystal.Current = 43;
        // Eleven seconds go by with the profile still unwritable, and the player may be told just
        // once in that time.
        game.Host.Run(11);

        Assert.StartsWith("Your progress is not being saved", Assert.Single(game.Host.ShownErrors));
        Assert.Equal((GameState.Menu, null), (game.State, game.Host.Runtime.ExitCode));
        // The folder is still in the way, so the 43 crystals cannot come from a newly written
        // file; they have to be carried over in memory.
        game.Restart();
        Assert.Equal(43, game.User.Crystal.Current);
        Assert.Contains(game.TakeProblems(), problem => problem.Contains("preferences.json could not be written"));
        obstacle.Delete();
    }

    /// <summary>
    /// Brings a stored entry back to the type that Refuse judges. A float is stored as an object
    /// with its digits as text under "float", and is parsed with the invariant culture so that the
    /// decimal point is read alike everywhere.
    /// </summary>
    private static object Value(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Number => value.GetInt32(),
        JsonValueKind.String => value.GetString()!,
        _ => float.Parse(value.GetProperty("float").GetString()!, CultureInfo.InvariantCulture),
    };

    /// <summary>
    /// Reports a finished level to the game as if a board had been won. Level 1 becomes location 1
    /// with index 0, which is where its stars and score are stored.
    /// </summary>
    private static void Win(GameDriver game, int level, int stars, int score)
    {
        var (id, index) = game.LevelNumber(level);
        var info = new LevelInfo(id, index, game.User.GetLevelData(id, index), game.User.GetLocationData(id)!);
        game.Context.Tell(new SetAvailableNextLevelMessage(new(EngineFinishReason.RequirementComplete, stars, score), info));
    }
}
