/*
 * Runs a particle emitter through a headless host and checks counts, colours, sizes and positions
 * after given times. WithEmitter builds a one-object scene with a chosen seed and hands back the
 * host and the emitter; tests then start it with Play, or let PlayOnAwake do so, and advance time
 * with Step or RunSeconds. Expected values follow from rate, duration and lifetime.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public class ParticleTests
{
    /// <summary>
    /// The emitter sits at (2, 1), away from the origin, so start positions show that the object's
    /// placement is used. The local variable is needed because a lambda cannot capture an out
    /// parameter.
    /// </summary>
    private static HeadlessHost WithEmitter(out ParticleEmitter emitter, Action<ParticleEmitter> configure, int seed = 1)
    {
        ParticleEmitter made = null!;
        var catalogue = new Engine.Scenes.SceneCatalogue();
        catalogue.Add("test", _ =>
        {
            var emitterObject = new SceneObject("sparkle");
            emitterObject.Transform.LocalPosition = new Vector3(2f, 1f, 0f);
            made = new ParticleEmitter();
            // Configured before it is added, since PlayOnAwake may start the burst as soon as the
            // emitter joins the scene.
            configure(made);
            emitterObject.AddComponent(made);
        });
        var host = new HeadlessHost(catalogue, seed).Load("test");
        emitter = made;
        return host;
    }

    [Fact]
    public void BurstEmitsAtOnceAndTheParticlesLiveTheirLifetime()
    {
        var host = WithEmitter(out var emitter, e =>
        {
            e.BurstCount = 12;
            e.EmissionRate = 0f;
            e.Lifetime = 0.5f;
            e.Duration = 0.1f;
            e.StartSpeed = 3f;
        });
        host.Step();

        emitter.Play();
        // The burst comes out inside Play itself; no step has run since.
        Assert.Equal(12, emitter.Particles.Length);
        Assert.All(emitter.Particles.ToArray(), p => Assert.Equal(new Vector2(2f, 1f), p.Position));

        // 0.48 s is past the duration of 0.1 but short of the lifetime of 0.5: emission has ended,
        // yet the living particles keep IsPlaying true. At speed 3 they have travelled about 1.4
        // units.
        host.RunSeconds(0.48f);
        Assert.Equal(12, emitter.Particles.Length);
        Assert.True(emitter.IsPlaying);
        Assert.False(emitter.IsEmitting);
        Assert.All(emitter.Particles.ToArray(), p => Assert.True(Vector2.Distance(p.Position, new Vector2(2f, 1f)) > 0.5f));

        // One more frame brings the particles to their lifetime, and playing ends with the last of
        // them.
        host.Step();
        Assert.Equal(0, emitter.Particles.Length);
        Assert.False(emitter.IsPlaying);
    }

    [Fact]
    public void RateEmitsOverTheDurationAndFadesToTheEndColour()
    {
        var host = WithEmitter(out var emitter, e =>
        {
            e.EmissionRate = 50f;
            e.Duration = 1f;
            e.Lifetime = 2f;
            e.StartColor = new Color(1f, 0f, 0f, 1f);
            e.EndColor = new Color(0f, 0f, 1f, 0.5f);
            e.PlayOnAwake = true;
        });

        host.RunSeconds(1.5f);

        // 50 a second for 1 s gives 50, and none has reached the lifetime of 2 s yet.
        Assert.Equal(50, emitter.Particles.Length);
        // The first entry is the oldest particle, about 1.5 s old, or 75% of its life. Red has
        // gone from 1 to about 0.25 and alpha from 1 towards 0.5, to about 0.625. The tolerance
        // allows for its emission slightly after the start.
        var oldest = emitter.Particles[0];
        Assert.Equal(1f - 1.5f / 2f, oldest.Color.R, 0.05f);
        Assert.Equal(1f - 0.25f * 1.5f, oldest.Color.A, 0.05f);
    }

    [Fact]
    public void FadesOutWithoutAnEndColourAndShrinksToTheEndSize()
    {
        var host = WithEmitter(out var emitter, e =>
        {
            e.BurstCount = 1;
            e.EmissionRate = 0f;
            e.Lifetime = 1f;
            e.StartSize = 0.4f;
            e.EndSize = 0f;
            e.StartColor = new Color(0.2f, 0.4f, 0.6f, 1f);
        });
        host.Step();
        emitter.Play();

        host.RunSeconds(0.5f);

        var p = emitter.Particles[0];
        // With no end colour, alpha alone fades to 0: at half the lifetime it is 0.5, blue keeps
        // its 0.6, and the size is halfway from 0.4 to 0.
        Assert.Equal(0.5f, p.Color.A, 1e-3f);
        Assert.Equal(0.6f, p.Color.B, 1e-5f);
        Assert.Equal(0.2f, p.Size, 1e-3f);
    }

    [Fact]
    public void LoopingKeepsPlayingUntilStoppedAndStopCanClear()
    {
        var host = WithEmitter(out var emitter, e =>
        {
            e.Loop = true;
            e.Duration = 0.2f;
            e.BurstCount = 3;
            e.EmissionRate = 0f;
            e.Lifetime = 0.3f;
        });
        host.Step();
        emitter.Play();

        host.RunSeconds(2f);
        Assert.True(emitter.IsEmitting);
        // A burst of 3 comes every 0.2 s and lives 0.3 s, so one or two bursts are alive at a
        // time.
        Assert.InRange(emitter.Particles.Length, 3, 6);

        // A plain stop ends emission and lets living particles run out, so playing lasts until
        // they are gone; 0.4 s outlasts the 0.3 s lifetime.
        emitter.Stop();
        Assert.True(emitter.IsPlaying);
        host.RunSeconds(0.4f);
        Assert.False(emitter.IsPlaying);

        emitter.Play();
        // Clearing removes the new burst too, so playing ends without a further step.
        emitter.Stop(clear: true);
        Assert.False(emitter.IsPlaying);
    }

    [Fact]
    public void SameSeedGivesTheSameParticlesAndTimeScaleZeroHoldsThem()
    {
        Vector2[] Run(int seed, bool frozen)
        {
            var host = WithEmitter(out var emitter, e =>
            {
                e.BurstCount = 5;
                e.SpreadAngle = 360f;
                e.Gravity = 2f;
                e.Lifetime = 5f;
            }, seed);
            host.Step();
            emitter.Play();
            // Set after Play, so the burst is already out when the clock stops and the frozen
            // particles stay at the emitter's position.
            host.World.Clock.timeScale = frozen ? 0f : 1f;
            host.RunSeconds(0.5f);
            return emitter.Particles.ToArray().Select(p => p.Position).ToArray();
        }

        Assert.Equal(Run(7, frozen: false), Run(7, frozen: false));
        // Another seed must change the result, which shows the seed really reaches the emitter.
        Assert.NotEqual(Run(7, frozen: false), Run(8, frozen: false));
        Assert.All(Run(7, frozen: true), p => Assert.Equal(new Vector2(2f, 1f), p));
    }

    [Fact]
    public void SwitchingTheObjectOffClearsAndPlayOnAwakeReplaysOnSwitchingOn()
    {
        var host = WithEmitter(out var emitter, e =>
        {
            e.BurstCount = 4;
            e.EmissionRate = 0f;
            e.PlayOnAwake = true;
        });
        // No step has run; loading the scene already started the burst.
        Assert.Equal(4, emitter.Particles.Length);

        emitter.Object.SetActive(false);
        Assert.False(emitter.IsPlaying);
        host.Step();
        emitter.Object.SetActive(true);

        // Four again rather than eight: switching off removed the old burst, and switching on
        // played a new one without a step.
        Assert.Equal(4, emitter.Particles.Length);
    }

    [Fact]
    public void MaxParticlesCapsEmission()
    {
        var host = WithEmitter(out var emitter, e =>
        {
            e.BurstCount = 50;
            e.MaxParticles = 20;
        });
        host.Step();

        // The first Play is cut from 50 to 20, and the second must not push the count past the
        // cap.
        emitter.Play();
        emitter.Play();

        Assert.Equal(20, emitter.Particles.Length);
    }
}
