/*
 * Covers choosing a spell, aiming it at a tile and getting it back. Toggle selects a spell through
 * the proxy as a rune of level 0, taps on the board then aim it, and the tests compare the
 * selection, the engine's tick and the user's stock. A cast costs one piece and one tick, while a
 * refused tap must change neither.
 */
namespace Starwhisker.Client.Tests;

public sealed class SpellAimingTests : BoardTest
{
    private const int PawTap = 1;
    private const int Switcheroo = 2;

    private UserSpellProxy Spells => Board.Proxy.SpellProxy;

    private int[] Selected => [.. Spells.Spells!.Where(spell => spell.Selected).Select(spell => spell.Id)];

    [Theory]
    [InlineData(PawTap)]
    [InlineData(Switcheroo)]
    public void A_tap_that_is_no_target_spends_nothing_and_leaves_the_spell_selected(int spell)
    {
        Open(new FixtureBoard("rgrb", "brg@", "    ", ".   "));
        Point[] refused = [new(3, 1), new(0, 2), new(0, 3)];
        Toggle(spell);
        // Switcheroo first gets the same tile twice, which must not cast it. The single tap on
        // another tile at the end is then enough.
        if (spell == Switcheroo)
            refused = [new(0, 0), new(0, 0), .. refused];

        foreach (var tile in refused)
        {
            Board.Tap(tile);
            Board.WaitForQueue();
        }

        Assert.Equal([spell], Selected);
        // The tick is still at its starting value of 1 and the one piece is still owned, so none
        // of the taps was taken for a cast.
        Assert.Equal((1, 1), (Board.State.Tick, Game.User.Spells[spell, 0]!.Count.Current));

        Board.Tap(new(3, 0));
        AssertSettlesAsTheEngine();
        Assert.Empty(Selected);
        Assert.Equal((2, 0), (Board.State.Tick, Game.User.Spells[spell, 0]!.Count.Current));
    }

    [Fact]
    public void A_click_selects_a_spell_changes_to_another_or_ends_the_selection_but_not_on_a_busy_board()
    {
        Open(Boards.Plain());
        (int Click, int[] Selected)[] steps = [(1, [1]), (2, [2]), (2, []), (3, [3])];
        // The steps build on each other: 2 replaces 1, the second click on 2 clears it, and 3 is
        // selected from nothing. The effect lies on all 80 tiles while a spell is selected and is
        // gone otherwise.
        foreach (var (click, selected) in steps)
        {
            Toggle(click);
            Assert.Equal(selected, Selected);
            Assert.Equal(selected.Length * 80, Host.FindAll<SelectTileEffectComponent>().Count);
        }

        Spells.AddSpell(PawTap, 0, 2);
        // The spells just added keep the board busy, so this click ends the selection of 3 without
        // selecting PawTap.
        Toggle(PawTap);
        Assert.Empty(Selected);

        Board.Settle();
        Assert.Equal([3, 1, 1], Spells.Spells!.Select(spell => spell.Count));
    }

    [Fact]
    public void An_owned_spell_that_a_step_back_returns_can_be_cast_again()
    {
        Open(Boards.Plain());
        // The second round casts the piece that the first step back returned.
        for (var casts = 0; casts < 2; casts++)
        {
            Toggle(PawTap);
            Board.Tap(new(0, 0));
            Board.Settle();
            Board.Proxy.DebugProxy.Backward();
            Board.Settle();

            Assert.Equal(1, Game.User.Spells[PawTap, 0]!.Count.Current);
        }
    }

    [Fact]
    public void The_flights_of_a_spell_and_of_a_modifier_start_on_their_tile()
    {
        Open(Boards.Plain().Cover(FixtureBoard.Moss, 1, (7, 1)));
        var flights = Record((TargetEffectLevelEvent e) => (e.Type, e.PositionFrom));
        var tile = Context.View.Tiles[7, 1]!.Background.Transform.Position;

        // Recording started before the cast, so the flights that the selection and the tap set off
        // are included.
        Toggle(PawTap);
        Board.Tap(new(7, 1));
        Board.Settle();

        Assert.Equal(
            [LevelRequirementType.UseSpell, LevelRequirementType.CollectItem, LevelRequirementType.Modifier],
            flights.Where(flight => Vector2.Distance(flight.PositionFrom, tile) < 0.001f).Select(flight => flight.Type).Take(3));
    }

    private void Toggle(int spell) => Spells.ToggleSelectSpell(PlayerSelectSpellType.UseSpell, new(spell, 0, SpellUseType.Rune));
}
