namespace Starwhisker.Screens;

/// <summary>A social network, as far as the game needs one; a network that is out of reach never calls back.</summary>
public interface ISocialProvider
{
    SocialProviderKind ProviderKind { get; }

    List<ISocialUser> FriendsList { get; }

    bool FriendsAreCached { get; }

    /// <summary>Fills <see cref="FriendsList"/>.</summary>
    void CacheFriends(Action callback);

    void Init(Action callback);

    void LoadLeaderboard(Action<List<ISocialScore>> callback);

    bool CanInviteFriends();

    void LoadFriendsForInvite(int page, int itemsPerPage, Action<List<ISocialUser>> callback);

    void InviteFriends(List<string> friendsIds);

    void FillUserInfo(ISocialUser user, Action onFinish);
}
