namespace Starwhisker.Platform;

/// <summary>A named animation of a skeleton.</summary>
public sealed class SkeletonClip
{
    internal static readonly SkeletonClip Empty = new();

    public string Name = "";

    /// <summary>In seconds.</summary>
    public float Duration;

    /// <summary>An earlier animation whose keys this one starts from.</summary>
    public string? Base;

    [Authored("poses")]
    private BoneKeys[] _ownKeys = [];

    internal BoneKeys[] Keys { get; private set; } = [];

    internal void Link(Skeleton skeleton)
    {
        foreach (var keys in _ownKeys)
            keys.Link(skeleton);

        var earlier = skeleton.Animations[..Array.IndexOf(skeleton.Animations, this)];
        Keys = Base is null
            ? _ownKeys
            : [.. earlier[Skeleton.IndexOf(earlier, clip => clip.Name, Base, "earlier animation")].Keys, .. _ownKeys];
    }
}
