namespace Starwhisker.Screens;

/// <summary>A person on a social network.</summary>
public interface ISocialUser
{
    string Id { get; }

    string? Name { get; }

    string? AvatarUrl { get; }

    /// <summary>Whether the name and the avatar are known.</summary>
    bool UserIsReady { get; }

    bool CanInvite { get; set; }

    void ListenOnUserReady(Action callback);

    void UpdateUserInfo(ISocialUser user);
}
