/*
 * Checks which preference keys the game counts as its own and which values it accepts under them.
 * The first test takes keys that are its own and compares the reason for a refusal, null meaning
 * that the value is accepted. The second takes keys that resemble them but have to be turned away
 * whatever the value.
 */
namespace Starwhisker.Client.Tests;

public sealed class ProfileKeysTests
{
    /// <summary>
    /// Built once from the shipped content and shared by the cases, which just ask it questions.
    /// </summary>
    private static readonly ProfileKeys Keys = ProfileKeys.Read(new ContentLibrary(TestHost.ShippedContent));

    /// <summary>
    /// The type of a value matters as much as its size: the text "12345" and the float 1f are
    /// refused where a whole number is wanted. Most limits are tried from both sides, such as 3 and
    /// 4 stars or locations 6 and 7.
    /// </summary>
    public static TheoryData<string, object, string?> Values => new()
    {
        { "UserController/crystals/current", 12_345, null },
        { "UserController/crystals/current", 0, null },
        { "UserController/crystals/current", "12345", "it takes a whole number from 0" },
        { "UserController/crystals/current", 1e30f, "it takes a whole number from 0" },
        { "UserController/lives/prev", -1, "it takes a whole number from 0" },
        { "UserController/energy/current", int.MinValue, "it takes a whole number from 0" },
        { "UserController/spells/3/0/count", -2, "it takes a whole number from 0" },
        { "UserController/Locations/6/9/stars", 3, null },
        { "UserController/Locations/1/0/stars", 4, "it takes a whole number from 0 to 3" },
        { "UserController/Locations/1/0/stars", -1, "it takes a whole number from 0 to 3" },
        { "UserController/Locations/2/4/available", 2, "it takes 0 or 1" },
        { "UserController/Location", 6, null },
        { "UserController/Location", 7, "it takes the number of a location" },
        { "UserController/Location", 0, "it takes the number of a location" },
        { "UserController/music/volume", 0.5f, null },
        { "UserController/music/volume", 1e30f, "it takes a fraction from 0 to 1" },
        { "UserController/music/volume", float.NaN, "it takes a fraction from 0 to 1" },
        { "UserController/newbie/startTime@0", int.MinValue, null },
        { "EnergyController/beginTime@32", -1, "it takes a whole number from 0" },
        { "GameShopController/crystals", "[]", "it takes a list of gifts" },
        { "Game.Controllers.TutorialController/tutorialNumber", 1f, "it takes a whole number from 0" },
    };

    [Theory]
    [MemberData(nameof(Values))]
    public void A_value_that_the_game_cannot_hold_is_refused_with_what_it_should_be(string key, object value, string? refusal)
    {
        // The key has to be known first, so that a null below means an accepted value and not an
        // unknown key.
        Assert.True(Keys.IsOwn(key));
        Assert.Equal(refusal, Keys.Refuse(key, value));
    }

    /// <summary>
    /// These fail in different ways: an unknown name, the mere beginning of a longer key, or a
    /// number out of range. Locations count from 1 to 6 but the levels in them from 0 to 9, so 7
    /// and 10 are each one too far.
    /// </summary>
    [Theory]
    [InlineData("UserController/other/0")]
    [InlineData("UserController/crystals")]
    [InlineData("UserController/Locations/7/0/stars")]
    [InlineData("UserController/Locations/1/10/stars")]
    [InlineData("UserController/Locations/1/0/crowns")]
    [InlineData("UserController/spells/4/0/count")]
    [InlineData("UserController/livesRecovery")]
    [InlineData("LevelController/current")]
    public void A_key_under_a_root_of_the_profile_that_the_game_never_writes_is_not_its_own(string key) =>
        Assert.False(Keys.IsOwn(key));
}
