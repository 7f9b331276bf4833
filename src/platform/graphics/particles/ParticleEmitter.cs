using Turnout.Platform.Physics;

namespace Turnout.Platform.Graphics;

/// <summary>
/// Throws particles along its object's forward direction. The start values are read at each birth, so changing them leaves
/// the living particles alone. Switching the emitter or its object off removes them all.
/// </summary>
public sealed partial class ParticleEmitter : Renderer
{

    private Particle[] _particles = [];
    private RandomSource _random = null!;
    private float _owed;
    private Vector3 _lastPosition;

    public ParticleEmitter() => CastsShadows = ReceivesShadows = false;

    public ParticleLook Look { get; init; }

    /// <summary>Births beyond this many living particles are dropped.</summary>
    public int Capacity { get; init; } = 200;

    /// <summary>Whether <see cref="Rate"/> applies. <see cref="Emit"/> works either way.</summary>
    public bool Emitting { get; set; } = true;

    /// <summary>Births in a second.</summary>
    public float Rate { get; set; } = 10;

    /// <summary>Starts as if it had been running for a lifetime already.</summary>
    public bool StartsFull { get; init; }

    /// <summary>The size of the box around the object in which particles are born; zero for a point.</summary>
    public Vector3 Box { get; set; }

    /// <summary>The widest angle from the forward direction, in degrees; 180 throws all around.</summary>
    public float Spread { get; set; }

    public float StartSpeed { get; set; } = 1;

    /// <summary>A particle's width at birth.</summary>
    public float StartSize { get; set; } = 1;

    public float StartLifetime { get; set; } = 1;
    public Color StartColor { get; set; } = Color.White;

    /// <summary>The share by which a particle's size and lifetime may lie above or below the start values.</summary>
    public float Variation { get; set; } = 0.25f;

    /// <summary>The same for its speed.</summary>
    public float SpeedVariation { get; set; } = 0.2f;

    /// <summary>The width at death, as a multiple of that at birth.</summary>
    public float Growth
    {
        get;
        set => (field, _bounds) = (value, null);
    } = 1;

    /// <summary>Multiplies the start colour.</summary>
    public Ramp ColorOverLife { get; set; } = Ramp.FadeInAndOut;

    /// <summary>A multiple of the earth's pull; below 0, particles rise.</summary>
    public float GravityScale { get; set; }

    /// <summary>How quickly particles take on the speed of the <see cref="Wind"/>, per second.</summary>
    public float Drag { get; set; }

    public Vector3 Wind { get; set; }

    /// <summary>The acceleration with which particles wander from side to side.</summary>
    public float Flutter { get; set; }

    /// <summary>Draws each particle as a streak as long as its path in this many seconds.</summary>
    public float Stretch { get; set; }

    /// <summary>Brings a particle that leaves the box back in at the far side: weather that keeps up with any camera.</summary>
    public bool WrapsAround { get; init; }

    public int Count
    {
        get;
        private set => (field, _bounds) = (value, null);
    }

    /// <summary>Gives birth to so many particles at once.</summary>
    public void Emit(int count)
    {
        for (int i = 0; i < count && IsLive; i++)
            Spawn(Transform.Position, age: 0);
    }

    public void Clear() => Count = 0;

    internal void Advance(float seconds)
    {
        Vector3 position = Transform.Position;
        int living = 0;
        foreach (ref Particle particle in _particles.AsSpan(0, Count))
        {
            if (Move(ref particle, seconds))
                _particles[living++] = particle;
        }

        Count = living;
        if (Emitting)
            EmitOver(seconds, _lastPosition, position);
        _lastPosition = position;
        ReportHits();
        _bounds = null;
    }

    protected override void OnWake()
    {
        _particles = new Particle[Capacity];
        _random = new RandomSource(App.Random.Range(0, int.MaxValue));
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        App.Graphics.Emitters.Add(this);
        _lastPosition = Transform.Position;
        if (StartsFull && Emitting)
            EmitOver(StartLifetime, _lastPosition, _lastPosition);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        App.Graphics.Emitters.Remove(this);
        Clear();
    }

    // Births are spread over the time and the way covered, so that a jet is a stream at any frame rate, not a string of beads.
    private void EmitOver(float seconds, Vector3 from, Vector3 to)
    {
        _owed += Math.Max(0, Rate) * seconds;
        while (_owed >= 1)
        {
            _owed--;
            float age = Math.Min(seconds, _owed / Rate);
            Spawn(Vector3.Lerp(to, from, age / seconds), age);
        }
    }

    private void Spawn(Vector3 origin, float age)
    {
        if (Count == _particles.Length || StartSize <= 0)
            return;

        var inBox = new Vector3(_random.Value(), _random.Value(), _random.Value()) - new Vector3(0.5f);
        var particle = new Particle
        {
            Position = origin + Transform.DirectionToWorld(inBox * Box),
            Velocity = Transform.DirectionToWorld(DirectionInCone()) * Varied(StartSpeed, SpeedVariation),
            Color = StartColor,
            Size = Varied(StartSize, Variation),
            Lifetime = Varied(StartLifetime, Variation),
            Seed = _random.Value(),
        };
        if (Move(ref particle, age))
            _particles[Count++] = particle;
    }

    private float Varied(float value, float share) => value * (1 + _random.Range(-share, share));

    private Vector3 DirectionInCone()
    {
        float ahead = _random.Range(Maths.Cos(Spread), 1), aside = MathF.Sqrt(Math.Max(0, 1 - ahead * ahead));
        (float sin, float cos) = MathF.SinCos(_random.Range(0, MathF.Tau));
        return new Vector3(cos * aside, sin * aside, ahead);
    }

    /// <returns>Whether it lives on.</returns>
    private bool Move(ref Particle particle, float seconds)
    {
        particle.Age += seconds;
        if (particle.Age >= particle.Lifetime)
            return false;

        Vector3 before = particle.Velocity, pull = PhysicsWorld.Gravity * GravityScale + FlutterOf(particle);
        particle.Velocity = Maths.Lerp(before + pull * seconds, Wind, Drag * seconds);
        Vector3 step = (before + particle.Velocity) * (seconds / 2);
        if (Strikes(particle.Position, step))
            return false;

        particle.Position += step;
        if (WrapsAround)
            particle.Position -= Vector3.Round((particle.Position - Transform.Position) / WorldBox) * WorldBox;
        return true;
    }

    private Vector3 WorldBox => Vector3.Abs(Transform.DirectionToWorld(Box));

    private Vector3 FlutterOf(in Particle particle)
    {
        if (Flutter == 0)
            return default;

        (float sin, float cos) = MathF.SinCos(particle.Age * (1.5f + 2 * particle.Seed) + particle.Seed * 100);
        return new Vector3(sin, 0, cos) * Flutter;
    }
}
