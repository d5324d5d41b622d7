/*
 * Feeds streaks of 3, 4, 6 and 12 matches to one open board and compares the word and sound that
 * follow with those expected for that length and language.
 */
namespace Starwhisker.Client.Tests;

public sealed class PraiseTests
{
    [Fact]
    public void A_longer_streak_earns_a_higher_word_in_the_language_of_the_player()
    {
        using var game = BoardDriver.GameWith(Boards.Plain()).Start();
        var board = BoardDriver.Open(game);
        (int Matches, string Language, string[] Shown)[] cases =
        [
            (3, "English", []),
            (4, "English", ["English1", "Praise1"]),
            (6, "Russian", ["Russian3", "Praise3"]),
            (12, "English", ["English5", "Praise5"]),
        ];
        foreach (var (matches, language, shown) in cases)
        {
            Localization.SetLanguage(language, "");
            board.Context.Player.Execute(new StreakEvent { Matches = matches }, board.Context);
            game.Host.Run(0.2f);

            var words = game.Host.FindAll("LaudatoryWord/Sprite").Select(word => word.Require<SpriteRenderer>().Sprite!.Name);
            // The sprite name comes first and the sound after it, so a Praise sound still listed
            // from an earlier round would fail the comparison. Three matches must give neither.
            Assert.Equal(shown, words.Select(Path.GetFileName).Concat(game.Sounds.Where(name => name.StartsWith("Praise"))));

            // The word has to be gone before the next round, or two would be found there.
            game.Host.Run(2.5f);
            Assert.Empty(game.Host.FindAll("LaudatoryWord"));
        }
    }
}
