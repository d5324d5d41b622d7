namespace Starwhisker.Platform;

/// <summary>How a partly shown sprite fills up: from the left, from the bottom, or clockwise from twelve o'clock.</summary>
public enum FillMethod { Horizontal, Vertical, Radial }
