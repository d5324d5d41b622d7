/*
 * Checks the order and the wording of the spell book's entries. Opened from the menu, the book
 * shows the whole list as seen from the player's progress; opened with a level's spell
 * combinations, it puts first the spells that fit the colours already begun.
 */
namespace Starwhisker.Client.Tests;

public sealed class SpellBookTests
{
    private const int Blue = 4;
    private const int Yellow = 6;

    [Fact]
    public void From_the_menu_every_spell_is_listed_as_it_is_at_the_furthest_level()
    {
        using var game = new GameDriver().WithProgress(5).Start();

        game.Click("Wide/SpellBook");
        var entries = game.Host.FindAll<UISpellBookElementComponent>();

        Assert.Equal(21, entries.Count);
        var broom = entries[3];
        // At progress 5 a spell of level 5 is written in white, and one of level 7, not yet
        // reached, in red.
        Assert.Equal(("Sweeping Broom", "40", "Level <color=white>5</color>"), (broom.Name, broom.Energy, broom.Level));
        Assert.Equal(
            ["Icon4", "Red", "Blue", "Picture4"],
            broom.SceneObject.Branch().Where(item => item.Name is "First" or "Second" or "Medallion" or "Board")
                .Select(GameDriver.PictureOf));
        Assert.Equal("Level <color=red>7</color>", entries[4].Level);

        game.Host.TurnWheel(game.Host.PixelSize / 2, -100);
        game.Host.Run(2);
        Assert.True(game.Host.CanClick(entries[^1].SceneObject));
    }

    /// <summary>
    /// With nothing begun the list runs from 1 to 8. Blue brings 2, 4 and 5 to the front, and
    /// yellow after it puts 5 ahead of the other two.
    /// </summary>
    [Theory]
    [InlineData(new int[0], new[] { 1, 2, 3, 4, 5, 6, 7, 8 })]
    [InlineData(new[] { Blue }, new[] { 2, 4, 5, 1, 3, 6, 8, 13 })]
    [InlineData(new[] { Blue, Yellow }, new[] { 5, 2, 4, 1, 3, 6, 8, 13 })]
    public void In_a_level_its_unlocked_spells_lead_and_of_those_the_ones_begun(int[] begun, int[] spellIds)
    {
        using var game = new GameDriver().WithProgress(40).Start();
        game.Context.Tell(new OpenLevelMessage(game.LevelNumber(9)));
        game.WaitFor(GameState.Play);
        var level = game.LoadedLevel;
        // The begun colours are handed to the view directly, so no moves are needed to reach that
        // state.
        level.GetContext(level.Lifetime, context => context.View.SetSpellsCombinations([], [], begun));

        game.Open<UISpellBookWindow>(new UISpellBookWindowData { SpellCombinationProxy = level.SpellCombinations });

        Assert.Equal(
            spellIds.Select(id => Localization.Translate(LocationTemplate.GetSpellKey(id))),
            game.Host.FindAll<UISpellBookElementComponent>().Take(spellIds.Length).Select(entry => entry.Name));
    }
}
