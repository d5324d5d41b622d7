/*
 * Holds a network user's id, name and avatar; the constructor that takes only an id leaves the
 * rest null and UserIsReady false, for a subclass to fill in.
 */
namespace Starwhisker.Screens;

/// <summary>What the users of every network have in common.</summary>
public abstract class SocialUser(string id) : ISocialUser
{
    /// <summary>
    /// "Ann" and "Lee" become "Ann Lee".
    /// </summary>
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
