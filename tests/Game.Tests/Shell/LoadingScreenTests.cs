/*
 * Runs the loading screen at one bar step per frame and checks how its bar grows, when the waiting
 * scene may start and where a bad scene name leads. The name is stored before the screen loads, as
 * the level choice would have done. A bad name ends in the level choice.
 */
using Content.Scenes.Shell;
using Engine;
using Engine.Hosting;
using Engine.UI;
using Game.Shell;

namespace Game.Tests.Shell;

public sealed class LoadingScreenTests
{
    /// <summary>The loading screen with "sceneName" stored, one frame per bar step (0.05 s).</summary>
    private static HeadlessHost Loading(string? sceneName)
    {
        var host = ShellHost.Game(0.05f, 1, ShellHost.Stub("target"));
        host.World.MakeCurrent();
        // Null leaves the key unset, which is a different case from storing an empty name.
        if (sceneName is not null)
        {
            Prefs.SetString(PrefKeys.SceneName, sceneName);
        }
        host.Load(LoadingScene.Name);
        return host;
    }

    private static float Bar(HeadlessHost host) => host.Named("Loading").GetComponent<loading>()!.progressBar!.FillAmount;

    /// <summary>
    /// A step adds 0.013, so 76 steps give 0.988 and the 77th would give 1.001, the first value to
    /// reach 1.
    /// </summary>
    [Fact]
    public void The_bar_grows_by_time_and_lets_the_scene_start_on_its_77th_step()
    {
        // Frame 1 takes the first step; step 77, 3.8 s later, is the first to reach 1.
        var host = Loading("target");

        host.Step();
        Assert.Equal(0.013f, Bar(host), 5);
        host.Step();
        Assert.Equal(0.026f, Bar(host), 5);

        host.Step(74);
        Assert.Equal(LoadingScene.Name, host.Scene());
        Assert.InRange(Bar(host), 0.98f, 0.999f);
        // The target is held back by this flag until the bar is full.
        Assert.False(host.Named("Loading").GetComponent<loading>()!.asyncLoad!.AllowActivation);

        host.Step();
        Assert.Equal("target", host.Scene());
    }

    [Fact]
    public void The_bar_ends_on_exactly_one()
    {
        var host = Loading("target");
        // Fetched before the last step, because that step changes the scene and the screen could
        // no longer be found by name.
        var screen = host.Named("Loading").GetComponent<loading>()!;
        host.Step(76);

        host.Step();

        // The sum would be 1.001, so exactly 1 means that the last step is capped.
        Assert.Equal(1f, screen.myProgress);
        Assert.Equal(1f, screen.progressBar!.FillAmount);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("noSuchScene")]
    public void A_missing_or_unknown_scene_goes_back_to_the_level_choice_with_one_warning(string? sceneName)
    {
        var host = Loading(sceneName);

        host.RunUntilScene(LevelSelectionScene.Name, 5f);

        Assert.Single(host.Warnings());
    }
}
