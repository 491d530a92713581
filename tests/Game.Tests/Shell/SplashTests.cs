using Content.Scenes.Shell;

namespace Game.Tests.Shell;

public sealed class SplashTests
{
    [Fact]
    public void The_splash_opens_the_main_menu_after_two_to_two_and_a_half_seconds()
    {
        var delays = new List<float>();
        for (var seed = 1; seed <= 25; seed++)
        {
            var host = ShellHost.Game(0.01f, seed).Load(SplashScene.Name);
            var frames = 0;
            while (host.Scene() == SplashScene.Name && frames < 400)
            {
                host.Step();
                frames++;
            }
            Assert.Equal(MainMenuScene.Name, host.Scene());
            delays.Add(frames * host.FrameTime);
        }

        // The delay is drawn when the splash's first frame starts it and fires in the first frame that reaches it.
        Assert.All(delays, d => Assert.InRange(d, 2.0f, 2.52f));
        Assert.True(delays.Max() - delays.Min() > 0.2f, "the delay should vary from run to run");
    }
}
