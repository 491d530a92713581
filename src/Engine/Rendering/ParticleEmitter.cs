using System.Numerics;

namespace Engine.Rendering;

/// <summary>
/// A simple particle effect, simulated in scaled time in world space (particles stay where they were emitted when
/// the emitter moves, so a moving emitter leaves a trail). <see cref="Play"/> bursts <see cref="BurstCount"/>
/// particles and then emits <see cref="EmissionRate"/> a second for <see cref="Duration"/> seconds, again and
/// again with <see cref="Loop"/>. Each particle starts in <see cref="AreaSize"/> around the emitter, flies along the
/// emitter's up direction turned by up to half <see cref="SpreadAngle"/> either way, at between half and all of
/// <see cref="StartSpeed"/>, falls by <see cref="Gravity"/>, and lives <see cref="Lifetime"/> seconds while its size
/// and colour go from the start values to the end values. Random choices come from the world's seeded random
/// numbers, so a seeded run is the same every time. Switching the emitter or its object off clears it.
/// </summary>
public sealed class ParticleEmitter : Renderer
{
    private Particle[] pool = Array.Empty<Particle>();
    private int count;
    private float elapsed;
    private float pendingEmission;

    /// <summary>Picture of each particle, tinted by its colour; null draws a soft round dot.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Seconds of one emission cycle.</summary>
    public float Duration { get; set; } = 1f;

    /// <summary>Emission starts over after each <see cref="Duration"/> (with a new burst) until stopped.</summary>
    public bool Loop { get; set; }

    /// <summary>Particles per second during a cycle.</summary>
    public float EmissionRate { get; set; } = 10f;

    /// <summary>Particles emitted at once when a cycle begins.</summary>
    public int BurstCount { get; set; }

    /// <summary>Seconds each particle lives.</summary>
    public float Lifetime { get; set; } = 1f;

    /// <summary>Size in world units at birth (times the emitter's x scale then).</summary>
    public float StartSize { get; set; } = 0.2f;

    /// <summary>Size at the end of a particle's life; null keeps the start size.</summary>
    public float? EndSize { get; set; }

    /// <summary>Colour at birth.</summary>
    public Color StartColor { get; set; } = Color.White;

    /// <summary>Colour at the end of a particle's life; null fades the start colour out.</summary>
    public Color? EndColor { get; set; }

    /// <summary>Largest speed at birth, world units a second.</summary>
    public float StartSpeed { get; set; } = 2f;

    /// <summary>Width in degrees of the cone particles fly out in, centred on the emitter's up direction; 360 is every way.</summary>
    public float SpreadAngle { get; set; } = 30f;

    /// <summary>Downward acceleration, world units a second squared.</summary>
    public float Gravity { get; set; }

    /// <summary>Local size of the box particles start in, centred on the emitter; zero starts them at its position.</summary>
    public Vector2 AreaSize { get; set; }

    /// <summary>Most particles alive at once; more are not emitted.</summary>
    public int MaxParticles { get; set; } = 1000;

    /// <summary>Plays each time the emitter becomes enabled on an active object.</summary>
    public bool PlayOnAwake { get; set; }

    /// <summary>True while emitting or while any particle lives.</summary>
    public bool IsPlaying => IsEmitting || count > 0;

    /// <summary>True from <see cref="Play"/> until the cycle ends (never, with <see cref="Loop"/>) or <see cref="Stop"/>.</summary>
    public bool IsEmitting { get; private set; }

    /// <summary>The live particles, oldest first.</summary>
    public ReadOnlySpan<Particle> Particles => pool.AsSpan(0, count);

    /// <summary>Starts a cycle now: the burst at once, then the rate. Particles still alive stay.</summary>
    public void Play()
    {
        IsEmitting = true;
        elapsed = 0f;
        pendingEmission = 0f;
        Emit(BurstCount);
    }

    /// <summary>Stops emitting; the particles alive live out their lives, or go at once with <paramref name="clear"/>.</summary>
    public void Stop(bool clear = false)
    {
        IsEmitting = false;
        if (clear)
        {
            count = 0;
        }
    }

    /// <summary>Advances the effect by <paramref name="seconds"/> (the world does this every frame in scaled time).</summary>
    public void Simulate(float seconds)
    {
        if (seconds <= 0f)
        {
            return;
        }
        Age(seconds);
        if (!IsEmitting)
        {
            return;
        }
        var cycle = MathF.Max(Duration, 1e-3f);
        var emitting = MathF.Min(seconds, cycle - elapsed);
        pendingEmission += MathF.Max(EmissionRate, 0f) * MathF.Max(emitting, 0f);
        var whole = (int)pendingEmission;
        pendingEmission -= whole;
        Emit(whole);
        elapsed += seconds;
        if (elapsed < cycle)
        {
            return;
        }
        if (Loop)
        {
            elapsed %= cycle;
            Emit(BurstCount);
        }
        else
        {
            IsEmitting = false;
        }
    }

    /// <summary>Plays when <see cref="PlayOnAwake"/> is set, each time the emitter is switched on.</summary>
    protected override void OnEnable()
    {
        if (PlayOnAwake)
        {
            Play();
        }
    }

    /// <summary>Stops emitting and clears every live particle.</summary>
    protected override void OnDisable() => Stop(clear: true);

    /// <summary>Ages, moves and emits particles by the frame's scaled time.</summary>
    protected override void LateUpdate() => Simulate(World.Clock.deltaTime);

    private void Age(float seconds)
    {
        var endColorOrFade = EndColor ?? StartColor.WithAlpha(0f);
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            ref var p = ref pool[i];
            p.Age += seconds;
            if (p.Age >= p.Lifetime)
            {
                continue;
            }
            p.Velocity.Y -= Gravity * seconds;
            p.Position += p.Velocity * seconds;
            var t = p.Age / p.Lifetime;
            p.Size = p.BirthSize + (p.DeathSize - p.BirthSize) * t;
            p.Color = Color.Lerp(StartColor, endColorOrFade, t);
            pool[kept++] = p;
        }
        count = kept;
    }

    private void Emit(int number)
    {
        var room = Math.Min(number, MaxParticles - count);
        if (room <= 0 || Lifetime <= 0f)
        {
            return;
        }
        EnsureRoom(count + room);
        var world = Transform.WorldMatrix;
        var up = new Vector2(world.M21, world.M22);
        var baseAngle = up == Vector2.Zero ? MathF.PI / 2f : MathF.Atan2(up.Y, up.X);
        var scale = MathF.Abs(Transform.LossyScale.X);
        var random = World.Random;
        var halfSpread = SpreadAngle * MathF.PI / 360f;
        for (var i = 0; i < room; i++)
        {
            var local = new Vector3(random.Range(-0.5f, 0.5f) * AreaSize.X, random.Range(-0.5f, 0.5f) * AreaSize.Y, 0f);
            var start = Vector3.Transform(local, world);
            var angle = baseAngle + random.Range(-halfSpread, halfSpread);
            var speed = StartSpeed * random.Range(0.5f, 1f);
            pool[count++] = new Particle
            {
                Position = new Vector2(start.X, start.Y),
                Velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed,
                Lifetime = Lifetime,
                BirthSize = StartSize * scale,
                DeathSize = (EndSize ?? StartSize) * scale,
                Size = StartSize * scale,
                Color = StartColor,
            };
        }
    }

    private void EnsureRoom(int needed)
    {
        if (pool.Length >= needed)
        {
            return;
        }
        var size = Math.Max(16, pool.Length);
        while (size < needed)
        {
            size *= 2;
        }
        Array.Resize(ref pool, Math.Min(size, Math.Max(needed, MaxParticles)));
    }
}
