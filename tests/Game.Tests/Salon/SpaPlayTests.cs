/*
 * Follows one pick-up of the shampoo with real pointer input, from the armed state after the intro
 * through press and drag to the glide back to its slot.
 */
using System.Numerics;
using Engine.Physics;
using Engine.Rendering;
using Game.Shell;
using static Game.Tests.Salon.SalonHost;

namespace Game.Tests.Salon;

/// <summary>The spa's first tool as a player takes it: armed by the intro, picked up, dragged and let go.</summary>
[Collection(SalonCollection.Name)]
public class SpaPlayTests
{
    [Fact]
    public void In_the_spa_the_intro_arms_the_shampoo_which_is_picked_tilted_dragged_and_glides_home_untilted()
    {
        var host = Load("spa");
        host.RunSeconds(1.2f);
        var salon = Controller;
        var shampoo = salon.shampoo;
        // Taken before the press, since the tool must come back to exactly this position.
        var home = shampoo.Transform.Position;
        var tip = shampoo.GetChild(1).GetComponent<Collider2D>()!;
        Assert.True(shampoo.GetComponent<ScaleHelper2>()!.Enabled);
        Assert.Equal(Vector3.Zero, salon.rays.Transform.LocalPosition);
        Assert.Same(shampoo.Parent, salon.rays.Parent);

        host.Press(At(shampoo));
        Assert.Equal(45f, shampoo.Transform.WorldEulerAngles.Z, 2);
        Assert.Equal(38, shampoo.GetComponent<SpriteRenderer>()!.SortingOrder);
        Assert.True(tip.Enabled);
        Assert.True(salon.handIndi.ActiveSelf);

        // Two moves make this a drag, not a tap; the tool's x then matches the pointer's to three
        // decimals.
        host.MoveTo(new Vector2(-4f, 1.5f));
        host.MoveTo(new Vector2(-2.5f, 0f));
        Assert.Equal(-2.5f, shampoo.Transform.Position.X, 3);

        host.Release();
        Assert.False(tip.Enabled);
        Assert.False(salon.handIndi.ActiveSelf);
        Assert.Equal(0f, shampoo.Transform.WorldEulerAngles.Z, 2);
        // isDone is true while the tool glides, so its turning false marks the arrival.
        Assert.True(host.RunUntil(() => !Drag(shampoo).isDone, 100));
        Assert.Equal(home, shampoo.Transform.Position);
        // The drag met no point, so nothing may have been counted.
        Assert.Equal(0, salon.MaskCounter);
    }
}
