/*
 * Plays 300 random games and checks rules that must hold in each: events tell the whole state, a
 * replay and a lookahead agree with the game, and the totals stay the same. ForEachGame makes a
 * level and a player from one seed, and TakeTurn plays one action until the game ends or reaches
 * the limit. States are compared through the text that Summary makes of them.
 */
namespace Starwhisker.Engine.Tests;

public sealed class RandomGameTests
{
    private const int Games = 300;
    private const int MaxActions = 40;

    [Fact]
    public void Random_games_never_throw_and_are_told_in_full_by_their_events()
    {
        HashSet<Type> reported = [];
        HashSet<int> spellsCast = [];
        ForEachGame((game, random) =>
        {
            var mirror = new EventMirror();
            // The events of building the board are applied before the first turn, for the mirror
            // knows the board from events alone.
            Watch();
            while (TakeTurn(game, random, mayContinue: true))
                Watch();

            void Watch()
            {
                game.Events.ForEach(mirror.Apply);
                mirror.AssertShows(game.State);
                reported.UnionWith(game.Events.Select(evt => evt.GetType()));
                spellsCast.UnionWith(game.All<EndUseSpellEvent>().Select(cast => cast.UseSpell.Id));
            }
        });

        // Exactly one kind of event may stay unseen, so a new sealed event type fails here until
        // the random games bring it about.
        var kinds = typeof(OutputEvent).Assembly.GetTypes().Where(type => type.IsSealed && type.Name.EndsWith("Event"));
        Assert.Equal([typeof(StartOverEvent)], kinds.Except(reported));
        Assert.Equal(Enum.GetValues<SpellType>().Length, spellsCast.Count);
    }

    [Theory]
    [InlineData(EngineEnvironment.DefaultClient)]
    [InlineData(EngineEnvironment.DefaultServer)]
    public void Replaying_the_actions_gives_the_same_game_with_output_on_or_off(EngineEnvironment environment) =>
        ForEachGame((game, random) =>
        {
            while (TakeTurn(game, random, mayContinue: false))
            {
            }

            var played = game.Engine.Configuration;
            // The constructor itself plays the given actions up to Tick, so the replay's state can
            // be read at once.
            var replay = new Engine(new Configuration(environment)
            {
                Providers = played.Providers,
                LevelDescription = played.LevelDescription,
                Energy = played.Energy,
                Spells = played.Spells,
                Actions = [.. game.Engine.PlayedActions],
                Tick = game.Engine.Tick,
            });
            Assert.Equal(Summary(game.State), Summary(replay.State));
            Assert.Equal(environment.IsClient(), replay.Output.Count > 0);
        });

    [Fact]
    public void A_lookahead_foresees_each_move_and_leaves_the_game_alone() => ForEachGame((game, random) =>
    {
        var lookahead = new Lookahead(game.State);
        while (!game.State.IsFinished && game.Engine.Tick < MaxActions)
        {
            var before = Summary(game.State);
            // This trial under another seed has to leave the game untouched, and it also leaves
            // the lookahead in a foreign state that the next Reset must clear.
            lookahead.Reset(game.State, randomSeed: random.Next());
            lookahead.Play(RandomPlayer.Choose(lookahead.State, random));

            var action = RandomPlayer.Choose(game.State, random);
            // Without a seed the lookahead has to draw as the game will, or the two summaries
            // below would differ.
            lookahead.Reset(game.State);
            lookahead.Play(action);
            Assert.Equal(before, Summary(game.State));
            Assert.Equal(Summary(game.Play(action).State), Summary(lookahead.State));
        }
    });

    // The levels are balanced against the exact order of draws: a change of these figures changes every one of them.
    [Fact]
    public void The_same_seeds_and_actions_give_the_games_they_always_gave()
    {
        var (score, events) = (0, 0);
        ForEachGame((game, random) =>
        {
            while (TakeTurn(game, random, mayContinue: false))
                events += game.Events.Count;

            score += game.State.Score.Score;
        });
        Assert.Equal((478360, 126667), (score, events));
    }

    /// <summary>
    /// One Random makes the level and then picks the moves, so a changed number of draws in
    /// RandomLevels changes the moves too. Assert.All goes on after a failure and reports its
    /// index, which is the seed.
    /// </summary>
    private static void ForEachGame(Action<TestGame, Random> check) => Assert.All(Enumerable.Range(0, Games), seed =>
    {
        var random = new Random(seed);
        check(new TestGame(RandomLevels.Make(random), TestRules.Providers), random);
    });

    private static bool TakeTurn(TestGame game, Random random, bool mayContinue)
    {
        var isLost = game.State is { IsFinished: true, FinishReason: EngineFinishReason.SwapsEnded };
        if (game.Engine.Tick >= MaxActions || (game.State.IsFinished && !(isLost && mayContinue)))
            return false;

        // A lost game gets here only with mayContinue set, and must be continued before an action
        // is played; a game finished for another reason has already returned false.
        if (isLost)
            game.Engine.Continue(3);
        game.Play(RandomPlayer.Choose(game.State, random));
        return true;
    }

    /// <summary>
    /// Two states count as equal when these texts match, so a difference in anything left out here
    /// goes unnoticed; goals are sampled by a single query.
    /// </summary>
    private static string Summary(IEngineState state) => string.Join(
        ' ',
        TestGame.PictureOf(state),
        (state.Tick, state.Score.Score, state.Energy, state.Swaps, state.MaxSwaps, state.IsFinished, state.FinishReason),
        state.Requirements.Remaining(1, 0, LevelRequirementType.CollectItem),
        string.Concat(state.ItemQueueCombinations()),
        string.Concat(state.Spells.Spells.Select(spell => spell.Count)));
}
