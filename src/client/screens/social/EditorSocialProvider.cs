/*
 * Serves friends from a bundled text asset instead of a network. CacheFriends has to run before
 * there is anything to page through; it replaces the list and calls back before it returns.
 */
using System.Text.Json.Nodes;

namespace Starwhisker.Screens;

/// <summary>A provider with twenty made-up friends, for working on the friends window.</summary>
internal sealed class EditorSocialProvider : ISocialProvider
{
    public SocialProviderKind ProviderKind => SocialProviderKind.None;

    public List<ISocialUser> FriendsList { get; private set; } = [];

    public bool FriendsAreCached => false;

    public void CacheFriends(Action callback)
    {
        // The text must be JSON with a "response" array, or this throws; entries that are not
        // objects are passed over.
        var users = JsonNode.Parse(Assets.Require<TextAsset>("Social/SampleFriends").Text)!["response"]!.AsArray();
        FriendsList = [.. users.OfType<JsonObject>().Select(ReadUser)];
        callback();
    }

    public void Init(Action callback) { }

    public void LoadLeaderboard(Action<List<ISocialScore>> callback) { }

    public bool CanInviteFriends() => false;

    /// <summary>
    /// The skip uses the full page size, because itemsPerPage may be smaller on the last page: of
    /// 20 friends, page 2 skips 14 and takes 6.
    /// </summary>
    public void LoadFriendsForInvite(int page, int itemsPerPage, Action<List<ISocialUser>> callback) =>
        callback([.. FriendsList.Skip(page * SocialController.ItemsPerPage).Take(itemsPerPage)]);

    public void InviteFriends(List<string> friendsIds) { }

    public void FillUserInfo(ISocialUser user, Action onFinish) => onFinish();

    private static VKSocialUser ReadUser(JsonObject user) =>
        new($"{user["uid"]}", $"{user["first_name"]}", $"{user["last_name"]}", $"{user["photo_100"]}");
}
