/*
 * Resolves a clip against one object before it plays. Length is set first, because looping and the
 * event times depend on it.
 */
namespace Starwhisker.Platform;

/// <summary>A clip, tied to the members and methods of one animator's objects.</summary>
internal sealed class BoundClip
{
    public BoundClip(AnimationClip clip, SceneObject owner)
    {
        var content = ContentLibrary.Current;
        var references = new References(owner, content.Types);
        (Name, Length, Next) = (clip.Name, clip.Duration, clip.Next);
        // The Animator wraps time by the remainder of the length, which needs a length above zero.
        Loops = clip.Loop && Length > 0;
        Channels = [.. clip.Channels.Select(channel => new BoundChannel(channel, references))];
        // The Animator walks the events with one index, so they must be in order of time. With a
        // length of 2, an event at 3 or without a time is called at 2.
        Events =
        [
            .. clip.Events
                .Select(item => (Time: MathF.Min(item.Time ?? Length, Length), references.FindMethod(item.Call, 0, new(content))))
                .OrderBy(item => item.Time),
        ];
    }

    public string Name { get; }

    public string? Next { get; }

    public float Length { get; }

    public bool Loops { get; }

    public BoundChannel[] Channels { get; }

    public (float Time, MethodCall Call)[] Events { get; }
}
