using System.Runtime.InteropServices;

namespace Corvane.Engine;

/// <summary>Where particles start, and which way they fly, in the space of the effect's object.</summary>
public enum EmitterShape
{
    /// <summary>From a level disc, upwards within the effect's spread.</summary>
    Cone,

    /// <summary>From a ball, outwards.</summary>
    Sphere,

    /// <summary>From a level circle, outwards and up to the effect's spread above it.</summary>
    Ring,

    /// <summary>From a box, upwards within the effect's spread.</summary>
    Box,
}

/// <summary>
/// Sends out particles, which then fly through the world on their own. Each takes its values at random from the given ranges.
/// They move only while the effect is live, and vanish when it ceases to be.
/// </summary>
public sealed class ParticleEffect : Renderer, IFrameStep
{
    private const int MostParticles = 1000;

    /// <summary>A particle lives out its lifetime in whole frames, each of which may be as long as a tenth of a second.</summary>
    private const float LastFrame = 0.1f;

    private readonly List<Particle> _particles = [];
    private float _secondsPlayed;
    private float _particlesOwed;

    public Mesh Mesh { get; set; } = ParticleShapes.SoftDot;
    public Material Material { get; set; } = Material.Unlit(Color.White, Blending.Transparent);
    public bool PlaysOnEnable { get; set; }

    /// <summary>How many particles <see cref="Play"/> sends out at once.</summary>
    public int Burst { get; set; }

    /// <summary>How many follow in each second of <see cref="Duration"/>, which may be infinite.</summary>
    public float Rate { get; set; }

    public float Duration { get; set; } = 1;

    public EmitterShape Shape { get; set; }
    public float Radius { get; set; }
    public Vector3 BoxSize { get; set; } = Vector3.One;

    /// <summary>In degrees; see <see cref="EmitterShape"/>.</summary>
    public float Spread { get; set; } = 30;

    public (float Min, float Max) Lifetime { get; set; } = (0.6f, 1);
    public (float Min, float Max) Speed { get; set; } = (1, 2);
    public (float Min, float Max) Size { get; set; } = (0.15f, 0.25f);

    /// <summary>In degrees a second. Particles that spin also start at a random angle.</summary>
    public (float Min, float Max) Spin { get; set; }

    /// <summary>Particles spin about any axis, instead of facing the camera.</summary>
    public bool Tumbles { get; set; }

    /// <summary>The downward acceleration in the world.</summary>
    public float Gravity { get; set; }

    /// <summary>How quickly the air slows particles: at 1, to about a third of their speed in a second.</summary>
    public float Drag { get; set; }

    public Color StartColor { get; set; } = Color.White;

    /// <summary>Each particle takes one of these, times the <see cref="StartColor"/>.</summary>
    public IReadOnlyList<Color> Palette { get; set; } = [Color.White];

    /// <summary>A particle's colour is multiplied by more and more of this as it ages.</summary>
    public Color EndTint { get; set; } = Color.White;

    /// <summary>Factors over a particle's life, from 0 to 1.</summary>
    public Curve SizeOverLife { get; set; } = new((0, 1));

    public Curve AlphaOverLife { get; set; } = new((0.6f, 1), (1, 0));

    public bool IsEmitting { get; private set; }
    public int ParticleCount => _particles.Count;
    public bool IsPlaying => IsEmitting || ParticleCount > 0;

    public override Bounds WorldBounds => new(Object.Position, Vector3.Zero);

    public void Play()
    {
        // Room for all that can be in flight at once, so that a stream that goes on takes no memory in a frame.
        var inFlight = Burst + MathF.Ceiling(Rate * MathF.Min(Duration, Lifetime.Max + LastFrame)) + 1;
        _particles.EnsureCapacity((int)MathF.Min(MostParticles, inFlight));
        (IsEmitting, _secondsPlayed, _particlesOwed) = (Rate > 0, 0, 0);
        Emit(Burst);
    }

    /// <summary>Sends out no more; the particles in flight live on.</summary>
    public void Stop() => IsEmitting = false;

    public void Clear() => _particles.Clear();

    public void Emit(int count)
    {
        for (var i = 0; i < count && _particles.Count < MostParticles; i++) _particles.Add(NewParticle());
    }

    public void OnFrame()
    {
        var seconds = Time.Delta;
        var slowing = MathF.Exp(-Drag * seconds);
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Age += seconds / particle.Lifetime;
            particle.Velocity = (particle.Velocity + Vector3.Down * Gravity * seconds) * slowing;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
        }

        _particles.RemoveAll(static particle => !(particle.Age < 1));
        if (!IsEmitting) return;

        _particlesOwed += Rate * MathF.Min(seconds, Duration - _secondsPlayed);
        _secondsPlayed += seconds;
        IsEmitting = _secondsPlayed < Duration;
        Emit((int)_particlesOwed);
        _particlesOwed %= 1;
    }

    protected internal override void AddTo(DrawList list)
    {
        var look = new Look(Material, Overrides) { Order = Order };
        foreach (var particle in _particles)
        {
            var turn = Quaternion.Around(particle.Axis, particle.Angle);
            var placement = Matrix4x4.CreateScale(particle.Size * SizeOverLife.Evaluate(particle.Age)) *
                Matrix4x4.CreateFromQuaternion(Tumbles ? turn : list.Viewpoint.Rotation * turn);
            placement.Translation = particle.Position;

            var tint = particle.Color * Color.Lerp(Color.White, EndTint, particle.Age);
            var color = look.Color * tint.WithAlpha(tint.A * AlphaOverLife.Evaluate(particle.Age));

            // Sorted as one, an effect stays a single draw call among others.
            list.Add(Mesh, placement, look with { Color = color }, sortingPoint: Object.Position);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable) Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
        Clear();
    }

    private static float Between((float Min, float Max) range) => float.Lerp(range.Min, range.Max, Random.Shared.NextSingle());

    /// <summary>Any direction that lies between the two angles from straight up, each as likely as the next.</summary>
    private static Vector3 AnyDirection(float fromDegrees, float toDegrees)
    {
        var up = Between((float.CosPi(fromDegrees / 180), float.CosPi(toDegrees / 180)));
        var level = Contour.Direction(Between((0, 360))) * MathF.Sqrt(MathF.Max(0, 1 - up * up));
        return new Vector3(level.X, up, level.Y);
    }

    private Particle NewParticle()
    {
        var direction = Shape switch
        {
            EmitterShape.Sphere => AnyDirection(0, 180),
            EmitterShape.Ring => AnyDirection(90 - Spread, 90),
            _ => AnyDirection(0, Spread),
        };
        var start = Shape switch
        {
            EmitterShape.Sphere => direction * Radius * MathF.Cbrt(Between((0, 1))),
            EmitterShape.Ring => direction.WithY(0).Normalized * Radius,
            EmitterShape.Box => BoxSize * new Vector3(Between((-0.5f, 0.5f)), Between((-0.5f, 0.5f)), Between((-0.5f, 0.5f))),
            _ => AnyDirection(90, 90) * Radius * MathF.Sqrt(Between((0, 1))),
        };

        return new Particle
        {
            Position = Object.ToWorld(start),
            Velocity = Vector3.TransformNormal(direction * Between(Speed), Object.LocalToWorld),
            Lifetime = Between(Lifetime),
            Size = Between(Size) * MathF.Abs(Object.Scale.X),
            Color = StartColor * Palette[Random.Shared.Next(Palette.Count)],
            Axis = Tumbles ? AnyDirection(0, 180) : Vector3.Forward,
            Angle = Spin == default ? 0 : Between((0, 360)),
            Spin = Between(Spin),
        };
    }

    private record struct Particle(
        Vector3 Position, Vector3 Velocity, Vector3 Axis, Color Color, float Lifetime, float Age, float Size, float Angle, float Spin);
}
