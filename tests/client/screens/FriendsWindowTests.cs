/*
 * Checks the friends window with no social network and with the sample friends. The constructor
 * starts the game on a copy of the friends file whose picture links lead to a loopback server.
 * `OpenWithFriends` then plugs in the provider that supplies those friends, and `Rows` reads the
 * visible rows afresh on each use, because turning a page changes them.
 */
namespace Starwhisker.Client.Tests;

public sealed class FriendsWindowTests : IDisposable
{
    private const string Friends = "Social/SampleFriends.json";

    /// <summary>
    /// Refuses one picture, that of the friend with id 102, who sits in the second row. As a field
    /// initializer it runs before the constructor body, which needs the server's address.
    /// </summary>
    private readonly LoopbackServer _avatars = Downloads.ServePicture(path => path != "/102.png");
    private readonly GameDriver _game;

    public FriendsWindowTests()
    {
        var friends = File.ReadAllText(Path.Join(TestHost.ShippedContent, Friends));
        _game = new GameDriver((Friends, friends.Replace("https://example.invalid", _avatars.Address))).Start();
    }

    private IReadOnlyList<UIFriendsInviteElementComponent> Rows => _game.Host.FindAll<UIFriendsInviteElementComponent>();

    public void Dispose()
    {
        _avatars.Dispose();
        _game.Dispose();
    }

    [Fact]
    public void Without_a_social_network_the_window_says_why_it_is_empty()
    {
        _game.Click("Menu/Friends");
        _game.WaitForWindow<UIFriendsInviteWindow>();

        Assert.Empty(Rows);
        Assert.Contains("not connected", _game.TextOf("NoFriends"));
        _game.Click("Okay");
        Assert.Null(_game.ShownWindow);
    }

    [Fact]
    public void Twenty_friends_make_three_pages_and_an_invitation_is_sent_once()
    {
        OpenWithFriends();
        _game.Host.Click(Rows[1].ButtonInvite);
        _game.Host.TurnWheel(_game.Host.ScreenPosition(_game.Host.Find("List")), -5);
        List<string> pages = [];

        // Twenty friends split into 7, 7 and 6. The first Previous on page 1 and the third Next on
        // page 3 must leave the page as it is.
        foreach (var button in "Previous Next Next Next Previous Previous".Split(' '))
        {
            _game.Click(button);
            pages.Add($"{_game.TextOf("Page")}/{_game.TextOf("Pages")}: {Rows.Count}");
        }

        Assert.Equal(["1/3: 7", "2/3: 7", "3/3: 6", "3/3: 6", "2/3: 7", "1/3: 7"], pages);
        Assert.True(_game.Host.CanClick(Rows[0].ButtonInvite.SceneObject));
        Assert.False(Rows[1].ButtonInvite.SceneObject.ActiveSelf);
        Assert.Single(_game.Host.Logged, entry => entry.Message == "Invite Friend with id:102");
    }

    [Fact]
    public void Portraits_are_downloaded_and_a_missing_one_leaves_the_default()
    {
        OpenWithFriends();
        var standard = Assets.Require<Sprite>("Sprites/Icons/Avatar");

        // Waits for both outcomes: six of the seven rows have their own picture, and the failed
        // download has been logged.
        _game.Host.RunUntilDownloaded(() =>
            Rows.Count(row => row.Avatar.Sprite != standard) == 6
            && _game.Host.Logged.Any(entry => entry.Message.Contains("102.png")));

        Assert.Equal(("Briar Bellwood", standard), (Rows[1].TextName.Value, Rows[1].Avatar.Sprite));
        _game.Host.Click(Rows[2].ButtonInvite);
        _game.CheckScreen("Friends");
    }

    private void OpenWithFriends()
    {
        // Has to be set before the window opens; without a provider the window shows its "not
        // connected" text.
        _game.Get<SocialController>().Provider = new EditorSocialProvider();
        _game.Open<UIFriendsInviteWindow>();
    }
}
