namespace Starwhisker.Screens;

/// <summary>The network whose friends are to be listed.</summary>
public sealed class UIFriendsInviteWindowData : UIWindowData
{
    public SocialProviderKind SocialProviderKind { get; init; }
}
