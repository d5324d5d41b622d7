namespace Starwhisker.Platform;

/// <summary>What a quad of a draw list is drawn with, and a hash of its corners for a quick look for it elsewhere.</summary>
internal readonly record struct QuadKey(int Hash, Sheet? Sheet, PixelRect Clip);
