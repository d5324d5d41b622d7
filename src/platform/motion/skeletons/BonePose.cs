namespace Starwhisker.Platform;

/// <summary>Where a bone is on its parent at one moment, and which of its sprites it shows.</summary>
internal record struct BonePose(Vector2 Position, float Rotation, Vector2 Scale, float Alpha, int Sprite)
{
    public readonly Matrix3x2 Matrix
    {
        get
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Rotation));
            return new(cos * Scale.X, sin * Scale.X, -sin * Scale.Y, cos * Scale.Y, Position.X, Position.Y);
        }
    }

    public static BonePose AtRest(Bone bone) => new(bone.Position, bone.Rotation, bone.Scale, bone.Alpha, 0);

    /// <summary>Turns the short way round, so that a finished spin does not unwind.</summary>
    public static BonePose Mix(in BonePose from, in BonePose to, float weight) => new(
        Vector2.Lerp(from.Position, to.Position, weight),
        from.Rotation + MathF.IEEERemainder(to.Rotation - from.Rotation, 360) * weight,
        Vector2.Lerp(from.Scale, to.Scale, weight),
        float.Lerp(from.Alpha, to.Alpha, weight),
        to.Sprite);
}
