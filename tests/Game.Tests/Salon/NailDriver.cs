using System.Globalization;
using System.Numerics;
using Content;
using Engine.Core;
using Engine.Hosting;
using Engine.Physics;
using Game.Salon;
using Game.Tests.Hosting;
using Players;

namespace Game.Tests.Salon;

/// <summary>
/// Plays scene "nailSalon" headless the way a player does it: taps on circles, the cutter and the file brought
/// onto the nail by their tips, clicks on the shape picker, the tabs, the items and the ticks.
/// </summary>
internal sealed class NailDriver
{
    private NailDriver(HeadlessHost host) => Host = host;

    public HeadlessHost Host { get; }

    public level3 Salon => level3.instance;

    /// <summary>The scene just loaded.</summary>
    public static NailDriver Loaded()
    {
        var host = TestHosts.Create(GameScenes.Create()).Load("nailSalon");
        host.Step();
        return new NailDriver(host);
    }

    /// <summary>The scene played through its hand care until the first cut circles show.</summary>
    public static NailDriver AtCutTurns()
    {
        var driver = Loaded();
        var host = driver.Host;
        var rules = ScenePlays.For("nailSalon") with { Ended = () => driver.Salon.circlesN.ActiveSelf };
        new EndToEndPlayer(host, rules).PlayToEnd(6000);
        return driver;
    }

    /// <summary>The scene played through the cuts and the filings until the decoration circles show.</summary>
    public static NailDriver AtDecoration()
    {
        var driver = AtCutTurns();
        for (var n = 0; n < 5; n++)
        {
            driver.Cut(n);
        }
        for (var n = 0; n < 5; n++)
        {
            driver.File(n, n % 4);
        }
        driver.Host.RunUntil(() => driver.Salon.circlesN3.ActiveSelf, 300);
        return driver;
    }

    public static string N(int i) => i.ToString(CultureInfo.InvariantCulture);

    public SceneObject Circle(int nail) => Salon.circlesN.GetChild(nail);

    public void TapCircle(int nail) => Host.Tap(At(Circle(nail)));

    /// <summary>Taps the nail's cut circle, brings the cutter's tip onto it and lets go; the cut runs by itself.</summary>
    public void Cut(int nail)
    {
        Host.RunUntil(() => Circle(nail).ActiveInHierarchy, 300);
        TapCircle(nail);
        Host.RunSeconds(0.2f);
        Bring(Salon.nailCutter, Salon.nails[nail], frames: 3);
        Host.Release();
        Host.RunUntil(() => Salon.circlesN.ActiveSelf, 300);
    }

    /// <summary>Taps the nail's file circle, picks the shape and holds the file's tip on the nail until it is filed.</summary>
    public int File(int nail, int shape)
    {
        Host.RunUntil(() => Circle(nail).ActiveInHierarchy, 300);
        TapCircle(nail);
        Host.Click(Salon.designGrid.FindChild(N(shape))!);
        Host.RunSeconds(0.2f);
        var frames = Bring(Salon.nailFiler, Salon.nails[nail], frames: 0);
        Host.Release();
        Host.RunUntil(() => Salon.circlesN.ActiveSelf, 300);
        return frames;
    }

    /// <summary>
    /// Presses the tool, puts its tip on the target and holds it there: <paramref name="frames"/> frames, or with
    /// 0 until the tool is locked; returns the frames held. The pointer stays down.
    /// </summary>
    public int Bring(SceneObject tool, SceneObject target, int frames)
    {
        Host.Press(At(tool));
        var tip = tool.GetChild(SalonParts.Tip).GetComponent<Collider2D>()!;
        Host.MoveTo(At(target) - (tip.Shape.Center - At(tool)));
        var held = 0;
        while (frames == 0 ? !tool.GetComponent<level3DragTool>()!.isStop && held < 400 : held < frames)
        {
            Host.Step();
            held++;
        }
        return held;
    }

    public SceneObject TabButton(int tab) => Salon.gridBtns.GetChild(0).GetChild(0).FindChild(N(tab))!;

    public SceneObject Item(int tab, int item) => Salon.decGrids[tab].GetChild(0).GetChild(0).FindChild(N(item))!;

    /// <summary>Taps the nail's decoration circle and waits for the tabs.</summary>
    public void TakeIntoDecoration(int nail)
    {
        Host.RunUntil(() => Salon.circlesN3.ActiveSelf, 300);
        TapCircle(nail);
        Host.RunSeconds(0.6f);
    }

    /// <summary>Opens the tab and clicks one of its items once the grid has come.</summary>
    public void Apply(int tab, int item)
    {
        Host.Click(TabButton(tab));
        Host.RunSeconds(0.6f);
        Host.Click(Item(tab, item));
        Host.Step();
    }

    /// <summary>Rubs the polish brush over every polish point.</summary>
    public void RubPolish()
    {
        Host.RunSeconds(0.4f);
        var brush = Salon.brushNail;
        Host.Press(At(brush));
        var tip = brush.GetChild(SalonParts.Tip).GetComponent<Collider2D>()!;
        foreach (var point in Salon.maskNail!.Children.ToArray())
        {
            Host.MoveTo(At(point) - (tip.Shape.Center - At(brush)));
            Host.Step(2);
        }
        Host.Release();
    }

    public void Tick() => Host.Click(Salon.tickBtn1);
}
