/*
 * Declares calls that answer through callbacks, not return values, so an implementation may answer
 * late or, like FBLibFake, never; the callbacks may be null.
 */
namespace Starwhisker.Screens;

/// <summary>What <see cref="FBSocialProvider"/> asks of a network's client library.</summary>
internal abstract class FBLibBase
{
    public abstract void ShowInviteDialog(string messageText);

    public abstract void GetFriendsList(Action<List<ISocialUser>>? callback);

    public abstract void GetAppFriendsList(Action<List<ISocialUser>>? callback);

    public abstract void GetUserInfo(string userId, Action<List<ISocialUser>>? callback);

    public abstract void InviteFriends(List<string> listIds);
}
