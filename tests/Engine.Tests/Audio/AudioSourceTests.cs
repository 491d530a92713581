/*
 * Checks how audio sources start, time and end their sounds without any sound device. A source's
 * sounds appear as voices in the world's audio system, which counts them down as the host steps
 * frames of 0.02 s and can also record commands for a back end. With that frame length the chime
 * lasts 25 frames and the pop 5, and the step counts in the tests are chosen to land on or just
 * before those ends.
 */
using Engine.Audio;
using Engine.Core;
using Engine.Hosting;

namespace Engine.Tests.Audio;

/// <summary>Sources timed in real seconds, headless: lengths, loops, mute, time scale, one-shots, commands.</summary>
public class AudioSourceTests
{
    // Half a second at 1000 samples a second.
    private static readonly AudioClip Chime = new("chime", new float[500], 1000);
    /// <summary>
    /// A tenth of a second, short enough to end well before the chime.
    /// </summary>
    private static readonly AudioClip Pop = new("pop", new float[100], 1000);

    /// <summary>
    /// The configure action runs after the source is attached but still while the scene is being
    /// built, so a flag set there is in place before the scene starts.
    /// </summary>
    private static HeadlessHost WithSource(out AudioSource source, Action<AudioSource>? configure = null)
    {
        AudioSource made = null!;
        var host = TestWorld.Loaded(_ =>
        {
            made = new SceneObject("speaker").AddComponent(new AudioSource { Clip = Chime });
            configure?.Invoke(made);
        });
        source = made;
        return host;
    }

    /// <summary>
    /// Sound runs on real time, so a time scale of 0 or 3 changes nothing. Muting silences the
    /// source but does not stop its clock.
    /// </summary>
    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, 1f)]
    [InlineData(false, 0f)]
    [InlineData(true, 0f)]
    [InlineData(false, 3f)]
    public void PlaysForTheClipsRealLengthMutedOrNotAtAnyTimeScale(bool mute, float timeScale)
    {
        var host = WithSource(out var source, s => s.Mute = mute);
        host.World.Clock.timeScale = timeScale;
        host.Step();

        source.Play();
        Assert.True(source.IsPlaying);
        // One frame short of the clip's 25, so this step and the next pin the exact frame on which
        // it ends.
        host.Step(24);
        Assert.True(source.IsPlaying);
        host.Step();

        Assert.False(source.IsPlaying);
        Assert.Empty(host.World.GetSystem<AudioSystem>().Voices);
    }

    [Fact]
    public void LoopPlaysUntilStoppedAndPlayRestartsTheClip()
    {
        var host = WithSource(out var source, s => s.Loop = true);
        source.Play();
        // Six times the clip's length, so only looping can keep it going.
        host.RunSeconds(3f);
        Assert.True(source.IsPlaying);
        source.Stop();
        Assert.False(source.IsPlaying);

        source.Loop = false;
        source.Play();
        host.Step(20);
        // The two runs add up to 40 frames, more than the clip's 25. It still plays only because
        // the second call started it over, and the single voice shows that the first was replaced.
        source.Play();
        host.Step(20);
        Assert.True(source.IsPlaying);
        Assert.Single(host.World.GetSystem<AudioSystem>().Voices);
    }

    [Fact]
    public void PauseHoldsTheRemainingTime()
    {
        var host = WithSource(out var source);
        source.Play();
        // Ten of 25 frames are used, which leaves 15. The 100 frames spent paused must not count,
        // so the sound ends on the 15th step after it resumes.
        host.Step(10);

        source.Pause();
        Assert.False(source.IsPlaying);
        host.Step(100);
        source.UnPause();
        host.Step(14);
        Assert.True(source.IsPlaying);
        host.Step();
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void OneShotsPlayBesideTheMainClipAndStopEndsThemToo()
    {
        var host = WithSource(out var source);
        source.PlayOneShot(Pop, 0.5f);
        // A one-shot alone makes the source count as playing, even though its main clip was never
        // started.
        Assert.True(source.IsPlaying);
        host.Step(5);
        Assert.False(source.IsPlaying);

        source.Play();
        source.PlayOneShot(Pop);
        source.PlayOneShot(Pop);
        // This is the live collection, not a copy: the same variable is checked again after the
        // stop and must then be empty.
        var voices = host.World.GetSystem<AudioSystem>().Voices;
        // One voice for the main clip and one for each pop; one-shots do not replace each other.
        Assert.Equal(3, voices.Count);
        source.Stop();
        Assert.Empty(voices);
    }

    [Theory]
    [InlineData("deactivate")]
    [InlineData("disable")]
    [InlineData("destroy")]
    public void SwitchingTheSourceOffStopsIt(string how)
    {
        var host = WithSource(out var source, s => s.Loop = true);
        source.Play();
        host.Step();

        switch (how)
        {
            case "deactivate":
                source.Object.SetActive(false);
                break;
            case "disable":
                source.Enabled = false;
                break;
            // Destroying is checked after one more step, while the other two ways must stop the
            // sound at once.
            default:
                source.Object.Destroy();
                host.Step();
                break;
        }

        Assert.False(source.IsPlaying);
        Assert.Empty(host.World.GetSystem<AudioSystem>().Voices);
    }

    [Fact]
    public void PlayOnAwakeStartsWithTheSceneAndASwitchedOffSourceRefusesToPlay()
    {
        var host = WithSource(out var source, s => s.PlayOnAwake = true);
        // Already playing before the first step, so loading the scene is enough to start it.
        Assert.True(source.IsPlaying);

        source.Object.SetActive(false);
        // Both calls are refused with a warning while the object is off.
        source.Play();
        source.PlayOneShot(Pop);
        source.Object.SetActive(true);
        source.Clip = null;
        // Ends whatever may be playing, so the last check depends only on the play without a clip.
        source.Stop();
        source.Play();

        Assert.False(source.IsPlaying);
        var warnings = host.Log.TextsOf(Engine.Services.LogLevel.Warning);
        Assert.Contains(warnings, w => w.Contains("switched off and cannot play"));
        Assert.Contains(warnings, w => w.Contains("no clip to play"));
    }

    [Fact]
    public void BackEndGetsStartVolumeAndStopCommandsInOrder()
    {
        var host = WithSource(out var source, s => s.Volume = 0.8f);
        var audio = host.World.GetSystem<AudioSystem>();
        // Commands are kept only from here on, so this must be set before the first play.
        audio.RecordsCommands = true;

        source.Play();
        source.PlayOneShot(Pop, 0.5f);
        source.Mute = true;
        source.Mute = false;
        // The volume is clamped to 1, so the pop's own 0.5 gives 0.5.
        source.Volume = 2f;
        source.Stop();
        var taken = new List<AudioCommand>();
        audio.TakeCommands(taken);

        // A one-shot's volume is multiplied by the source's: 0.5 * 0.8 = 0.4. A change of mute or
        // volume sends one command per voice in the order they started, and the stop ends them in
        // reverse.
        Assert.Equal(new[]
        {
            new AudioCommand(AudioCommandKind.Start, 1, Chime, 0.8f, false),
            new AudioCommand(AudioCommandKind.Start, 2, Pop, 0.4f, false),
            new AudioCommand(AudioCommandKind.SetVolume, 1, null, 0f, false),
            new AudioCommand(AudioCommandKind.SetVolume, 2, null, 0f, false),
            new AudioCommand(AudioCommandKind.SetVolume, 1, null, 0.8f, false),
            new AudioCommand(AudioCommandKind.SetVolume, 2, null, 0.4f, false),
            new AudioCommand(AudioCommandKind.SetVolume, 1, null, 1f, false),
            new AudioCommand(AudioCommandKind.SetVolume, 2, null, 0.5f, false),
            new AudioCommand(AudioCommandKind.Stop, 2, null, 0f, false),
            new AudioCommand(AudioCommandKind.Stop, 1, null, 0f, false),
        }, taken);
        // Taking commands adds to the given list and empties the queue, so a second take leaves
        // the count at 10.
        audio.TakeCommands(taken);
        Assert.Equal(10, taken.Count);
    }

    [Fact]
    public void HeadlessRunsKeepNoCommandsAndListenerVolumeIsClamped()
    {
        var host = WithSource(out var source);
        source.Play();
        // Recording was never switched on, so the play above leaves nothing to take and a headless
        // run does not pile up commands.
        var taken = new List<AudioCommand>();
        host.World.GetSystem<AudioSystem>().TakeCommands(taken);
        Assert.Empty(taken);

        AudioListener.Volume = 1.5f;
        Assert.Equal(1f, AudioListener.Volume);
        AudioListener.Volume = -1f;
        // Read from the world's audio system to show that the static listener sets the volume
        // there, held between 0 and 1.
        Assert.Equal(0f, host.World.GetSystem<AudioSystem>().ListenerVolume);
    }
}
