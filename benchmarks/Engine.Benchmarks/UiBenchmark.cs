/*
 * Builds one UI scene and takes three measurements from it in turn: the world step alone, the step
 * with the render queue gathered and read, and a raycast at a fixed point. Build returns the world
 * with its element count, which Run uses for the cost per element. Frames is the body of the first
 * two, run through Measurement.BestOf. MeasurePress keeps its own clock and comes last, on the
 * world as the earlier frames left it.
 */
using System.Diagnostics;
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;

namespace Engine.Benchmarks;

/// <summary>
/// A canvas of panels holding buttons, labels and a scroll view of swatches, stepped through whole frames and
/// read the way the back end draws it: the cost per UI element per frame, a press's raycast, and what a frame
/// allocates once everything is warm.
/// </summary>
public sealed class UiBenchmark : IBenchmark
{
    private const int Panels = 20;
    private const int ButtonsPerPanel = 10;
    private const int Swatches = 100;
    private const int MeasuredFrames = 1000;
    private const int Rounds = 5;
    private const float FrameTime = 0.02f;

    public string Name => "ui";

    public string Description =>
        $"{Panels * ButtonsPerPanel} buttons with labels and {Swatches} scrolled swatches stepped and read for drawing (best of {Rounds} runs of {MeasuredFrames} frames)";

    public void Run(TextWriter output)
    {
        var (world, elements) = Build();
        var step = Measure(world, drawRead: false);
        var drawn = Measure(world, drawRead: true);
        var press = MeasurePress(world);
        output.WriteLine($"  UI elements:                  {elements,8}");
        output.WriteLine($"  world step:                   {step.Nanoseconds / 1000.0,8:F1} us/frame, {step.Bytes,6:F1} B/frame");
        output.WriteLine($"  step + gather + draw data:    {drawn.Nanoseconds / 1000.0,8:F1} us/frame, {drawn.Bytes,6:F1} B/frame");
        // Divides the whole frame, with no empty step taken off: 104,200 ns over 521 elements is
        // 200 ns.
        output.WriteLine($"  per element per frame:        {drawn.Nanoseconds / elements,8:F1} ns (step and draw data)");
        output.WriteLine($"  raycast of one press:         {press.Nanoseconds / 1000.0,8:F1} us, {press.Bytes,6:F1} B");
    }

    private static (World World, int Elements) Build()
    {
        var catalogue = new SceneCatalogue().Add("bench", _ =>
        {
            new SceneObject(Camera.MainName).AddComponent(new Camera());
            var canvas = new SceneObject("Canvas");
            canvas.AddComponent(new UiRect());
            canvas.AddComponent(new Canvas());
            for (var p = 0; p < Panels; p++)
            {
                // Five columns from x = -800 to 800 and four rows from y = -300 to 300. Panels are
                // 400 high but rows are only 200 apart, so neighbouring rows overlap.
                var panel = Element("panel", canvas, new Vector2(300, 400), new Vector2(-800 + p % 5 * 400, -300 + p / 5 * 200));
                panel.AddComponent(new UiImage());
                panel.AddComponent(new CanvasGroup());
                for (var b = 0; b < ButtonsPerPanel; b++)
                {
                    // Buttons are 30 high and 35 apart, running from y = -150 to 165 within the
                    // panel.
                    var button = Element(b.ToString(), panel, new Vector2(120, 30), new Vector2(0, -150 + b * 35));
                    button.AddComponent(new UiImage());
                    button.AddComponent(new Button());
                    Element("label", button, new Vector2(120, 30), Vector2.Zero).AddComponent(new UiText { Text = "Pick" });
                }
            }
            var view = Element("view", canvas, new Vector2(900, 200), new Vector2(0, 400));
            view.AddComponent(new UiImage());
            var content = Element("content", view, new Vector2(Swatches * 110, 100), Vector2.Zero);
            // Both rects exist by now because Element adds a UiRect to each object it makes.
            view.AddComponent(new ScrollView { Viewport = view.GetComponent<UiRect>(), Content = content.GetComponent<UiRect>() });
            for (var s = 0; s < Swatches; s++)
            {
                // Centres run from -5445 to 5445, evenly about the middle of the 11,000 wide
                // content. The 900 wide view spans only about eight of them, so most swatches lie
                // outside it.
                var swatch = Element(s.ToString(), content, new Vector2(100, 100), new Vector2(-Swatches * 55 + 55 + s * 110, 0));
                swatch.AddComponent(new UiImage { FillMethod = FillMethod.Radial360, FillAmount = 0.6f });
                swatch.AddComponent(new Button());
            }
        });
        var world = new World(new WorldOptions { Catalogue = catalogue, Seed = 3 });
        world.Scenes.LoadNow("bench");
        // Runs the first frame here, so that its one-off work stays out of the measurements.
        world.Step(FrameTime);
        // 20 * (1 + 2 * 10) + 1 + 100 = 521: each panel with its buttons and labels, the view, and
        // the swatches. The canvas and the content are left out, as they hold no image or text.
        // Keep this in step with the builder above.
        return (world, Panels * (1 + 2 * ButtonsPerPanel) + 1 + Swatches);
    }

    private static SceneObject Element(string name, SceneObject parent, Vector2 size, Vector2 position)
    {
        var obj = new SceneObject(name, parent);
        obj.AddComponent(new UiRect { SizeDelta = size, AnchoredPosition = position });
        return obj;
    }

    private static (double Nanoseconds, double Bytes) Measure(World world, bool drawRead) =>
        Measurement.BestOf(Rounds, MeasuredFrames, frames => Frames(world, frames, drawRead));

    /// <summary>
    /// Gives the mean of 2000 raycasts after 200 untimed ones, not a best of several rounds. The
    /// world is not stepped in between, so each raycast meets the same layout.
    /// </summary>
    private static (double Nanoseconds, double Bytes) MeasurePress(World world)
    {
        var ui = world.GetSystem<UiEventSystem>();
        var point = new Vector2(640, 360);
        for (var i = 0; i < 200; i++)
        {
            ui.Raycast(point);
        }
        const int presses = 2000;
        var before = GC.GetAllocatedBytesForCurrentThread();
        var clock = Stopwatch.StartNew();
        for (var i = 0; i < presses; i++)
        {
            ui.Raycast(point);
        }
        // Read before the allocation counter, so that reading the counter is not timed.
        var elapsed = clock.Elapsed.TotalNanoseconds;
        // The cast keeps fractions: 1000 bytes over 2000 presses is 0.5, where integer division
        // would give 0.
        return (elapsed / presses, (GC.GetAllocatedBytesForCurrentThread() - before) / (double)presses);
    }

    private static void Frames(World world, int frames, bool drawRead)
    {
        var sink = 0f;
        for (var frame = 0; frame < frames; frame++)
        {
            world.Step(FrameTime);
            if (!drawRead)
            {
                continue;
            }
            // Gathering and the reads below come on top of the step, so this figure includes the
            // plain step's cost.
            var items = world.RenderQueue.Gather(world);
            for (var i = 0; i < items.Count; i++)
            {
                switch (items[i])
                {
                    case UiImage image:
                        var shape = image.Shape;
                        // An image may have an empty shape, which adds 0 instead of indexing past
                        // the end.
                        sink += shape.Length > 0 ? shape[0].Position.X : 0f;
                        sink += image.DrawColor.A + (image.ClipRect?.Min.X ?? 0f);
                        break;
                    case UiText text:
                        sink += text.WorldAnchor.X + text.WorldFontSize + text.DrawColor.A + (text.ClipRect?.Min.X ?? 0f);
                        break;
                }
            }
        }
        // Gives the sum a use, so that the property reads above cannot be removed as dead code.
        GC.KeepAlive(sink);
    }
}
