using System.Numerics;

namespace Starwhisker.Framework;

/// <summary>Copies of a vector with one component changed, or with the components in another order.</summary>
public static class Vector3Extension
{
    extension(Vector3 target)
    {
        public Vector3 SetX(float x) => target with { X = x };
        public Vector3 SetY(float y) => target with { Y = y };
        public Vector3 SetZ(float z) => target with { Z = z };

        public Vector3 XFrom(Vector3 from) => target with { X = from.X };
        public Vector3 YFrom(Vector3 from) => target with { Y = from.Y };
        public Vector3 ZFrom(Vector3 from) => target with { Z = from.Z };

        public Vector3 xyz() => target;
        public Vector3 xzy() => new(target.X, target.Z, target.Y);
        public Vector3 zxy() => new(target.Z, target.X, target.Y);
        public Vector3 zyx() => new(target.Z, target.Y, target.X);
        public Vector3 yxz() => new(target.Y, target.X, target.Z);
        public Vector3 yzx() => new(target.Y, target.Z, target.X);

        public Vector2 xy() => new(target.X, target.Y);
        public Vector2 xz() => new(target.X, target.Z);
        public Vector2 yx() => new(target.Y, target.X);
        public Vector2 yz() => new(target.Y, target.Z);
        public Vector2 zx() => new(target.Z, target.X);
        public Vector2 zy() => new(target.Z, target.Y);

        public Vector2 ToVector2FromXZ() => target.xz();

        /// <summary>The angle from the axis to the vector, counter-clockwise with y up, in degrees below 360.</summary>
        public float ToAngle360(Vector2 axis)
        {
            if (target == Vector3.Zero || axis == Vector2.Zero)
                return 0;

            var widened = new Vector3(axis, 0);
            var cross = Vector3.Cross(target, widened);
            var angle = (float)Math2.RadToDeg(Math.Atan2(cross.Length(), Vector3.Dot(target, widened)));
            return cross.Z > 0 ? (360 - angle) % 360 : angle;
        }
    }

    /// <summary>The angle from the axis to a vector of the scene, counter-clockwise with y up, in degrees below 360.</summary>
    public static float ToAngle360(this Vector2 target, Vector2 axis) => new Vector3(target, 0).ToAngle360(axis);

    extension(DVector3 target)
    {
        public DVector3 SetX(float x) => target with { x = x };
        public DVector3 SetY(float y) => target with { y = y };
        public DVector3 SetZ(float z) => target with { z = z };

        public DVector3 XFrom(DVector3 from) => target with { x = from.x };
        public DVector3 YFrom(DVector3 from) => target with { y = from.y };
        public DVector3 ZFrom(DVector3 from) => target with { z = from.z };

        public Vector2 ToVector2FromXZ() => target.ToVector3().xz();
    }
}
