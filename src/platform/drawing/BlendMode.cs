namespace Starwhisker.Platform;

/// <summary>Whether what is painted covers what is behind it or adds its light.</summary>
public enum BlendMode { Normal, Additive }
