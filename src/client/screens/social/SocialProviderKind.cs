namespace Starwhisker.Screens;

/// <summary>The social networks that a provider may stand for.</summary>
public enum SocialProviderKind
{
    None,
    FB,
    OK,
    VK,
    MY,
}
