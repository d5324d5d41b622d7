/*
 * Paints the living particles as one quad each, deriving their looks from their present state
 * without changing it. OnCreate measures the size curve once, and the first Paint uses that to
 * give each sprite's stamp the largest size expected. The second Paint then tints, places and
 * turns a single quad in the object's own axes.
 */
namespace Starwhisker.Platform;

public sealed partial class ParticleSystem
{
    private float _largestGrowth;

    protected internal override void Paint(Painter painter)
    {
        // An object scaled to zero on an axis has no inverse matrix, and is skipped.
        if (Count == 0 || !Matrix3x2.Invert(Transform.LocalToWorld, out var worldToLocal))
            return;

        if (Additive)
            painter.Blend = BlendMode.Additive;

        // Sprite by sprite, so that each is looked up once and its particles fall into one batch.
        for (var index = 0; index < Sprites.Length; index++)
        {
            // Scaled to a width of 1: a 64 by 32 sprite gives (1, 0.5).
            var shape = Sprites[index].Size / Sprites[index].Size.X;
            var stamp = painter.Stamp(Sprites[index], shape * Size.Max * _largestGrowth);
            foreach (ref readonly var particle in _particles.AsSpan(0, Count))
            {
                if (particle.Sprite == index)
                    Paint(painter, stamp, particle, shape, worldToLocal);
            }
        }
    }

    protected override void OnCreate() =>
        _largestGrowth = SizeOverLife is { } curve ? Enumerable.Range(0, 21).Max(step => curve.Evaluate(step / 20f)) : 1;

    private void Paint(Painter painter, in Stamp stamp, in Particle particle, Vector2 shape, in Matrix3x2 worldToLocal)
    {
        var life = particle.Age / particle.Lifetime;
        var color = Color * particle.Color;
        if (ColorOverLife is not null)
            color *= Lanes.ToColor(ColorOverLife.Sample(life));

        if (AlphaOverLife is not null)
            color = color.WithAlpha(color.A * AlphaOverLife.Evaluate(life));

        var centre = particle.Position;
        // Going through the inverse of the object's present matrix cancels its movement since the
        // birth.
        if (WorldSpace)
            centre += Vector2.Transform(particle.Birthplace, worldToLocal);

        if (Sway != 0)
            centre += Sway * new Vector2(Wave(particle, 0.45f), 0.5f * Wave(particle, 0.31f));

        var half = shape * (0.5f * particle.Size * (SizeOverLife?.Evaluate(life) ?? 1));
        // The wave runs from -1 to 1, so the quad narrows to nothing and then turns over.
        if (Flutter != 0)
            half.Y *= Wave(particle, Flutter);

        var speed = particle.Velocity.Length();
        var along = AlignToVelocity && speed > 0 ? particle.Velocity / speed : Vector2.UnitX;
        if (particle.Rotation != 0)
        {
            var turn = Heading(particle.Rotation);
            // Turns the heading further: at 90 degrees, turn is (0, 1) and along becomes
            // Across(along).
            along = turn.X * along + turn.Y * Across(along);
        }

        // Half the stretch goes on each half: width 1, speed 10 and Stretch 0.1 give a length of
        // 2.
        painter.Quad(stamp, centre, along * (half.X + 0.5f * Stretch * speed), Across(along) * half.Y, color);
    }

    /// <summary>
    /// Phase varies the pace from 0.75 to 1.25 times the frequency, and shifts the start by up to
    /// 40 * frequency turns.
    /// </summary>
    private static float Wave(in Particle particle, float frequency) =>
        MathF.Sin(MathF.Tau * (particle.Age * frequency * (0.75f + 0.5f * particle.Phase) + 40 * frequency * particle.Phase));

    private static Vector2 Across(Vector2 along) => new(-along.Y, along.X);
}
