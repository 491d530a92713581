using Content;
using Engine.Core;
using Engine.Hosting;
using Game.Salon;
using Game.Shell;

namespace Game.Tests.Salon;

/// <summary>
/// The names that tie scene data to the contact routes: a tool or tip whose name no route knows never works,
/// and a route whose tool no scene builds is dead.
/// </summary>
[Collection(SalonCollection.Name)]
public class RouteCoverageTests
{
    private static readonly string[] SalonScenes = [SceneNames.Spa, SceneNames.BackSpa, SceneNames.NailSalon];

    // Pressed, never touching anything: they answer their press alone.
    private static readonly string[] TapsAndTargets = ["steamerBtn", "steamer", "oilLayer"];

    // Pressed by their tag, whatever their name: the nail circles and the ring buttons.
    private static readonly string[] TappedByTag = ["circle0", "circle1", "circle2", "hairColor10"];

    // Tools of scenes not built yet (hair, nails, makeup studio); whoever builds one of those scenes takes its
    // tools off this list.
    private static readonly string[] AwaitingTheirScenes =
    [
        "brushMColliderz", "removerCollider", "cocumber2", "brushCollider1", "brushCollider2", "curlerCollider",
        "brushCollider", "circl22", "shinerCollider",
        "shinerCollider22", "scissor", "handShower", "comb2", "shiner", "removerH",
    ];

    [Fact]
    public void Every_tool_a_salon_scene_builds_has_a_route_and_every_route_has_its_tool()
    {
        var routed = level3DragTool.ContactRoutes.Select(route => route.Tool).ToHashSet();
        var posed = level3DragTool.PoseNames.ToHashSet();
        var built = new HashSet<string>();
        var unrouted = new List<string>();
        foreach (var scene in SalonScenes)
        {
            var host = new HeadlessHost(GameScenes.Create()).Load(scene);
            foreach (var obj in host.World.Scenes.Active.AllObjects().Where(o => o.GetComponent<level3DragTool>() is not null))
            {
                built.Add(obj.Name);
                var answers = routed.Contains(obj.Name) || TapsAndTargets.Contains(obj.Name) || TappedByTag.Contains(obj.Tag)
                    || (posed.Contains(obj.Name) && Descendants(obj).Any(part => routed.Contains(part.Name)));
                if (!answers)
                {
                    unrouted.Add($"{scene}: {obj.Name}");
                }
            }
        }

        Assert.Empty(unrouted);
        Assert.Equal(AwaitingTheirScenes.Order(), routed.Where(tool => !built.Contains(tool)).Order());
    }

    private static IEnumerable<SceneObject> Descendants(SceneObject obj) =>
        obj.Children.SelectMany(child => Descendants(child).Prepend(child));
}
