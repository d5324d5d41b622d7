/*
 * Implements the provider with no network behind it: nothing here fills the friends list, and only
 * FillUserInfo calls back. Code that asks for friends, initialisation or a leaderboard must
 * therefore be able to go on without an answer.
 */
namespace Starwhisker.Screens;

/// <summary>The game's provider; it is connected to no network, so it lists nobody and sends nothing.</summary>
internal sealed class FBSocialProvider : ISocialProvider
{
    private readonly FBLibBase _lib = new FBLibFake();

    public SocialProviderKind ProviderKind => SocialProviderKind.FB;

    public List<ISocialUser> FriendsList { get; } = [];

    public bool FriendsAreCached => false;

    public void CacheFriends(Action callback) { }

    public void Init(Action callback) { }

    public void LoadLeaderboard(Action<List<ISocialScore>> callback) { }

    public bool CanInviteFriends() => true;

    public void LoadFriendsForInvite(int page, int itemsPerPage, Action<List<ISocialUser>> callback) => _lib.GetFriendsList(null);

    public void InviteFriends(List<string> friendsIds) { }

    public void FillUserInfo(ISocialUser user, Action onFinish) => onFinish();
}
