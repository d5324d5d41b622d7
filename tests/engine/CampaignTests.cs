/*
 * Checks the shipped content against the engine's own reading of it: levels, map, spells and
 * items. Campaign reads the files from the content folder beside the tests and starts games from
 * them. The level tests run once for each number in Campaign.Numbers, so a new level is covered as
 * soon as it is listed there, and it then needs a recorded win too.
 */
using System.Xml.Linq;
using Starwhisker.Solutions;

namespace Starwhisker.Engine.Tests;

/// <summary>The rules and the levels that the game ships.</summary>
public sealed class CampaignTests
{
    private static readonly string _content = Path.Combine(AppContext.BaseDirectory, "content");
    private static readonly Campaign _campaign = new(_content);

    public static TheoryData<int> Numbers => [.. Campaign.Numbers];

    [Theory]
    [MemberData(nameof(Numbers))]
    public void The_recorded_win_earns_three_stars_and_spends_no_mana(int number)
    {
        var level = _campaign.Read(number);
        var game = _campaign.Start(level, Campaign.FullMana);
        var moves = RecordedWins.For(number);

        foreach (var move in moves)
            move.PlayOn(game);

        Assert.Equal(EngineFinishReason.RequirementComplete, game.State.FinishReason);
        // As many actions played as moves recorded: none was lost on the way.
        Assert.Equal(moves.Length, game.PlayedActions.Count);
        // The last star has the highest threshold, as the test of the starting board makes sure,
        // so reaching it means all three.
        Assert.InRange(game.State.Score.Score, Stars(level)[^1].Value, int.MaxValue);
        Assert.Equal(Campaign.FullMana, game.State.Energy);
    }

    [Theory]
    [MemberData(nameof(Numbers))]
    public void A_level_starts_full_and_at_rest_and_fits_the_screen(int number)
    {
        var level = _campaign.Read(number);
        var board = _campaign.Start(level, mana: 0).State;
        var stars = Stars(level);

        // A tile without an item is compared with an empty one. If anything matched or fell at the
        // start, the board would differ from the drawing here or the score from zero below.
        Assert.All(level.Tiles, tile => Assert.Equal(tile.Item ?? new Item(), board.GetItem(tile.Position)));
        Assert.Equal(0, board.Score.Score);
        // The drawing has to touch the left and the top edge, and with coordinates below 9 it fits
        // a board of 9 by 9.
        Assert.Equal((0, 0), (level.Tiles.Min(tile => tile.Position.X), level.Tiles.Min(tile => tile.Position.Y)));
        Assert.All(level.Tiles, tile => Assert.True(tile.Position is { X: < 9, Y: < 9 }));
        Assert.All(level.Edges, edge => Assert.InRange(edge.Index, 0, 3));
        // Stars are listed among the requirements; without them one to three real goals have to
        // remain.
        Assert.InRange(level.Requirements.Length - stars.Length, 1, 3);
        Assert.Equal([1, 2, 3], stars.Select(star => star.Level));
        Assert.True(stars[0].Value < stars[1].Value && stars[1].Value < stars[2].Value);
        // A goal to use a spell could not be met if the spell were unlocked in a later level.
        Assert.All(
            level.Requirements.Where(goal => goal.Type is LevelRequirementType.UseSpell),
            goal => Assert.InRange(_campaign.Rules.SpellDescriptionProvider.Get(goal.Id).UnlockLevel, 1, number));
    }

    [Fact]
    public void The_map_lists_every_level_file_once_and_in_order()
    {
        var listed = XDocument.Load(Path.Combine(_content, "config.xml")).Descendants("level")
            .Select(level => Path.GetFullPath((string)level.Attribute("path")!, _content));

        Assert.Equal(Campaign.Numbers.Select(_campaign.FileOf), listed);
        // The sorted folder has to equal the map, so a file that is not listed fails, and so does
        // one whose name sorts out of the order of play.
        Assert.Equal(listed, Directory.GetFiles(Path.Combine(_content, "Levels")).Order());
    }

    [Fact]
    public void Spells_cover_every_type_and_each_has_a_sequence_of_its_own()
    {
        var spells = _campaign.Rules.SpellDescriptionProvider.Collection;
        var sequences = _campaign.Rules.SpellCombinationsProvider.Collection;

        // Ids run from 1 without a gap and in the order of the list; the sequences below have to
        // follow the same order.
        Assert.Equal(Enumerable.Range(1, spells.Length), spells.Select(spell => spell.Id));
        // What Except leaves are types without a spell. Several spells may share a type.
        Assert.Empty(Enum.GetValues<SpellType>().Except(spells.Select(spell => spell.Type)));
        Assert.Equal(spells.Select(spell => spell.Id), sequences.Select(sequence => sequence.SpellId));
        // Joined with a space so that neighbouring entries cannot run together and make two
        // different sequences look equal.
        Assert.Distinct(sequences.Select(sequence => string.Join(' ', sequence.CombinationQueue)));
    }

    [Theory]
    [InlineData(ItemId.White, 8, 0)]
    [InlineData(ItemId.Blue, 0, 8)]
    public void White_clears_its_row_and_blue_its_column(int colour, int across, int down)
    {
        var area = _campaign.Rules.ItemsProvider.Require(colour).GetLevel(1).Activator!.Offsets!;

        // An offset of 8 reaches from one edge of a board 9 cells wide to the other, and 0 in the
        // other direction keeps the area in its line.
        Assert.Equal((across, down), (area.Max(offset => offset.X), area.Max(offset => offset.Y)));
    }

    /// <summary>
    /// Keeps the order of the level's list, on which the callers rely when they take the last star
    /// as the highest.
    /// </summary>
    private static LevelRequirementDescription[] Stars(LevelDescription level) =>
        Array.FindAll(level.Requirements, goal => goal.Type is LevelRequirementType.Stars);
}
