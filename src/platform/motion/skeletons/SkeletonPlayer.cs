namespace Starwhisker.Platform;

/// <summary>Shows a skeleton and plays its animations on tracks, a higher track over a lower one.</summary>
/// <remarks>On a rectangle it is drawn in the canvas's units, elsewhere in the scene's, just as its sprites would be.</remarks>
public sealed class SkeletonPlayer : Drawable, IAfterLoad
{
    public Skeleton Skeleton = null!;

    /// <summary>Loops on track 0 from the start, unless something else has been set by then.</summary>
    public string? Animation;

    public float Speed = 1;

    private readonly List<SkeletonTrack> _tracks = [];
    private BonePose[] _pose = [];
    private (Matrix3x2 Matrix, float Alpha)[] _placed = [];

    /// <summary>Plays an animation now, and drops whatever was queued on the track.</summary>
    public Playback SetAnimation(int track, string name, bool loop) =>
        Set(track, new(Skeleton.Find(name), loop, 0, Skeleton.Mix));

    /// <summary>Lets the track's bones go back to rest, or to what the lower tracks do.</summary>
    public Playback SetEmptyAnimation(int track, float mix) => Set(track, new(SkeletonClip.Empty, loop: false, 0, mix));

    /// <summary>Plays an animation after those that are already on the track.</summary>
    /// <param name="delay">Seconds from the start of the one before; 0 for when that ends, or ends a round of its loop.</param>
    public Playback QueueAnimation(int track, string name, bool loop, float delay = 0)
    {
        var playback = new Playback(Skeleton.Find(name), loop, delay, Skeleton.Mix);
        Track(track).Enqueue(playback);
        return playback;
    }

    public void ClearTracks() => _tracks.ForEach(static track => track.Clear());

    public Playback? Playing(int track) => Track(track).Current;

    /// <summary>The length of an animation in seconds.</summary>
    public float DurationOf(string name) => Skeleton.Find(name).Duration;

    /// <summary>Where a bone's joint is in the scene, as of the last frame.</summary>
    public Vector2 PositionOf(string bone) => Transform.ToWorld(_placed[Skeleton.BoneIndex(bone)].Matrix.Translation);

    void IAfterLoad.OnAfterLoad()
    {
        if (Skeleton is null)
            throw new FormatException("a skeleton is needed");

        if (Animation is not null)
            Skeleton.Find(Animation);
    }

    protected override void OnCreate()
    {
        _pose = new BonePose[Skeleton.Bones.Length];
        _placed = new (Matrix3x2, float)[_pose.Length];
        if (Animation is not null && Playing(0) is null)
            SetAnimation(0, Animation, loop: true).Mix = 0;

        Pose();
    }

    protected override void OnLateUpdate()
    {
        // By index, because a completion handler may start a new track.
        for (var i = 0; i < _tracks.Count; i++)
            _tracks[i].Advance(Time.Delta * Speed);

        Pose();
    }

    protected internal override void Paint(Painter painter)
    {
        foreach (var slot in Skeleton.Slots)
        {
            var (matrix, alpha) = _placed[slot.BoneIndex];
            if (alpha <= 0 || slot.Sprites is [])
                continue;

            var sprite = slot.Sprites[Math.Min(_pose[slot.BoneIndex].Sprite, slot.Sprites.Length - 1)];
            var color = Color * slot.Color;
            var min = -sprite.Size * sprite.Pivot;
            painter.Blend = slot.Blend;
            painter.SetSpace(matrix * Transform.LocalToWorld);
            painter.Sprite(sprite, new(min, min + sprite.Size), color.WithAlpha(color.A * alpha));
        }
    }

    private Playback Set(int track, Playback playback)
    {
        Track(track).Set(playback);
        return playback;
    }

    private SkeletonTrack Track(int index)
    {
        while (_tracks.Count <= index)
            _tracks.Add(new(Skeleton.Bones.Length));

        return _tracks[index];
    }

    private void Pose()
    {
        var bones = Skeleton.Bones;
        for (var i = 0; i < bones.Length; i++)
            _pose[i] = BonePose.AtRest(bones[i]);

        foreach (var track in _tracks)
            track.Apply(_pose);

        var root = (Matrix3x2.CreateScale(Transform is RectTransform ? 1 : Sprite.SceneUnit), 1f);
        for (var i = 0; i < bones.Length; i++)
        {
            var (matrix, alpha) = bones[i].ParentIndex < 0 ? root : _placed[bones[i].ParentIndex];
            _placed[i] = (_pose[i].Matrix * matrix, _pose[i].Alpha * alpha);
        }
    }
}
