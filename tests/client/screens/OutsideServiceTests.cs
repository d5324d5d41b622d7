/*
 * Tests localized terms, the friends controller and the Android advert bridge without driving a
 * game. The first two need a `TestHost` on the shipped content, while the bridge talks to
 * `RecordingJava`, which writes down each call for comparison with an exact list.
 */
namespace Starwhisker.Client.Tests;

public sealed class OutsideServiceTests
{
    [Fact]
    public void Every_term_accessor_has_its_term()
    {
        using var host = new TestHost(TestHost.ShippedContent);

        // Reflection covers newly added accessors too; the property name is both the term looked
        // up and the message shown on failure.
        Assert.All(typeof(LocalizedTerms).GetProperties(), term => Assert.True(Localization.HasTerm(term.Name), term.Name));
        Localization.SetLanguage("Russian", "ru");
        Assert.Equal("Да", LocalizedTerms.Yes);
    }

    [Fact]
    public void Friends_are_served_in_pages_of_seven()
    {
        using var host = new TestHost(TestHost.ShippedContent);
        var social = new SocialController { Provider = new EditorSocialProvider() };
        List<(int Count, string? First)> pages = [];

        social.CacheFriends(() =>
        {
            // Page numbers start at zero. Reading `friends[0]` also requires that no page is
            // empty, and the assertion below requires that the callbacks have run by then.
            for (var page = 0; page < social.FriendsPagesCount; page++)
                social.GetFriendsForInvite(page, friends => pages.Add((friends.Count, friends[0].Name)));
        });

        Assert.Equal([(7, "Alder Ashgrove"), (7, "Hazel Honeywell"), (6, "Olive Oakapple")], pages);
    }

    [Fact]
    public void The_advert_bridge_is_set_up_once_and_then_called_by_name()
    {
        var java = new RecordingJava("java", []);

        IAd ad = new AdAndroid(java);
        ad.Init();
        ad.Show();
        ad.Facebook();
        ad.AdMob();
        ad.Scene();

        // Five calls follow on the interface, yet the activity and the bridge instance are each
        // fetched once. The order counts as well.
        string[] expected =
        [
            "java.activity()", "activity.getApplicationContext()", "com.brund.AdsBridge.getInstance(getApplicationContext)",
            "getInstance.init()", "getInstance.fetch()", "getInstance.show(activity)",
            "getInstance.showFacebook()", "getInstance.showAdMob()", "getInstance.showScene(activity)",
        ];
        Assert.Equal(expected, java.Calls);
    }

    /// <summary>Notes each call, and answers with an object named after the method.</summary>
    private sealed record RecordingJava(string Name, List<string> Calls) : IJavaInterop, IJavaObject
    {
        public IJavaObject GetCurrentActivity() => Call("activity");

        public IJavaObject Call(string method, params IJavaObject[] arguments) => CallStatic(Name, method, arguments);

        public IJavaObject CallStatic(string className, string method, params IJavaObject[] arguments)
        {
            Calls.Add($"{className}.{method}({string.Join(", ", arguments.Cast<RecordingJava>().Select(item => item.Name))})");
            // The copy has a new name but shares the same `Calls` list, so a whole chain is logged
            // in one place. The object returned by `getInstance` is named after it, and its next
            // call reads "getInstance.init()".
            return this with { Name = method };
        }
    }
}
