namespace Starwhisker.Screens;

/// <summary>What the users of every network have in common.</summary>
public abstract class SocialUser(string id) : ISocialUser
{
    protected SocialUser(string id, string firstName, string lastName, string avatarUrl) : this(id) =>
        (Name, AvatarUrl, UserIsReady) = ($"{firstName} {lastName}", avatarUrl, true);

    public string Id { get; } = id;

    public string? Name { get; protected set; }

    public string? AvatarUrl { get; protected set; }

    public bool UserIsReady { get; protected set; }

    public bool CanInvite { get; set; } = true;

    public void ListenOnUserReady(Action callback) { }

    public virtual void UpdateUserInfo(ISocialUser user) { }
}

/// <summary>A user of the network <see cref="SocialProviderKind.VK"/>.</summary>
public sealed class VKSocialUser(string id, string firstName, string lastName, string avatarUrl)
    : SocialUser(id, firstName, lastName, avatarUrl);

/// <summary>A user of the network <see cref="SocialProviderKind.MY"/>.</summary>
public sealed class MYSocialUser(string id, string firstName, string lastName, string avatarUrl)
    : SocialUser(id, firstName, lastName, avatarUrl);

/// <summary>A user of the network <see cref="SocialProviderKind.OK"/>, whose details may arrive after the id.</summary>
public sealed class OKSocialUser : SocialUser
{
    public OKSocialUser(string id) : base(id) { }

    public OKSocialUser(string id, string firstName, string lastName, string avatarUrl)
        : base(id, firstName, lastName, avatarUrl) { }

    public override void UpdateUserInfo(ISocialUser user) => (Name, AvatarUrl, UserIsReady) = (user.Name, user.AvatarUrl, true);
}
