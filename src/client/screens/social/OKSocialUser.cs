namespace Starwhisker.Screens;

/// <summary>A user of the network <see cref="SocialProviderKind.OK"/>, whose details may arrive after the id.</summary>
public sealed class OKSocialUser : SocialUser
{
    public OKSocialUser(string id) : base(id) { }

    public OKSocialUser(string id, string firstName, string lastName, string avatarUrl)
        : base(id, firstName, lastName, avatarUrl) { }

    public override void UpdateUserInfo(ISocialUser user) => (Name, AvatarUrl, UserIsReady) = (user.Name, user.AvatarUrl, true);
}
