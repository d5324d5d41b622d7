namespace Starwhisker.Screens;

/// <summary>The client library of a game that is offline: it never answers.</summary>
internal sealed class FBLibFake : FBLibBase
{
    public override void ShowInviteDialog(string messageText) { }

    public override void GetFriendsList(Action<List<ISocialUser>>? callback) { }

    public override void GetAppFriendsList(Action<List<ISocialUser>>? callback) { }

    public override void GetUserInfo(string userId, Action<List<ISocialUser>>? callback) { }

    public override void InviteFriends(List<string> listIds) { }
}
