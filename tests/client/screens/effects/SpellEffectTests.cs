/*
 * Casts spells on fixture boards and checks the effects drawn over the tiles, the sounds, and that
 * nothing remains once the board has settled. The first test follows real casts from the board to
 * the screen, while the next two dispatch effect events directly and so reach cases that a cast
 * may not. The last replaces the effects preset with an empty one and checks that play still keeps
 * the screen in step with the engine.
 */
namespace Starwhisker.Client.Tests;

public sealed class SpellEffectTests
{
    private const string OwnedCasts = "spells/1/0/count";

    /// <summary>
    /// Eight columns by six rows, with two gaps in the rows, so that effects are also tried on a
    /// board that is not a full rectangle.
    /// </summary>
    private static FixtureBoard Holed => new(
        " gwgvyrw",
        "bvgrwbvy",
        "yrwbvyrw",
        "wbv rwbv",
        "vyrwbvyr",
        "rwbvyrwb");

    [Fact]
    public void Every_spell_type_is_seen_on_the_board_is_heard_once_and_leaves_nothing_behind()
    {
        using var game = BoardDriver.GameWith(Holed).WithProfile(OwnedCasts, 99).Start();
        game.Host.IsVisible = false;
        var board = BoardDriver.Open(game);
        var isCast = false;
        board.Context.Dispatcher.Event<SpellEffectEvent>().Subscribe(board.Proxy.Lifetime, _ => isCast = true);
        foreach (var spell in game.User.Match3Setting.Spells.DistinctBy(spell => spell.Type).ToList())
        {
            var gems = board.Tiles.Where(tile => board.State.GetItem(tile) is { Id: <= ItemId.Yellow }).ToArray();
            // Cleared before each cast, or the wait below would end at once on the event of the
            // spell before.
            isCast = false;
            board.Cast(spell.Id, gems[0], gems[^1]);
            game.Host.RunUntil(() => isCast);

            Assert.NotEmpty(board.Effects);
            // An effect placed over a gap or beyond the edge fails here, since Tiles must contain
            // its cell.
            Assert.All(board.Effects, effect => Assert.Contains(board.CellOf(effect)!.Value, board.Tiles));
            Assert.Single(game.Sounds, $"Spell{spell.Id}");

            board.Settle();
            game.Host.Run(1);
            Assert.Empty(board.Effects);
        }
    }

    [Fact]
    public void With_the_sounds_off_effects_and_praise_are_shown_in_silence()
    {
        using var game = BoardDriver.GameWith(Holed).Start();
        game.User.Sounds.Enabled.Current = false;
        var board = BoardDriver.Open(game);

        board.Dispatch<SpellEffectEvent>(e => (e.Id, e.ActivateTiles) = (21, [.. board.Tiles]));
        board.Dispatch<IncreaseLevelEffectEvent>(e => e.Item = new(ItemId.Red, 1));
        LaudatoryWordsComponent.Show(5);
        game.Host.Step(3);

        // One effect for each activated tile and one for the item that gained a level.
        Assert.Equal(board.Tiles.Count() + 1, board.Effects.Length);
        Assert.Empty(game.Sounds);
    }

    [Fact]
    public void A_spell_without_tiles_or_a_line_without_tiles_shows_nothing()
    {
        using var game = BoardDriver.GameWith(Holed).Start();
        var board = BoardDriver.Open(game);

        foreach (var spell in game.User.Match3Setting.Spells)
            board.Dispatch<SpellEffectEvent>(e => e.Id = spell.Id);

        // Cell (20, 20) lies far outside the eight by six board, so the lines set off there have
        // no tiles to cover.
        foreach (var item in (int[])[ItemId.White, ItemId.Blue, ItemId.Yellow])
            board.SetOff(item, new(20, 20));

        Assert.Empty(board.Effects);
    }

    [Fact]
    public void A_level_whose_preset_has_no_templates_plays_without_effects()
    {
        var fixture = (BoardDriver.FixtureFile, Boards.Explosive().ToJson());
        using var game = new GameDriver(fixture, ("Board/Effects.xml", "<LevelEffectsPreset />"));
        var board = BoardDriver.Open(game.WithProgress(BoardDriver.FixtureLevel).WithProfile(OwnedCasts, 99).Start());

        // One that changes items, the chain, the flights, and one that makes bonus items and sets them off.
        foreach (var spell in (int[])[7, 8, 13, 18])
        {
            // The gem is looked up anew for each spell, because the cast before may have changed
            // or removed the last one.
            var gem = board.Tiles.First(tile => board.State.GetItem(tile) is { Id: <= ItemId.Yellow });
            board.Cast(spell, gem, gem);
            board.Settle();
        }

        Assert.Empty(board.Context.Component.FxTransform.Children);
        board.AssertScreenIsEngine();
    }
}
