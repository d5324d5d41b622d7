namespace Starwhisker.Platform;

public sealed partial class ParticleSystem
{
    private const int MostParticles = 4096;
    private const float PrewarmStep = 0.1f;

    private float _time;
    private float _owed;
    private Vector2? _lastPlace;

    private void BeginEmitting()
    {
        // Room for all that can be alive at once, so that the array never has to grow while playing.
        var rounds = Loop && Duration > 0 ? (int)(Lifetime.Max / Duration) + 2 : 2;
        var capacity = (int)MathF.Min(MostParticles, Rate * (Lifetime.Max + Time.MaxDelta) + 1 + BurstTotal() * rounds);
        if (_particles.Length < capacity)
            Array.Resize(ref _particles, capacity);

        (IsEmitting, _time, _owed, _lastPlace) = (true, -Delay, 0, null);
    }

    private int BurstTotal() => Bursts.Sum(static burst => burst.Count);

    private void Simulate(float delta)
    {
        // The object is usually placed after it is enabled, so nothing is born before the first frame.
        var place = Transform.Position;
        if (_lastPlace is null && Prewarm)
        {
            for (var warmed = 0f; warmed < Lifetime.Max; warmed += PrewarmStep)
                Step(PrewarmStep, place, place);
        }

        Step(delta, _lastPlace ?? place, place);
        _lastPlace = place;
    }

    private void Step(float delta, Vector2 from, Vector2 to)
    {
        Move(delta);
        if (!IsEmitting)
            return;

        var end = _time + delta;
        EmitBursts(_time, end, to);
        EmitStream(MathF.Min(end, Loop ? end : Duration) - MathF.Max(_time, 0), from, to);
        _time = end;
        if (end < Duration)
            return;

        IsEmitting = Loop && Duration > 0;
        if (IsEmitting)
            EmitBursts(0, _time %= Duration, to);
    }

    private void Move(float delta)
    {
        var kept = MathF.Exp(-Drag * delta);
        var orbit = Matrix3x2.CreateRotation(float.DegreesToRadians(Orbit * delta));
        var alive = 0;
        foreach (ref var particle in _particles.AsSpan(0, Count))
        {
            particle.Age += delta;
            if (particle.Age >= particle.Lifetime)
                continue;

            particle.Velocity = Vector2.TransformNormal(particle.Velocity * kept - new Vector2(0, Gravity * delta), orbit);
            particle.Position = Vector2.TransformNormal(particle.Position, orbit) + particle.Velocity * delta;
            particle.Rotation += particle.Spin * delta;

            // The survivors keep their order, or overlapping ones would flicker.
            _particles[alive++] = particle;
        }

        Count = alive;
    }

    private void EmitBursts(float start, float end, Vector2 place)
    {
        foreach (var burst in Bursts)
        {
            if (burst.Time < start || burst.Time >= end)
                continue;

            var count = IsCrowded() ? (int)MathF.Ceiling(burst.Count * CrowdShare) : burst.Count;
            var turn = Chance.Source.NextSingle();
            for (var i = 0; i < count; i++)
                Emit(place, turn + (float)i / count);
        }
    }

    /// <summary>Counts a burst against its sprite's crowd, and tells whether this frame has had enough of them.</summary>
    private bool IsCrowded() => Crowd > 0 && Sprites is [var sprite, ..] && Crowds.Join(sprite) > Crowd;

    private void EmitStream(float seconds, Vector2 from, Vector2 to)
    {
        _owed += Rate * MathF.Max(0, seconds);
        var due = (int)_owed;
        _owed -= due;

        // Spread along the way that the object has come, so that a fast one leaves an unbroken trail.
        for (var i = 1; i <= due; i++)
            Emit(Vector2.Lerp(from, to, (float)i / due), Chance.Source.NextSingle());
    }

    /// <param name="place">Where the object is, in the scene.</param>
    /// <param name="turn">The way outwards, in whole turns.</param>
    private void Emit(Vector2 place, float turn)
    {
        if (Count == _particles.Length)
            return;

        var random = Chance.Source;
        var outwards = Heading(turn * 360);
        _particles[Count++] = new()
        {
            Birthplace = place,
            Position = Shape switch
            {
                EmitterShape.Circle => outwards * Radius * MathF.Sqrt(random.NextSingle()),
                EmitterShape.Ring => outwards * Radius,
                EmitterShape.Line => Area * (random.NextSingle() - 0.5f),
                EmitterShape.Box => Area * new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f),
                _ => Vector2.Zero,
            },
            Velocity = (Direction is { } direction ? Heading(direction.Pick()) : outwards) * Speed.Pick(),
            Color = Colors is [] ? Color.White : Colors[random.Next(Colors.Length)],
            Lifetime = Lifetime.Pick(),
            Size = Size.Pick(),
            Rotation = Rotation.Pick(),
            Spin = Spin.Pick(),
            Phase = random.NextSingle(),
            Sprite = random.Next(Sprites.Length),
        };
    }

    private static Vector2 Heading(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new(cos, sin);
    }
}
