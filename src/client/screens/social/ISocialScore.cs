namespace Starwhisker.Screens;

/// <summary>An entry of a leaderboard.</summary>
public interface ISocialScore;
