namespace Starwhisker.Screens;

/// <summary>The ids of some friends.</summary>
public sealed record FriendsIds(List<string> ids);
