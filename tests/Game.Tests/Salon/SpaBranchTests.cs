/*
 * Checks where each finished step leads, scene by scene, without playing the whole scene. A test
 * loads a real scene, sets the controller's shared progress (MaskCounter for rubbed pieces,
 * fillValue for the bar) to just short of done, and calls the step's method once. It then runs the
 * host long enough for the follow-up to play out and looks at which tool is armed, which tray
 * stands in view and what is hidden. Progress must be set after the load and right before the
 * call, since finishing a step resets or replaces it.
 */
using System.Numerics;
using Engine;
using Engine.Rendering;
using Game.Salon;
using Game.Tests.Hosting;
using static Game.Tests.Salon.SpaDriver;

namespace Game.Tests.Salon;

/// <summary>The same steps lead on differently in "spa", "backSpa" and "nailSalon".</summary>
[Collection(SalonCollection.Name)]
public class SpaBranchTests
{

    [Theory]
    [InlineData("spa", "tray 2")]
    [InlineData("backSpa", "hair mask")]
    [InlineData("nailSalon", "oil")]
    public void The_towel_finishing_on_the_drops_leads_on_by_scene(string scene, string next)
    {
        var spa = Load(scene);
        var salon = spa.Salon;
        // Lets the intro finish first; it arms the shampoo after a second and would otherwise
        // overlap the step under test.
        spa.Host.RunSeconds(1.2f);
        var drop = salon.WaterParent.GetChild(0);
        // Three short of the full count is near enough for a single rubbed drop to finish the
        // towel, as the lock below confirms.
        salon.MaskCounter = salon.WaterParent.ChildCount - 3;

        salon.towelRub(drop);
        Assert.True(Locked(salon.towel));
        spa.Host.RunSeconds(1.1f);

        // Tray 2 came in: shown at its place in the tray row (the hair-mask scene's oil tray, in view from the start, leaves).
        Assert.Equal(next == "tray 2", salon.group2 is { ActiveSelf: true } tray && tray.Transform.LocalPosition == Vector3.Zero);
        Assert.Equal(next == "hair mask", salon.brushM is not null && Armed(salon.brushM));
        Assert.Equal(next == "hair mask", salon.isMaskTurn);
        // In the spa the oil also ends up armed, because it arrives with tray 2; the scene check
        // keeps that case apart from the direct lead to the oil.
        Assert.Equal(next == "oil", Armed(salon.oil) && scene != "spa");
        if (scene == "spa")
        {
            Assert.False(salon.WaterParent.ActiveSelf);
            Assert.Equal(Vector3.Zero, salon.group2!.Transform.LocalPosition);
        }
    }

    [Theory]
    [InlineData("oil")]
    [InlineData("mask brush")]
    [InlineData("face towel")]
    public void A_tray_that_arrives_with_its_tool_armed_brings_the_highlight_onto_that_tool(string tool)
    {
        var spa = Load("spa");
        var salon = spa.Salon;
        spa.Host.RunSeconds(1.2f);
        var armed = tool switch
        {
            "oil" => salon.oil,
            "mask brush" => salon.brushM,
            _ => salon.others[StageSlot.FaceTowel],
        };
        // Each case finishes the step before the tool's tray: the towel brings the oil, the
        // massage brings the mask brush, and the face mask brings the face towel.
        switch (tool)
        {
            case "oil":
                salon.MaskCounter = salon.WaterParent.ChildCount - 3;
                salon.towelRub(salon.WaterParent.GetChild(0));
                break;
            case "mask brush":
                // The massage closes a 0.009 share of the gap to a full bar each step; the finished step takes no more.
                for (var i = 0; i < 400; i++)
                {
                    salon.oilRubWithHand();
                }
                break;
            default:
                var points = salon.others[StageSlot.FaceMaskPoints];
                salon.MaskCounter = points.ChildCount - 4;
                salon.maskApply2z(points.GetChild(0));
                break;
        }
        spa.Host.RunSeconds(2.1f);

        Assert.True(Armed(armed), $"{tool}: active {armed.ActiveInHierarchy}, collider {armed.GetComponent<Engine.Physics.BoxCollider2D>()!.Enabled}, locked {armed.GetComponent<level3DragTool>()!.isStop}");
        // The highlight is measured against the tool's parent, its slot, so a tool still moving
        // within the slot does not disturb the check.
        Assert.True(Vector2.Distance(At(armed.Parent!), At(salon.rays)) < 0.01f, $"the highlight is at {salon.rays.Transform.Position}, the {tool} at {armed.Transform.Position}");
    }

    /// <summary>
    /// Both flags are needed for the dryer: the hair spa turn without the mask turn still leads to
    /// the towel.
    /// </summary>
    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, false)]
    [InlineData(true, true, true)]
    public void In_the_spa_the_shower_leads_to_the_dryer_only_on_the_hair_spa_turn_after_the_mask(bool hairSpaTurn, bool maskTurn, bool toDryer)
    {
        var spa = Load("spa");
        var salon = spa.Salon;
        salon.isHairSpaTurn = hairSpaTurn;
        salon.isMaskTurn = maskTurn;
        // The shower finishes earlier than the towel, so six short of the full count is enough
        // here. The counter going back to 0 shows that the step did finish.
        salon.MaskCounter = salon.WaterParent.ChildCount - 6;

        salon.showerRub2(salon.WaterParent.GetChild(0));
        Assert.Equal(0, salon.MaskCounter);
        spa.Host.RunSeconds(1.1f);

        Assert.Equal(toDryer, salon.dryer.GetComponent<Engine.Physics.BoxCollider2D>()!.Enabled);
        Assert.Equal(!toDryer, salon.towel.GetComponent<Engine.Physics.BoxCollider2D>()!.Enabled);
    }

    [Theory]
    [InlineData("spa")]
    [InlineData("backSpa")]
    public void The_massage_brings_the_mask_tray_in_the_spa_only_and_sends_the_hand_away_everywhere(string scene)
    {
        var spa = Load(scene);
        var salon = spa.Salon;
        if (scene == "spa")
        {
            // The massage is called without the towel step that would have brought tray 2 in, so
            // the tray is put in place by hand; otherwise its departure to x -100 would prove
            // nothing.
            salon.group2!.SetActive(true);
            salon.group2.Transform.LocalPosition = Vector3.Zero;
        }
        // One massage step adds 0.009 of the remaining gap: 0.8995 + 0.009 x 0.1005 is about
        // 0.9004, which is enough to finish.
        salon.fillValue = 0.8995f;

        salon.oilRubWithHand();
        spa.Host.RunSeconds(1f);

        Assert.True(Locked(salon.comb));
        Assert.Equal(new Vector3(-50f, 4f, 1f), salon.comb.Transform.LocalPosition);
        Assert.False(salon.oilLayer.ActiveSelf);
        if (scene == "spa")
        {
            Assert.True(salon.HairMaskParent.ActiveSelf);
            Assert.Equal(Vector3.Zero, salon.group3!.Transform.LocalPosition);
            Assert.Equal(new Vector3(-100f, 0f, 0f), salon.group2!.Transform.LocalPosition);
            Assert.Equal(0f, salon.damageHair!.GetComponent<SpriteRenderer>()!.Alpha);
        }
    }

    [Theory]
    [InlineData("spa", true, false)]
    [InlineData("nailSalon", false, true)]
    public void The_oil_shows_the_done_control_in_the_spa_and_rests_smaller_in_the_nail_salon(string scene, bool doneShown, bool smaller)
    {
        var spa = Load(scene);
        var salon = spa.Salon;
        salon.fillValue = 0.8995f;

        salon.oilRub();

        // The pattern is also false when a scene has no done control at all, so the nail salon
        // passes with a null one.
        Assert.Equal(doneShown, salon.LevelDonee is { ActiveSelf: true });
        Assert.Equal(smaller, MathF.Abs(salon.oil.Transform.LocalScale.X - 0.18f) < 1e-4f);
        Assert.Equal(1f, salon.oilDrops.GetComponent<SpriteRenderer>()!.Alpha);
    }

    [Theory]
    [InlineData("spa", true)]
    [InlineData("nailSalon", false)]
    public void The_shampoo_readies_the_drops_except_on_the_hand_where_it_washes_the_dirt_off(string scene, bool dropsReady)
    {
        var spa = Load(scene);
        var salon = spa.Salon;
        var blobs = salon.foam.GetChild(0);
        salon.MaskCounter = blobs.ChildCount - 3;

        salon.shampooApply(blobs.GetChild(0));

        // Drags use child 1 of the shampoo as its tip, so finishing the step must not reorder its
        // children.
        Assert.Equal("shampooCollider1", salon.shampoo.GetChild(1).Name);
        Assert.Equal(dropsReady, salon.WaterParent.ActiveSelf);
        // In the spa this expects the dirt to be missing or still shown; only the nail salon may
        // have it present and hidden.
        Assert.Equal(!dropsReady, salon.dust is { ActiveSelf: false });
        Assert.Equal(dropsReady ? 0.35f : 0.44f, salon.shampoo.Transform.LocalScale.X, 3);
    }

    [Theory]
    [InlineData("spa", "level2P2")]
    [InlineData("backSpa", "level2P1")]
    [InlineData("nailSalon", null)]
    public void The_scene_change_button_asks_for_its_scene_which_this_game_lacks_so_the_scene_stays(string scene, string? asked)
    {
        var spa = Load(scene);
        spa.Host.World.MakeCurrent();
        if (asked is not null)
        {
            // The error has to be announced before the call that causes it. The nail salon asks
            // for no scene, so nothing is announced there.
            spa.Host.ExpectError(asked);
        }

        spa.Salon.loadScene();
        spa.Host.Step(2);

        Assert.Equal(scene, SceneControl.ActiveName);
    }
}
