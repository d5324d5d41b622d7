namespace Starwhisker.Platform;

/// <summary>One state of an <see cref="Animator"/>: keys for members of nearby objects, and methods to call.</summary>
public sealed class AnimationClip
{
    public string Name = "";
    public bool Loop;

    /// <summary>The clip to go on to when this one ends.</summary>
    public string? Next;

    public ClipChannel[] Channels = [];
    public ClipEvent[] Events = [];

    /// <summary>In seconds: up to the last key or event, unless it is set.</summary>
    public float? Length;

    internal float Duration =>
        Length ?? Channels.Select(channel => channel.Keys.End).Concat(Events.Select(item => item.Time ?? 0)).Append(0).Max();
}

/// <summary>The keys of one member, such as "scale", "position.y", "active", "alpha" or "Image.color.a".</summary>
public sealed class ClipChannel : IAfterLoad
{
    /// <summary>The object, named as in any reference; the animator's own unless set.</summary>
    public string Target = ".";

    public string Member = "";
    public Keyframes Keys = null!;

    /// <summary>The easing of the keys that name none.</summary>
    public Curve? Ease;

    /// <summary>Adds the keys to the value that the member had when the animator first ran.</summary>
    public bool Relative;

    void IAfterLoad.OnAfterLoad() => _ = Keys ?? throw new FormatException("a channel needs keys");
}

/// <summary>A method, named as for any event of a template, that a clip calls at a time or else at its end.</summary>
public sealed class ClipEvent
{
    public float? Time;
    public string Call = "";
}
