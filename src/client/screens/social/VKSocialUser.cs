namespace Starwhisker.Screens;

/// <summary>A user of the network <see cref="SocialProviderKind.VK"/>.</summary>
public sealed class VKSocialUser(string id, string firstName, string lastName, string avatarUrl)
    : SocialUser(id, firstName, lastName, avatarUrl);
