/*
 * Counts vibration requests per world: a component calls the static Haptics once in each Update,
 * and the total must land in the stepped world only.
 */
using Engine.Core;
using Engine.Services;

namespace Engine.Tests.Audio;

public class HapticsTests
{
    private sealed class Buzzer : Component
    {
        protected override void Update() => Haptics.Vibrate();
    }

    [Fact]
    public void EachRequestCountsInItsOwnWorld()
    {
        var host = TestWorld.Loaded(_ => new SceneObject("buzzer").AddComponent(new Buzzer()));
        var quiet = TestWorld.Empty();

        host.Step(3);
        quiet.Step(3);

        Assert.Equal(3, host.World.GetSystem<HapticsSystem>().VibrationCount);
        Assert.Equal(0, quiet.World.GetSystem<HapticsSystem>().VibrationCount);
        // The static count reads the current world, so host has to be made current first.
        host.World.MakeCurrent();
        Assert.Equal(3, Haptics.VibrationCount);
    }
}
