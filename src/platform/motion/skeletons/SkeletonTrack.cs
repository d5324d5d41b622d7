namespace Starwhisker.Platform;

/// <summary>One layer of a skeleton's motion: what is playing, what comes next, and the pose that it is mixing out of.</summary>
internal sealed class SkeletonTrack(int bones)
{
    private readonly Queue<Playback> _queue = new();

    // Null for a bone that this track leaves to the tracks below.
    private readonly BonePose?[] _shown = new BonePose?[bones];
    private readonly BonePose?[] _mixingFrom = new BonePose?[bones];

    public Playback? Current { get; private set; }

    public void Set(Playback playback)
    {
        _queue.Clear();
        Begin(playback);
    }

    public void Enqueue(Playback playback)
    {
        if (Current is null)
            Begin(playback);
        else
            _queue.Enqueue(playback);
    }

    /// <summary>The last pose is kept for this frame, so what is set in it mixes in without a jump.</summary>
    public void Clear()
    {
        _queue.Clear();
        Current = null;
    }

    public void Advance(float delta)
    {
        if (Current is not { } playing)
            return;

        var ended = playing.Advance(delta);
        if (_queue.TryPeek(out var next) && IsDue(next, playing, ended))
            Begin(_queue.Dequeue());

        if (ended)
            playing.RaiseCompleted();
    }

    public void Apply(Span<BonePose> pose)
    {
        Array.Clear(_shown);
        if (Current is not { } playing)
            return;

        foreach (var keys in playing.Animation.Keys)
        {
            var bone = _shown[keys.BoneIndex] ?? pose[keys.BoneIndex];
            keys.Apply(playing.Progress, ref bone);
            _shown[keys.BoneIndex] = bone;
        }

        var weight = playing.Time < playing.Mix ? TweenTransitions.Sinusoidal.InOut(playing.Time / playing.Mix) : 1;
        for (var i = 0; i < pose.Length; i++)
        {
            if (weight < 1 && (_shown[i] ?? _mixingFrom[i]) is not null)
                _shown[i] = BonePose.Mix(_mixingFrom[i] ?? pose[i], _shown[i] ?? pose[i], weight);

            pose[i] = _shown[i] ?? pose[i];
        }
    }

    private static bool IsDue(Playback next, Playback playing, bool ended) =>
        next.Delay > 0 ? playing.Time >= next.Delay : ended || (!playing.Loop && playing.Rounds > 0);

    private void Begin(Playback playback)
    {
        _shown.CopyTo(_mixingFrom, 0);
        Current = playback;
    }
}
