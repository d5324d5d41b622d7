namespace Starwhisker.Platform;

/// <summary>Which keys are held, and which have changed in this frame.</summary>
internal sealed class KeyStates
{
    private readonly List<Key> _releasedTooSoon = [];

    public HashSet<Key> Held { get; } = [];

    public HashSet<Key> WentDown { get; } = [];

    public HashSet<Key> WentUp { get; } = [];

    public void BeginFrame()
    {
        WentDown.Clear();
        WentUp.Clear();
        foreach (var key in _releasedTooSoon)
            Release(key);

        _releasedTooSoon.Clear();
    }

    public void Press(Key key)
    {
        _releasedTooSoon.Remove(key);
        if (Held.Add(key))
            WentDown.Add(key);
    }

    /// <summary>A key tapped within one frame comes up in the next, so that code which polls sees both changes.</summary>
    public void Release(Key key)
    {
        if (WentDown.Contains(key))
            _releasedTooSoon.Add(key);
        else if (Held.Remove(key))
            WentUp.Add(key);
    }
}
