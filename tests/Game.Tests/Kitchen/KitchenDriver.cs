using System.Numerics;
using Content;
using Content.Building;
using Content.Scenes.Kitchen;
using Engine.Audio;
using Engine.Core;
using Engine.Hosting;
using Engine.Physics;
using Engine.Services;
using Engine.Tweening;
using Game.Kitchen;
using Game.Tests.Hosting;

namespace Game.Tests.Kitchen;

/// <summary>
/// Plays the kitchen as a player would: waits for a tool to be armed and still, picks it up, drags it onto its
/// target or holds it there, and lets go. It also counts chimes and coin sounds.
/// </summary>
internal sealed class KitchenDriver
{
    private readonly List<AudioCommand> commands = new();

    private KitchenDriver(HeadlessHost host)
    {
        Host = host;
        Host.World.GetSystem<AudioSystem>().RecordsCommands = true;
    }

    public HeadlessHost Host { get; }

    public level2 Kitchen => level2.instance;

    /// <summary>Loads a scene of the game (the kitchen by default) and runs its first frame.</summary>
    public static KitchenDriver Load(string scene = KitchenScene.Name, IPreferenceStore? preferences = null)
    {
        var catalogue = GameScenes.Create();
        var driver = new KitchenDriver(TestHosts.Create(catalogue, preferences: preferences).Load(scene));
        driver.Host.Step();
        return driver;
    }

    /// <summary>The kitchen built under another scene name, where the pour router offers ingredient after ingredient.</summary>
    public static KitchenDriver LoadAs(string name)
    {
        var assets = new Assets();
        var catalogue = GameScenes.Create().Add(name, s =>
        {
            var builder = new SceneBuilder(s, assets);
            KitchenScene.Build(builder);
            builder.Finish();
        });
        var driver = new KitchenDriver(TestHosts.Create(catalogue).Load(name));
        driver.Host.Step();
        return driver;
    }

    public static level2DragTool Drag(SceneObject obj) => obj.GetComponent<level2DragTool>()!;

    public static bool Locked(SceneObject tool) => !tool.GetComponent<BoxCollider2D>()!.Enabled && Drag(tool).isStop;

    /// <summary>The middle of the tool's box, where a player presses it.</summary>
    public static Vector2 Grip(SceneObject tool)
    {
        var box = tool.GetComponent<BoxCollider2D>()!;
        var world = tool.Transform.TransformPoint(new Vector3(box.Offset, 0f));
        return new Vector2(world.X, world.Y);
    }

    /// <summary>A point inside the tool's box at fractions of its width and height (0 the left or bottom edge, 1
    /// the right or top), where a player who grabs it off its middle presses.</summary>
    public static Vector2 Inside(SceneObject tool, float across, float up)
    {
        var box = tool.GetComponent<BoxCollider2D>()!;
        var local = box.Offset + (new Vector2(across, up) - new Vector2(0.5f)) * box.Size;
        var world = tool.Transform.TransformPoint(new Vector3(local, 0f));
        return new Vector2(world.X, world.Y);
    }

    /// <summary>Runs frames until the tool is armed and its arrival tweens are over.</summary>
    public void WaitArmed(SceneObject tool, int maxFrames = 600)
    {
        Assert.True(Host.RunUntil(() => Armed(tool) && Tweens.Count(tool, TweenKind.Move) == 0, maxFrames), $"'{tool.Name}' was never armed");
    }

    /// <summary>Picks the tool up by its grip, moves it so its origin lands on each point in turn, and lets go.</summary>
    public void DragTo(SceneObject tool, IEnumerable<Vector2> points, int framesPerPoint = 2, bool release = true)
    {
        Host.Press(Grip(tool));
        foreach (var point in points.ToArray())
        {
            Host.MoveTo(point);
            Host.Step(framesPerPoint - 1);
        }
        if (release)
        {
            Host.Release();
        }
    }

    public void DragTo(SceneObject tool, SceneObject target, int frames = 3) => DragTo(tool, [At(target)], frames);

    /// <summary>Pours ingredient <paramref name="n"/>: drops it on its shadow and waits until the next step starts.</summary>
    public void Pour(int n)
    {
        var ingredient = Kitchen.ing[n];
        WaitArmed(ingredient);
        Host.Press(Grip(ingredient));
        Assert.True(Kitchen.shadowIng[n].ActiveSelf, $"the shadow of '{ingredient.Name}' shows while it is held");
        Host.MoveTo(At(Kitchen.shadowIng[n]));
        Host.Step(2);
        Host.Release();
        Assert.True(Drag(ingredient).isStop, $"'{ingredient.Name}' did not pour");
        Assert.True(Host.RunUntil(() => Kitchen.ingCounter == n + 1, 400), $"the pour of '{ingredient.Name}' never ended");
    }

    /// <summary>Pours the seven bowl ingredients and waits until the blender is armed.</summary>
    public void PlayToBlender()
    {
        for (var n = 0; n < level2.FirstPortion; n++)
        {
            Pour(n);
        }
        WaitArmed(Kitchen.blender);
    }

    /// <summary>Plays on through blending and the three batter pours until the first pan is offered at the oven.</summary>
    public void PlayToOven()
    {
        PlayToBlender();
        HoldUntil(Kitchen.blender, () => Drag(Kitchen.blender).isStop);
        for (var n = level2.FirstPortion; n < level2.Ingredients; n++)
        {
            Pour(n);
        }
        WaitArmed(Kitchen.bowlsArray[0]);
    }

    /// <summary>Plays on until all three pans are in the oven and the oven is armed.</summary>
    public void PlayToBaking()
    {
        PlayToOven();
        foreach (var pan in Kitchen.bowlsArray)
        {
            WaitArmed(pan);
            DragTo(pan, Kitchen.Oven);
        }
        WaitArmed(Kitchen.Oven);
    }

    /// <summary>Leaves the bowl stage unplayed and brings the baked cake in, as the oven stage's end does.</summary>
    public void SkipToCake()
    {
        Kitchen.StopAllSequences();
        Kitchen.StartSequence(Kitchen.finalCakeCome());
    }

    /// <summary>Skips to the cake and pipes all three tiers, dropping the sponge layers between them.</summary>
    public void PlayCake()
    {
        SkipToCake();
        for (var tier = 0; tier < level2.Tiers; tier++)
        {
            Pipe();
            if (tier < level2.Tiers - 1)
            {
                var layer = Kitchen.cakeLayerArray[tier];
                WaitArmed(layer);
                DragTo(layer, Kitchen.finalCake);
            }
        }
        Assert.True(Host.RunUntil(() => Kitchen.gridBtns.ActiveSelf && Tweens.Count(Kitchen.gridBtns) == 0, 200));
    }

    /// <summary>Plays the cake, tops it with an item of the tick's category and ticks, so serving begins.</summary>
    public void PlayToServing(int item = 0)
    {
        PlayCake();
        Decorate(level2.TickCategory, item);
        Host.Click(Kitchen.tickBtnDec);
    }

    public SceneObject CategoryButton(int category) => Kitchen.gridBtns.GetChild(0).GetChild(category);

    /// <summary>Opens a category and, once its grid is in, applies one of its items.</summary>
    public void Decorate(int category, int item)
    {
        Host.Click(CategoryButton(category));
        Host.RunSeconds(0.6f);
        Host.Click(Kitchen.decGrids[category].GetChild(item));
    }

    /// <summary>Presses the tool (at its grip unless told where) and holds it there until the condition holds;
    /// returns the frames held.</summary>
    public int HoldUntil(SceneObject tool, Func<bool> done, int maxFrames = 800, Vector2? at = null)
    {
        Host.Press(at ?? Grip(tool));
        var frames = 0;
        while (!done() && frames < maxFrames)
        {
            Host.Step();
            frames++;
        }
        Host.Release();
        Assert.True(done(), $"holding '{tool.Name}' did not finish its step");
        return frames;
    }

    /// <summary>Pipes the current tier: the cone's nozzle over every mask point.</summary>
    public void Pipe()
    {
        WaitArmed(Kitchen.cone1);
        DragTo(Kitchen.cone1, Kitchen.maskCream.Children.Select(At));
    }

    /// <summary>How many times any of the sources' clips started since the last call.</summary>
    public int TakeStarts(params AudioSource[] sources)
    {
        commands.Clear();
        Host.World.GetSystem<AudioSystem>().TakeCommands(commands);
        return commands.Count(c => c.Kind == AudioCommandKind.Start && sources.Any(s => ReferenceEquals(c.Clip, s.Clip)));
    }
}
