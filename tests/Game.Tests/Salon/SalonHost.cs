using System.Numerics;
using Content;
using Content.Building;
using Content.Scenes.Salon;
using Engine.Core;
using Engine.Hosting;
using Engine.Physics;
using Game.Salon;
using Game.Tests.Hosting;

namespace Game.Tests.Salon;

/// <summary>
/// The game's scenes plus a plain salon (the rig and tray 1, with the nail scene's hand, tool grid and anchor)
/// under the names whose intros the controller tells apart.
/// </summary>
internal static class SalonHost
{
    public static readonly string[] RigScenes = ["backSpa", "nailSalon", "hairless"];

    public static HeadlessHost Load(string scene)
    {
        var assets = new Assets();
        var catalogue = GameScenes.Create();
        foreach (var name in RigScenes)
        {
            catalogue.Add(name, s =>
            {
                var builder = new SceneBuilder(s, assets);
                BuildPlainSalon(builder);
                builder.Finish();
            });
        }
        return TestHosts.Create(catalogue).Load(scene);
    }

    public static level3 Controller => level3.instance;

    public static level3DragTool Drag(SceneObject obj) => obj.GetComponent<level3DragTool>()!;

    public static bool ColliderOn(SceneObject obj) => obj.GetComponent<Collider2D>()!.Enabled;

    /// <summary>Arms a tool the way a stage's hint does, after 0.1 s, and waits until it is armed.</summary>
    public static void Arm(HeadlessHost host, SceneObject tool)
    {
        Controller.StartSequence(Controller.ToolHint(new SalonToolHint { Delay = 0.1f, Tool = tool }));
        host.RunSeconds(0.12f);
    }

    private static void BuildPlainSalon(SceneBuilder scene)
    {
        var rig = SalonRig.Build(scene, "spa");
        SpaWashTray.Build(rig, SalonTray.Parked(rig, "group1"));
        var salon = rig.Controller;
        salon.hand = scene.Object("hand").At(5f, -6f).Turn(30f).Object;
        salon.gridTool = scene.Object("gridTool").At(9f, 0f).Inactive().Object;
        salon.pos = scene.Object("pos").At(6.5f, 1f).Object;
    }
}
