namespace Starwhisker.Screens;

/// <summary>A user of the network <see cref="SocialProviderKind.MY"/>.</summary>
public sealed class MYSocialUser(string id, string firstName, string lastName, string avatarUrl)
    : SocialUser(id, firstName, lastName, avatarUrl);
