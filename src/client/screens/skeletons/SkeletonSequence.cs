/*
 * Flattens the items into one queue on track 0 of the skeleton player, which is looked up on the
 * same object if none was assigned. FillAnimations runs on start and may be called again to begin
 * afresh. Only the last playback in the queue gets the loop flag and the handler that refills the
 * queue.
 */
namespace Starwhisker.Screens;

/// <summary>Plays a list of a figure's animations, one after another.</summary>
public sealed class SkeletonSequence : Component
{
    public SkeletonSequenceItem[] Items = [];

    [Authored] private readonly bool _loopLastClip = false;
    [Authored] private readonly bool _loopAllSequence = false;
    [Authored] private SkeletonPlayer? _skeletalAnimation;

    /// <summary>
    /// The length of a single pass, whatever the loop flags say.
    /// </summary>
    public float GetSequenceLength() => Items.Sum(item => item.TotalDuration);

    /// <summary>Starts the list from its beginning.</summary>
    public void FillAnimations()
    {
        if (_skeletalAnimation is not { } figure)
            return;

        figure.ClearTracks();
        figure.SetEmptyAnimation(track: 0, mix: 1);
        // An item A with count 2 and an item B with count 1 queue A, A, B; a count of 0 adds
        // nothing, and a negative one throws.
        var names = Items.Where(item => item.Name != "").SelectMany(item => Enumerable.Repeat(item.Name, item.RepitedCount));
        Playback? last = null;
        foreach (var name in names)
            last = figure.QueueAnimation(track: 0, name, loop: false, delay: 0);

        // With nothing queued, last is null and both steps are skipped.
        last?.Loop = _loopLastClip;
        if (_loopAllSequence)
            last?.Completed += FillAnimations;
    }

    protected override void OnCreate() => _skeletalAnimation ??= GetComponent<SkeletonPlayer>();

    protected override void OnStart() => FillAnimations();

    /// <summary>An animation, and how many times in a row it plays.</summary>
    public sealed class SkeletonSequenceItem
    {
        public string Name = "";
        public float Duration;
        public int RepitedCount = 1;

        public SkeletonSequenceItem() { }

        public SkeletonSequenceItem(SkeletonClip animation) => CopyParams(animation);

        public float TotalDuration => Duration * RepitedCount;

        public void CopyParams(SkeletonClip animation) => (Name, Duration) = (animation.Name, animation.Duration);
    }
}
