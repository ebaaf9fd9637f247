using System.Numerics;

namespace Vantrelle.Engine;

/// <summary>
/// A small emitter: a burst and/or a rate, lifetime, speed, spread, gravity, size and colour over life.
/// Particles live in the canvas space around the emitter and are drawn by the renderer.
/// </summary>
public sealed class ParticleSystem : Component
{
    private List<Particle> particles = new();
    private float emitClock;
    private float runTime;

    public Sprite? Sprite { get; set; }

    public int Burst { get; set; } = 20;

    /// <summary>Particles a second while playing, besides the burst.</summary>
    public float Rate { get; set; }

    /// <summary>How long the rate emission lasts; the burst fires at the start.</summary>
    public float Duration { get; set; } = 1f;

    public bool Looping { get; set; }

    public bool PlayOnEnable { get; set; }

    /// <summary>Runs on real time, so a burst over a paused game still plays out instead of hanging in the air.</summary>
    public bool UsesRealTime { get; set; }

    public float Lifetime { get; set; } = 1.2f;

    public float SpeedMin { get; set; } = 200f;

    public float SpeedMax { get; set; } = 500f;

    /// <summary>Direction of emission (degrees, 90 = up) and the spread either side.</summary>
    public float Direction { get; set; } = 90f;

    public float Spread { get; set; } = 180f;

    public float Gravity { get; set; } = -600f;

    public float StartSize { get; set; } = 24f;

    public float EndSize { get; set; } = 12f;

    public float Spin { get; set; } = 180f;

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White.WithAlpha(0);

    /// <summary>Several tints picked at random per particle (confetti); empty = StartColor.</summary>
    public Color[] Palette { get; set; } = Array.Empty<Color>();

    public bool IsPlaying { get; private set; }

    public IReadOnlyList<Particle> Live => particles;

    public void Play()
    {
        IsPlaying = true;
        runTime = 0;
        emitClock = 0;
        Emit(Burst);
    }

    public void Stop() => IsPlaying = false;

    public void Clear() => particles.Clear();

    internal override void ObjectActivated()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    internal override void ObjectDeactivated()
    {
        IsPlaying = false;
        particles.Clear();
    }

    internal void Tick(World world)
    {
        var dt = UsesRealTime ? world.Time.UnscaledDeltaTime : world.Time.DeltaTime;
        if (dt <= 0)
        {
            return;
        }

        if (IsPlaying)
        {
            runTime += dt;
            if (Rate > 0)
            {
                emitClock += dt * Rate;
                var n = (int)emitClock;
                emitClock -= n;
                Emit(n);
            }

            if (runTime >= Duration)
            {
                if (Looping)
                {
                    runTime = 0;
                    Emit(Burst);
                }
                else
                {
                    IsPlaying = false;
                }
            }
        }

        for (var i = particles.Count - 1; i >= 0; i--)
        {
            var p = particles[i];
            p.Age += dt;
            if (p.Age >= p.Life)
            {
                particles.RemoveAt(i);
                continue;
            }

            p.Velocity += new Vector2(0, Gravity * dt);
            p.Position += p.Velocity * dt;
            p.Rotation += p.SpinRate * dt;
            particles[i] = p;
        }
    }

    private void Emit(int count)
    {
        var rand = World.Random;
        for (var i = 0; i < count; i++)
        {
            var angle = (Direction + rand.Range(-Spread, Spread)) * MathF.PI / 180f;
            var speed = rand.Range(SpeedMin, SpeedMax);
            var (sin, cos) = MathF.SinCos(angle);
            var tint = Palette.Length > 0 ? Palette[rand.Range(0, Palette.Length)] : StartColor;
            particles.Add(new Particle
            {
                Position = Vector2.Zero,
                Velocity = new Vector2(cos, sin) * speed,
                Life = Lifetime * rand.Range(0.7f, 1f),
                Tint = tint,
                SpinRate = rand.Range(-Spin, Spin),
            });
        }
    }

    /// <summary>Size and colour of a particle at its age.</summary>
    public (float Size, Color Color) Look(Particle p)
    {
        var t = p.Life <= 0 ? 1 : p.Age / p.Life;
        var size = StartSize + (EndSize - StartSize) * t;
        var fade = Color.Lerp(StartColor, EndColor, t);
        var color = Palette.Length > 0 ? p.Tint with { A = p.Tint.A * fade.A } : fade;
        return (size, color);
    }

    internal override Component CloneShallow()
    {
        var copy = (ParticleSystem)base.CloneShallow();
        copy.particles = new List<Particle>();
        copy.IsPlaying = false;
        return copy;
    }

    /// <summary>One particle, relative to the emitter.</summary>
    public struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
        public float Life;
        public float Rotation;
        public float SpinRate;
        public Color Tint;
    }
}
