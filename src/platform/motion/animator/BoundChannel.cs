/*
 * Writes the keyed values of one channel into a member of a scene object or of one of its
 * components. The constructor resolves the names once and throws if no member matches. The
 * Animator then calls Begin on entering a clip, before any Show, because Show blends from the
 * value noted there while the weight is below 1.
 */
namespace Starwhisker.Platform;

/// <summary>A channel of a clip, tied to the very member that it drives.</summary>
internal sealed class BoundChannel
{
    private readonly Keyframes _keys;
    private readonly TweenTransition? _ease;
    private readonly SceneEntity _owner;
    private readonly MemberAccess _access;
    private readonly int? _lane;
    private readonly Vector4 _base;
    private Vector4 _found;

    public BoundChannel(ClipChannel channel, References references)
    {
        var names = channel.Member.Split('.');
        // A last name of one letter picks a lane: "position.y" becomes "position" with lane 1. A
        // letter standing alone is taken as a member's name.
        if (names is [_, .., [var letter]])
            (_lane, names) = (LaneOf(letter), names[..^1]);

        (_owner, _access) = Find((SceneObject)references.Find(typeof(SceneObject), channel.Target), names)
            ?? throw new FormatException($"'{channel.Target}' has no authored member '{channel.Member}'");
        _keys = channel.Keys;
        _ease = channel.Ease is { } curve ? curve.Evaluate : null;
        // Read once at binding, so that replaying the clip does not add the keys up; it needs the
        // owner, access and lane set above.
        _base = channel.Relative ? Read() : default;
    }

    /// <summary>Notes the present value, to blend from.</summary>
    public void Begin() => _found = Read();

    public void Show(float time, float weight)
    {
        if (_owner.IsDestroyed)
            return;

        var value = _base + _keys.Sample(time, _ease);
        if (weight < 1)
            value = Vector4.Lerp(_found, value, weight);

        // Reads the member afresh, so that its other lanes keep what other channels wrote.
        _access.Set(_owner, _lane is { } lane ? _access.Get(_owner).WithElement(lane, value.X) : value);
    }

    private static int LaneOf(char letter) => char.ToLowerInvariant(letter) switch
    {
        'x' or 'r' => 0,
        'y' or 'g' => 1,
        'b' => 2,
        'a' => 3,
        _ => throw new FormatException($"'{letter}' is no part of a vector or a colour"),
    };

    private static (SceneEntity, MemberAccess)? Find(SceneObject target, string[] names)
    {
        if (names is ["active"])
            return (target, MemberAccess.Active);

        // Without a type name, the first component that has the member wins.
        foreach (var component in target.Components)
        {
            var type = component.GetType();
            if ((names.Length == 1 || names[0] == type.Name) && AuthoredMember.Find(type, names[^1]) is { } member)
                return (component, MemberAccess.To(member));
        }

        return null;
    }

    private Vector4 Read() => _lane is { } lane ? new(_access.Get(_owner)[lane]) : _access.Get(_owner);
}
