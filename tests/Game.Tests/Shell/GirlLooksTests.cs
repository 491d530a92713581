/*
 * Plays scenes in a headless host and reads the sprite names that end up on the girl, to check
 * which art she wears. Each test stores its preferences first, then loads the scene and steps one
 * frame, because the look depends on what is stored by then. Two fixtures are used: a level whose
 * girl is dressed through GirlLooks.AddTo, and the Rider scene, whose girlsManager is loaded under
 * several scene names because the name decides which objects and which art are used.
 */
using System.Numerics;
using Content.Building;
using Engine;
using Engine.Core;
using Engine.Hosting;
using Engine.Rendering;
using Game.Shell;

namespace Game.Tests.Shell;

public sealed class GirlLooksTests
{
    /// <summary>A level scene whose girl is dressed through the looks helper, with "girlSelected" stored first (or not).</summary>
    private static HeadlessHost Level(int? girlSelected)
    {
        var host = ShellHost.Game(0.02f, 1, ("level", scene =>
        {
            scene.Camera();
            var girl = scene.Object("Girl").At(1f, -1f);
            GirlLooks.AddTo(girl, 5, 10, new Vector2(0f, 1f), 3f);
        }));
        // Prefs is static and works on the current world, so this host's world has to be current
        // before anything is stored.
        host.World.MakeCurrent();
        if (girlSelected is { } n)
        {
            Prefs.SetInt(PrefKeys.GirlSelected, n);
        }
        // Loading comes after storing, so the girl already finds the choice when the scene starts.
        host.Load("level");
        host.Step();
        return host;
    }

    private static string Part(HeadlessHost host, string name) =>
        host.Named("Looks").FindChild(name)!.GetComponent<SpriteRenderer>()!.Sprite!.Name;

    /// <summary>
    /// With nothing stored the girl is 0. Index 3 is the highest one accepted here; the fallback
    /// test continues at 4.
    /// </summary>
    [Theory]
    [InlineData(2, 2)]
    [InlineData(null, 0)]
    [InlineData(3, 3)]
    public void The_level_shows_the_chosen_girl(int? stored, int shown)
    {
        var host = Level(stored);

        foreach (var part in new[] { "crown", "hair", "necklace", "dress" })
        {
            Assert.Equal($"girls/{part}_{shown}.svg", Part(host, part));
        }
        Assert.Contains($"girlSelected={stored ?? 0}", host.Infos());
        Assert.Empty(host.Warnings());
    }

    /// <summary>
    /// The cases lie just past the last girl (4), just below the first (-1) and far outside (99).
    /// </summary>
    [Theory]
    [InlineData(4)]
    [InlineData(-1)]
    [InlineData(99)]
    public void A_girl_the_tables_do_not_hold_falls_back_to_girl_0_with_one_warning(int stored)
    {
        var host = Level(stored);

        Assert.Equal("girls/hair_0.svg", Part(host, "hair"));
        Assert.Equal("girls/dress_0.svg", Part(host, "dress"));
        // Several parts fall back together, yet the whole girl may log only one warning.
        Assert.Single(host.Warnings());
    }

    /// <summary>A girl of thirteen parts whose tables hold three entries, the cycle tables alternative objects.</summary>
    private static void Rider(SceneBuilder scene)
    {
        scene.Camera();
        // Three entries give the valid indices 0 to 2, so the stored girl 2 takes the last one.
        var art = Enumerable.Range(0, 3).Select(i => scene.Sprite($"girls/dress_{i}.svg")).ToArray();
        // Every part starts on base.svg, which makes a part that was never dressed easy to
        // recognise.
        SceneObject Part(string name) => scene.Object(name).Sprite("girls/base.svg").Object;
        // Builds two objects per part, for example shirtG0 and shirtG1; the stored cycle number 1
        // picks the second.
        SceneObject[] Cycle(string name) => Enumerable.Range(0, 2).Select(i => Part($"{name}G{i}")).ToArray();
        scene.Object("Rider").Add<girlsManager>(g =>
        {
            (g.hair, g.helmet, g.shoes1, g.shoes2, g.shirt, g.belt, g.zip) = (Part("hair"), Part("helmet"), Part("shoes1"), Part("shoes2"), Part("shirt"), Part("belt"), Part("zip"));
            (g.sleve1, g.sleve2, g.pent1, g.pent2, g.pent3, g.pent4) = (Part("sleve1"), Part("sleve2"), Part("pent1"), Part("pent2"), Part("pent3"), Part("pent4"));
            // All tables share one array, so a sprite name tells which index was used but not
            // which table it came from.
            g.hairSprites = g.helmetSprites = g.shoesSprites = g.shirtSprites = g.beltSprites = g.zipSprites = art;
            g.sleveSprites1 = g.sleveSprites2 = g.pentSprites1 = g.pentSprites2 = g.pentSprites3 = g.pentSprites4 = art;
            (g.helmetG, g.shoesG1, g.shoesG2, g.shirtG, g.beltG, g.zipG) = (Cycle("helmet"), Cycle("shoes1"), Cycle("shoes2"), Cycle("shirt"), Cycle("belt"), Cycle("zip"));
            (g.sleveG1, g.sleveG2, g.pentG1, g.pentG2, g.pentG3, g.pentG4) = (Cycle("sleve1"), Cycle("sleve2"), Cycle("pent1"), Cycle("pent2"), Cycle("pent3"), Cycle("pent4"));
        });
    }

    private static string Look(HeadlessHost host, string name) => host.Named(name).GetComponent<SpriteRenderer>()!.Sprite!.Name;

    /// <summary>
    /// Girl 2 and cycle 1 are stored, but no outfit. In "level" the plain shirt takes art 2, and in
    /// "damage" the cycle's shirtG1 does. In "race" shirtG1 takes outfit 0, and in "customization"
    /// the plain shirt takes outfit 0.
    /// </summary>
    [Theory]
    [InlineData("level", "shirt", "girls/dress_2.svg", "girls/base.svg")]
    [InlineData("damage", "shirtG1", "girls/dress_2.svg", "girls/base.svg")]
    [InlineData("race", "shirtG1", "girls/dress_0.svg", "girls/base.svg")]
    [InlineData("customization", "shirt", "girls/dress_0.svg", "girls/base.svg")]
    public void The_thirteen_part_girl_takes_her_cycle_her_girl_and_her_stored_outfit_by_scene(string sceneName, string dressed, string shirtArt, string untouchedArt)
    {
        var host = ShellHost.Game(0.02f, 1, (sceneName, Rider));
        host.World.MakeCurrent();
        Prefs.SetInt(PrefKeys.GirlSelected, 2);
        Prefs.SetInt(PrefKeys.CycleNumber, 1);
        host.Load(sceneName);
        host.Step();

        Assert.Equal(shirtArt, Look(host, dressed));
        // Hair follows the girl in all four scenes, also where the shirt follows the outfit.
        Assert.Equal("girls/dress_2.svg", Look(host, "hair"));
        // Looks at the shirt object the scene does not use, which must still wear its base art.
        Assert.Equal(untouchedArt, Look(host, dressed == "shirt" ? "shirtG1" : "shirt"));
        // The outfit number is logged in just the two scenes that dress her by outfit, so the line
        // must be missing in the others.
        Assert.Equal(sceneName is "race" or "customization", host.Infos().Contains("dressNo0"));
    }
}
