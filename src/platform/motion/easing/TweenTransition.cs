namespace Starwhisker.Platform;

/// <summary>An easing function: turns the share of time passed into the share of the way covered.</summary>
public delegate float TweenTransition(float ratio);
