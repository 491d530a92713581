using Content;
using Engine.Core;
using Game.Salon;
using Game.Shell;
using Game.Tests.Hosting;

namespace Game.Tests.Salon;

/// <summary>
/// The names that tie scene data to the contact routes: a tool or tip whose name no route knows never works,
/// and a route whose tool no scene builds is dead.
/// </summary>
[Collection(SalonCollection.Name)]
public class RouteCoverageTests
{
    private static readonly string[] SalonScenes =
    [
        SceneNames.Spa, SceneNames.BackSpa, SceneNames.NailSalon, SceneNames.HairstyleFront, SceneNames.HairstyleBack,
        SceneNames.DressUp, SceneNames.MakeUp,
    ];

    // Pressed, never touching anything: they answer their press alone.
    private static readonly string[] TapsAndTargets = ["steamerBtn", "steamer", "oilLayer", "decBtn1"];

    // Colour swatches and ring buttons: their press opens or closes their grid, their contacts are the tools'.
    private static readonly string[] GridTags = ["hairColor13", "hairColor10"];

    // Tools of scenes not built yet (the cucumber variant, the scissors no scene arms); whoever builds one of
    // them takes its tools off this list.
    private static readonly string[] AwaitingTheirScenes = ["cocumber2", "scissor"];

    // The makeup studio's tools show their tip while held, posed by their name or their tag.
    private static bool ShowsItsTip(SceneObject tool) => tool.Name is "remover" or "shinerTool" || tool.Tag == "GameController";

    [Fact]
    public void Every_tool_a_salon_scene_builds_has_a_route_and_every_route_has_its_tool()
    {
        var routed = level3DragTool.ContactRoutes.Select(route => route.Tool).ToHashSet();
        var posed = level3DragTool.PoseNames.ToHashSet();
        var tapped = level3DragTool.TapTags.Concat(GridTags).ToHashSet();
        var built = new HashSet<string>();
        var unrouted = new List<string>();
        foreach (var scene in SalonScenes)
        {
            var host = TestHosts.Create(GameScenes.Create()).Load(scene);
            foreach (var obj in host.World.Scenes.Active.AllObjects().Where(o => o.GetComponent<level3DragTool>() is not null))
            {
                built.Add(obj.Name);
                var answers = routed.Contains(obj.Name) || TapsAndTargets.Contains(obj.Name) || tapped.Contains(obj.Tag)
                    || ((posed.Contains(obj.Name) || ShowsItsTip(obj)) && Descendants(obj).Any(part => routed.Contains(part.Name)));
                if (!answers)
                {
                    unrouted.Add($"{scene}: {obj.Name} ({obj.Tag})");
                }
            }
        }

        Assert.True(unrouted.Count == 0, string.Join("\n", unrouted.Distinct()));
        var unbuilt = routed.Where(tool => !built.Contains(tool)).Order().ToArray();
        Assert.True(AwaitingTheirScenes.Order().SequenceEqual(unbuilt), "routes whose tool no scene builds: " + string.Join(", ", unbuilt));
    }

    private static IEnumerable<SceneObject> Descendants(SceneObject obj) =>
        obj.Children.SelectMany(child => Descendants(child).Prepend(child));
}
