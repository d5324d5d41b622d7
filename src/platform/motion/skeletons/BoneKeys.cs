namespace Starwhisker.Platform;

/// <summary>What an animation does to one bone. Times run from 0 to 1, and keys are smooth unless eased.</summary>
internal sealed class BoneKeys
{
    private static readonly TweenTransition Smooth = TweenTransitions.Sinusoidal.InOut;

    public string Bone = "";

    /// <summary>These three are measured from the bone at rest.</summary>
    public Keyframes? Move;

    public Keyframes? Rotate;
    public Keyframes? Scale;
    public Keyframes? Alpha;

    /// <summary>The sprites of the bone's slot, by their file names: "0: EyesOpen; 0.9: EyesClosed".</summary>
    public string? Show;

    private Bone _rest = null!;
    private (float Time, int Sprite)[] _shown = [];

    internal int BoneIndex { get; private set; }

    public void Link(Skeleton skeleton)
    {
        BoneIndex = skeleton.BoneIndex(Bone);
        _rest = skeleton.Bones[BoneIndex];
        if (Show is null)
            return;

        var sprites = skeleton.Slots[Skeleton.IndexOf(skeleton.Slots, slot => slot.Bone, Bone, "slot on the bone")].Sprites;
        int SpriteIndex(string name) => Skeleton.IndexOf(sprites, sprite => Path.GetFileName(sprite.Name), name, "sprite");

        _shown = [.. Keyframes.Split(Show).Select(key => (key.Time, SpriteIndex(key.Text)))];
    }

    public void Apply(float progress, ref BonePose pose)
    {
        if (Move is not null)
            pose.Position = _rest.Position + Move.Sample(progress, Smooth).AsVector2();

        if (Rotate is not null)
            pose.Rotation = _rest.Rotation + Rotate.Sample(progress, Smooth).X;

        if (Scale is not null)
            pose.Scale = _rest.Scale * Scale.Sample(progress, Smooth).AsVector2();

        if (Alpha is not null)
            pose.Alpha = Alpha.Sample(progress, Smooth).X;

        foreach (var (time, sprite) in _shown)
        {
            if (time <= progress)
                pose.Sprite = sprite;
        }
    }
}
