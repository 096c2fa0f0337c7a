using System.Numerics;

namespace Engine;

/// <summary>
/// A small particle system: particles live in the world once emitted (moving the emitter leaves them
/// behind), fly at <see cref="Speed"/>, fall with <see cref="Gravity"/>, and blend size and colour from
/// start to end over their life. Emission runs on the scaled clock, <see cref="Rate"/> per second plus a
/// <see cref="Burst"/> at the start of every cycle of <see cref="Duration"/> seconds.
/// </summary>
public sealed class ParticleEmitter : Renderer
{
    /// <summary>The picture of one particle (a plain square when none); drawn <see cref="StartSize"/> units wide.</summary>
    [Authored] public Sprite Sprite { get; set; }
    [Authored] public float Duration { get; set; } = 5f;
    [Authored] public bool Loop { get; set; } = true;
    [Authored] public bool PlayOnAwake { get; set; } = true;
    [Authored] public float Rate { get; set; } = 10f;
    [Authored] public int Burst { get; set; }
    [Authored] public float Lifetime { get; set; } = 1f;
    [Authored] public float Speed { get; set; } = 2f;
    /// <summary>Random extra speed in [0, SpeedSpread] added per particle.</summary>
    [Authored] public float SpeedSpread { get; set; }
    /// <summary>Downward acceleration in world units per second squared (negative rises, like smoke).</summary>
    [Authored] public float Gravity { get; set; }
    [Authored] public float StartSize { get; set; } = 0.2f;
    [Authored] public float EndSize { get; set; } = 0.2f;
    [Authored] public Color StartColor { get; set; } = Color.White;
    [Authored] public Color EndColor { get; set; } = Color.White;
    [Authored] public ParticleShape Shape { get; set; } = ParticleShape.Cone;
    [Authored] public Vector2 BoxSize { get; set; } = Vector2.One;
    /// <summary>Half-angle of the cone in degrees.</summary>
    [Authored] public float ConeAngle { get; set; } = 25f;
    [Authored] public int MaxParticles { get; set; } = 200;

    Particle[] _particles = Array.Empty<Particle>();
    int _count;
    float _cycleTime, _emitDebt;
    bool _burstDone, _told;

    public bool IsPlaying { get; private set; }
    public int ParticleCount => _count;

    internal Vector2 PositionOf(int index) => _particles[index].Position;

    protected internal override void Start()
    {
        // Play-on-awake waits for the first frame, so fields set in code right after creation count;
        // a Play or Stop the game gave before then wins.
        if (PlayOnAwake && !_told) Play();
    }

    /// <summary>Starts emitting from the beginning of a cycle (the burst comes at once).</summary>
    public void Play()
    {
        _told = true;
        IsPlaying = true;
        _cycleTime = 0f;
        _emitDebt = 0f;
        _burstDone = false;
        EmitBurst();
    }

    /// <summary>Stops emitting; particles already out live their life.</summary>
    public void Stop() { _told = true; IsPlaying = false; }

    public void Clear() => _count = 0;

    /// <summary>Emits a number of particles at once, playing or not.</summary>
    public void Emit(int count)
    {
        for (int i = 0; i < count; i++) Spawn();
    }

    protected internal override void Update() => Simulate(Time.DeltaTime);

    internal void Simulate(float dt)
    {
        if (dt <= 0f) return;
        var g = new Vector2(0, -Gravity * dt);
        for (int i = 0; i < _count; i++)
        {
            ref var p = ref _particles[i];
            p.Age += dt;
            if (p.Age >= p.Life) { _particles[i--] = _particles[--_count]; continue; }
            p.Velocity += g;
            p.Position += p.Velocity * dt;
        }
        if (!IsPlaying) return;

        _cycleTime += dt;
        if (_cycleTime >= Duration && Duration > 0f)
        {
            if (!Loop) { IsPlaying = false; return; }
            _cycleTime -= Duration;
            _burstDone = false;
            EmitBurst();
        }
        _emitDebt += Rate * dt;
        while (_emitDebt >= 1f) { _emitDebt -= 1f; Spawn(); }
    }

    void EmitBurst()
    {
        if (_burstDone) return;
        _burstDone = true;
        Emit(Burst);
    }

    void Spawn()
    {
        int max = Math.Max(0, MaxParticles);
        if (_count >= max) return;
        if (_particles.Length < max) Array.Resize(ref _particles, max);

        var m = Transform.WorldMatrix;
        var origin = new Vector2(m.M31, m.M32);
        var up = new Vector2(m.M21, m.M22);
        up = up.LengthSquared() > 0 ? Vector2.Normalize(up) : Vector2.UnitY;
        Vector2 dir;
        switch (Shape)
        {
            case ParticleShape.Point:
                float a = Rand.Range(0f, MathF.PI * 2f);
                dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
                break;
            case ParticleShape.Box:
                var local = new Vector2(Rand.Range(-0.5f, 0.5f) * BoxSize.X, Rand.Range(-0.5f, 0.5f) * BoxSize.Y);
                origin = Vector2.Transform(local, m);
                dir = up;
                break;
            default:
                float t = Rand.Range(-ConeAngle, ConeAngle) * Mathx.Deg2Rad;
                dir = Vector2.Transform(up, Matrix3x2.CreateRotation(t));
                break;
        }
        _particles[_count++] = new Particle
        {
            Position = origin,
            Velocity = dir * (Speed + Rand.Range(0f, SpeedSpread)),
            Life = MathF.Max(Lifetime, 1e-3f),
        };
    }

    public override Bounds2 Bounds
    {
        get
        {
            var p = Transform.Position;
            var min = new Vector2(p.X, p.Y); var max = min;
            float r = MathF.Max(StartSize, EndSize) * 0.5f;
            for (int i = 0; i < _count; i++)
            {
                min = Vector2.Min(min, _particles[i].Position - new Vector2(r));
                max = Vector2.Max(max, _particles[i].Position + new Vector2(r));
            }
            return new Bounds2(min, max);
        }
    }

    public override void Draw(DrawContext context)
    {
        var sprite = Sprite ?? Sprite.White;
        float w = MathF.Max(sprite.WorldSize.X, 1e-6f);
        for (int i = 0; i < _count; i++)
        {
            ref var p = ref _particles[i];
            float t = p.Age / p.Life;
            float size = Mathx.LerpUnclamped(StartSize, EndSize, t) / w;
            var color = Color.Lerp(StartColor, EndColor, t);
            if (size <= 0f || color.A <= 0f) continue;
            context.DrawSprite(sprite, Matrix3x2.CreateScale(size) * Matrix3x2.CreateTranslation(p.Position), color);
        }
    }

    struct Particle
    {
        public Vector2 Position, Velocity;
        public float Age, Life;
    }
}
