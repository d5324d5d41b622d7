namespace Starwhisker.Platform;

/// <summary>Emits, moves and paints particles, measured in the object's own units, in degrees and in seconds.</summary>
public sealed partial class ParticleSystem : Drawable
{
    /// <summary>How long one round of emission lasts. Callers also take it for the length of the whole effect.</summary>
    public float Duration = 1;

    public float Delay;
    public bool Loop;

    /// <summary>Starts as though it had been playing for a particle's whole life.</summary>
    public bool Prewarm;

    public bool PlayOnEnable = true;

    /// <summary>Particles to the second.</summary>
    public float Rate;

    public Burst[] Bursts = [];

    /// <summary>Leaves particles where they were born when the object moves, which makes a trail.</summary>
    public bool WorldSpace;

    public EmitterShape Shape;
    public float Radius;
    public Vector2 Area;

    public Interval Lifetime = new(1);
    public Interval Speed;

    /// <summary>Counter-clockwise from the right. Unset, particles fly outwards from the middle.</summary>
    public Interval? Direction;

    /// <summary>The width at birth; the height follows from the sprite.</summary>
    public Interval Size = new(1);

    public Interval Rotation;
    public Interval Spin;

    /// <summary>Each particle takes one of the sprites and one of the colours.</summary>
    [Authored("sprite")]
    public Sprite[] Sprites = [];

    public Color[] Colors = [];

    /// <summary>The downward acceleration; below zero, particles rise.</summary>
    public float Gravity;

    /// <summary>How fast speed is lost: a particle travels its speed divided by this.</summary>
    public float Drag;

    /// <summary>Degrees to the second about the middle.</summary>
    public float Orbit;

    /// <summary>How far particles wander to either side of their way, like fireflies or snow.</summary>
    public float Sway;

    /// <summary>Turns to the second about the particle's own width, like confetti.</summary>
    public float Flutter;

    /// <summary>Points the sprite's right side along the way that it flies.</summary>
    public bool AlignToVelocity;

    /// <summary>Lengthens a particle by the way that it covers in this many seconds.</summary>
    public float Stretch;

    /// <summary>These multiply a particle's own values, over its life from 0 to 1.</summary>
    public Curve? SizeOverLife;

    public Curve? AlphaOverLife;
    public Keyframes? ColorOverLife;

    public bool Additive;

    /// <summary>How many bursts of this system's sprite may begin in one frame; the systems after them skip theirs. Zero
    /// is no limit. A board-wide blast is white long before its hundredth glow, and each costs its pixels.</summary>
    public int Crowd;

    /// <summary>The share of a burst's particles that a system beyond the crowd still throws, rather than none: pieces
    /// that a whole board throws at once are too many to count, but every gem must still be seen to break.</summary>
    public float CrowdShare;

    private Particle[] _particles = [];

    public int Count { get; private set; }

    public bool IsEmitting { get; private set; }

    public bool IsAlive => IsEmitting || Count > 0;

    /// <summary>The size of the particles that are born from now on.</summary>
    public float StartSize
    {
        get => Size.Max;
        set => Size = new(value);
    }

    /// <summary>Emits from the beginning; particles that are alive live on.</summary>
    public void Play(bool withChildren = true)
    {
        foreach (var system in Family(withChildren))
            system.BeginEmitting();
    }

    /// <summary>Stops emitting; particles that are alive live on.</summary>
    public void Stop(bool withChildren = true)
    {
        foreach (var system in Family(withChildren))
            system.IsEmitting = false;
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            BeginEmitting();
    }

    protected override void OnDisable() => (IsEmitting, Count) = (false, 0);

    // Late, so that particles are born where this frame's tweens have put the object.
    protected override void OnLateUpdate()
    {
        if (IsAlive)
            Simulate(Time.Delta);
    }

    private IEnumerable<ParticleSystem> Family(bool withChildren) =>
        withChildren ? SceneObject.GetComponentsInChildren<ParticleSystem>() : SceneObject.Components.OfType<ParticleSystem>();
}
