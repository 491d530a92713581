/*
 * Builds a bare "makeUp" scene holding one tool and checks what a press and a release of that tool
 * do to its tip and to the closed-eye objects. The scene is assembled in a catalogue callback,
 * loaded on a headless host and stepped once; the test then calls the drag component's press and
 * release handlers directly, with no pointer involved. The callback passes the tool and the
 * manager out through captured locals, which stay null until the scene has been built.
 */
using Content.Building;
using Content.Scenes.Salon;
using Engine.Core;
using Engine.Hosting;
using Engine.Physics;
using Game.MakeupStudio;
using Game.Salon;
using Game.Tests.Hosting;

namespace Game.Tests.Salon;

[Collection(SalonCollection.Name)]
public class MakeupToolPressTests
{
    /// <summary>
    /// The remover closes the eyes at grid 20 but not at grid 3, while shinerTool leaves them open
    /// even at 20, so tool and grid number decide together.
    /// </summary>
    [Theory]
    [InlineData("remover", 20, true, true, false)]
    [InlineData("remover", 3, true, false, false)]
    [InlineData("EyeshadeTool", 0, false, true, false)]
    [InlineData("shinerTool", 20, true, false, false)]
    // A tool whose drag a finished step locks while it is held still puts its tip away and opens the eyes.
    [InlineData("remover", 20, true, true, true)]
    [InlineData("EyeshadeTool", 0, false, true, true)]
    public void In_the_makeup_studio_a_held_tool_shows_its_tip_and_eye_tools_close_the_eyes(
        string toolName, int gridNumber, bool tipShown, bool eyesClosed, bool lockedWhileHeld)
    {
        SceneObject tool = null!;
        MakeUpManager studio = null!;
        var assets = new Assets();
        var catalogue = new Engine.Scenes.SceneCatalogue().Add("makeUp", s =>
        {
            var scene = new SceneBuilder(s, assets);
            // The makeup scene's intro brings the category grid in, so the plain rig carries an empty one.
            CategoryGrid.Build(SalonRig.Build(scene, "spa"), new CategoryGridLayout(), new CategoryTab?[8]);
            var manager = scene.Object("makeupManager");
            studio = manager.Add<MakeUpManager>(m =>
            {
                m.closeEye = manager.Child("closeEye").Inactive().Object;
                m.closeLayer = manager.Child("closeLayer").Inactive().Object;
            });
            var toolBuilder = scene.Object(toolName);
            toolBuilder.Add<BoxCollider2D>();
            toolBuilder.Add<level3DragTool>();
            // The tip starts inactive with its collider off, so the press has to switch on both
            // for a shown tip.
            toolBuilder.Child("tip").Inactive().Add<BoxCollider2D>(c => c.Enabled = false);
            tool = toolBuilder.Object;
            scene.Finish();
        });
        var host = TestHosts.Create(catalogue).Load("makeUp");
        host.Step();
        studio.GridNumber = gridNumber;
        var drag = tool.GetComponent<level3DragTool>()!;
        var tip = tool.GetChild(0);

        drag.OnPointerPress(System.Numerics.Vector2.Zero);
        Assert.Equal(tipShown, tip.ActiveSelf && tip.GetComponent<BoxCollider2D>()!.Enabled);
        Assert.Equal(eyesClosed, studio.closeEye!.ActiveSelf && studio.closeLayer!.ActiveSelf);

        // Set only after the press, so the release is what meets the locked drag.
        drag.isStop = lockedWhileHeld;
        drag.OnPointerRelease(System.Numerics.Vector2.Zero);
        Assert.False(tip.ActiveSelf);
        Assert.False(studio.closeEye.ActiveSelf);
    }
}
