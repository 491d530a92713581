using System.Numerics;
using static Game.Tests.Salon.SalonHost;

namespace Game.Tests.Salon;

/// <summary>The steamer that ends the face care: held, let go, switched off while held.</summary>
[Collection(SalonCollection.Name)]
public class FaceSteamerTests
{
    [Fact]
    public void The_steamer_called_by_its_button_fills_the_bar_while_held_and_finishes_after_162_frames_of_holding()
    {
        var (host, salon) = SteamerReady();
        host.Press(At(salon.steamer));
        host.Step(80);
        host.Release();
        Assert.False(salon.isSteamerWorking);
        var kept = salon.statusSlider.Value;
        host.Step(30);
        Assert.Equal(kept, salon.statusSlider.Value);

        host.Press(At(salon.steamer));
        host.Step(80);
        Assert.True(salon.isSteamerWorking);
        host.Step(2);
        Assert.False(salon.isSteamerWorking);
        Assert.False(salon.statusSlider.Object.ActiveSelf);
        Assert.True(Drag(salon.steamer).isStop);
    }

    [Fact]
    public void A_steamer_switched_off_while_held_stops_working_and_its_bar_stops_rising()
    {
        var (host, salon) = SteamerReady();
        host.Press(At(salon.steamer));
        host.Step(50);
        Assert.True(salon.isSteamerWorking);

        salon.steamer.SetActive(false);
        Assert.False(salon.isSteamerWorking);
        Assert.False(salon.steamerSound.IsPlaying);
        var kept = salon.statusSlider.Value;
        host.Step(20);
        Assert.Equal(kept, salon.statusSlider.Value);
        host.Release();
    }

    /// <summary>The spa after its intro, with the steamer called in by its button and ready to hold.</summary>
    private static (Engine.Hosting.HeadlessHost Host, Game.Salon.level3 Salon) SteamerReady()
    {
        var host = Load("spa");
        host.RunSeconds(1.2f);
        var salon = Controller;
        // The steamer button rides on the last tray; bring that tray in as the face steps would.
        salon.group6!.SetActive(true);
        salon.group6.Transform.LocalPosition = Vector3.Zero;
        host.Tap(At(salon.steamerBtn));
        host.RunSeconds(1.3f);
        Assert.True(ColliderOn(salon.steamer));
        Assert.True(salon.handIndi.ActiveSelf);
        return (host, salon);
    }
}
