namespace Starwhisker.Platform;

/// <summary>The layers of the picture, from back to front.</summary>
public enum SortingLayer { Background, Default, Effects, Hud, Dimming, Windows, Overlay, Curtain }
