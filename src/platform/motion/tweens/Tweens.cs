namespace Starwhisker.Platform;

/// <summary>Starts, runs and stops tweens; <see cref="TweenExtensions"/> has the ready-made ones.</summary>
public static class Tweens
{
    private static readonly List<Motion> Motions = [];

    /// <summary>Calls <paramref name="show"/> every frame with the eased share of the way, from 0 to 1.</summary>
    public static Motion Run(object? target, float duration, Action<float> show) => Begin(target, duration, () => show);

    public static Motion To(object? target, Func<float> get, Action<float> set, float to, float duration) =>
        Between(target, get, set, to, duration, float.Lerp);

    public static Motion To(object? target, Func<Vector2> get, Action<Vector2> set, Vector2 to, float duration) =>
        Between(target, get, set, to, duration, Vector2.Lerp);

    public static Motion To(object? target, Func<Color> get, Action<Color> set, Color to, float duration) =>
        Between(target, get, set, to, duration, Color.Lerp);

    /// <summary>Calls back after <paramref name="delay"/> seconds of game time.</summary>
    public static Motion Timer(float delay, Action? callback, object? target = null) =>
        Run(target, delay, static _ => { }).OnComplete(callback);

    /// <summary>Takes over motions that were just started and plays them in turn, as one motion of its own target.</summary>
    public static Motion Sequence(object? target, params IEnumerable<Motion> steps)
    {
        Motion[] taken = [.. steps];
        foreach (var step in taken)
            step.HandOver();

        var sequence = new MotionSequence(taken);
        return sequence.Owner = Run(target, (float)sequence.Length, sequence.Show).Ease(TweenTransitions.Linear);
    }

    /// <summary>Stops the target's tweens where they are, without completing them.</summary>
    public static void Kill(object target) => ForEachOf(target, static motion => motion.Kill());

    /// <summary>Takes the target's tweens to their ends and completes them, oldest first.</summary>
    public static void Complete(object target) => ForEachOf(target, static motion => motion.Complete());

    internal static Motion Begin(object? target, float duration, Func<Action<float>> begin)
    {
        var motion = new Motion(target, duration, begin);
        Motions.Add(motion);
        return motion;
    }

    internal static void Update()
    {
        // Tweens that a callback starts wait for the next frame.
        for (int i = 0, count = Motions.Count; i < count; i++)
            Motions[i].Update();

        Motions.RemoveAll(static motion => !motion.IsRunning);
    }

    internal static void Reset() => Motions.Clear();

    private static Motion Between<T>(
        object? target, Func<T> get, Action<T> set, T to, float duration, Func<T, T, float, T> mix) =>
        Begin(target, duration, () =>
        {
            var from = get();
            return ratio => set(mix(from, to, ratio));
        });

    private static void ForEachOf(object target, Action<Motion> action)
    {
        for (int i = 0, count = Motions.Count; i < count; i++)
        {
            if (Motions[i] is { IsRunning: true } motion && ReferenceEquals(motion.Target, target))
                action(motion);
        }
    }
}
