namespace Starwhisker.Platform;

/// <summary>A jointed figure: its bones, the sprites that hang on them and its animations, in the sprites' units.</summary>
public sealed class Skeleton : DataAsset, IAfterLoad
{
    /// <summary>The seconds over which one animation gives way to the next.</summary>
    public float Mix = 0.15f;

    /// <summary>A parent comes before its children.</summary>
    public Bone[] Bones = [];

    /// <summary>From the back to the front.</summary>
    public Slot[] Slots = [];

    public SkeletonClip[] Animations = [];

    public SkeletonClip Find(string animation)
    {
        foreach (var clip in Animations)
        {
            if (clip.Name == animation)
                return clip;
        }

        throw new ArgumentException($"{this} has no animation '{animation}'.");
    }

    void IAfterLoad.OnAfterLoad()
    {
        foreach (var (index, bone) in Bones.Index())
            bone.ParentIndex = bone.Parent is null ? -1 : IndexOf(Bones[..index], item => item.Name, bone.Parent, "earlier bone");

        foreach (var slot in Slots)
            slot.BoneIndex = BoneIndex(slot.Bone);

        foreach (var clip in Animations)
            clip.Link(this);
    }

    internal int BoneIndex(string name) => IndexOf(Bones, bone => bone.Name, name, "bone");

    internal static int IndexOf<T>(T[] items, Func<T, string> nameOf, string name, string kind) =>
        Array.FindIndex(items, item => nameOf(item) == name) is >= 0 and var index
            ? index
            : throw new FormatException($"there is no {kind} '{name}'");
}

/// <summary>A joint of a skeleton, as it is at rest.</summary>
public sealed class Bone
{
    public string Name = "";
    public string? Parent;
    public Vector2 Position;
    public float Rotation;
    public Vector2 Scale = Vector2.One;

    /// <summary>Fades all that hangs on the bone and on those below it.</summary>
    public float Alpha = 1;

    internal int ParentIndex { get; set; }
}

/// <summary>A place in a skeleton's drawing order, which shows one of its sprites with the pivot on a bone.</summary>
public sealed class Slot
{
    /// <summary>Animations call the slot by its bone.</summary>
    public string Bone = "";

    /// <summary>The first is shown at rest.</summary>
    [Authored("sprite")]
    public Sprite[] Sprites = [];

    public Color Color = Color.White;
    public BlendMode Blend;

    internal int BoneIndex { get; set; }
}
