using System.Diagnostics;
using Content.Art;
using Engine.Core;
using Engine.Scenes;
using Engine.Services;

namespace Desktop;

/// <summary>
/// Gets a scene's art ready when it opens, before its first frame is drawn: every sprite its renderers, UI
/// images and emitters show (hidden ones included, as tools wait hidden in trays) at the largest size it is drawn
/// at on this window, handed to <see cref="TextureCache.Prepare"/> in one go, and the font at each text size.
/// Pictures the <see cref="ArtWarmer"/> made ahead are on the card already, so only what it missed is made here.
/// </summary>
public sealed class SceneArt
{
    private const string WarmUpArt = "common/circle.svg";

    private readonly TextureCache textures;
    private readonly Action<float> makeFont;
    private readonly ArtWarmer warmer;
    private readonly GameLog log;
    private readonly ArtSurvey survey = new();
    private readonly Stopwatch clock = new();
    private Scene? prepared;
    private bool secondLook;
    private int made;

    /// <param name="makeFont">Makes the font at a text size in pixels.</param>
    public SceneArt(TextureCache textures, Action<float> makeFont, ArtWarmer warmer, GameLog log)
    {
        this.textures = textures;
        this.makeFont = makeFont;
        this.warmer = warmer;
        this.log = log;
    }

    /// <summary>
    /// Starts the SVG library on a worker thread with one small picture, so its first real use (the first scene's
    /// art) does not also pay for loading and compiling the library while the player waits for a picture.
    /// </summary>
    public static Task WarmUp() => Task.Run(() =>
    {
        try
        {
            SvgRasterizer.Rasterize(new ArtLibrary().Get(WarmUpArt).Source, 16, 16);
        }
        catch (ArtException)
        {
            // The same art fails again, with its message, when a scene draws it.
        }
    });

    /// <summary>
    /// Prepares the active scene's art the first time it is called for that scene with a camera live, and once
    /// more on the next call: components pick their pictures (the chosen girl's hair, say) in their first frame,
    /// after the scene was first drawn. Says once per scene how long it took.
    /// </summary>
    public void Update(World world)
    {
        var active = world.Scenes.Active;
        if (world.MainCamera is not { } camera)
        {
            return;
        }
        bool last;
        if (!ReferenceEquals(active, prepared))
        {
            prepared = active;
            secondLook = true;
            last = false;
            made = 0;
            clock.Restart();
            warmer.Opened(active);
        }
        else if (secondLook)
        {
            secondLook = false;
            last = true;
            clock.Start();
        }
        else
        {
            warmer.Update();
            return;
        }
        survey.Clear();
        foreach (var scene in world.Scenes.Live)
        {
            survey.Add(scene, camera);
        }
        foreach (var size in survey.FontSizes)
        {
            // Each text size is its own font atlas; made now, not on the first frame that shows it.
            makeFont(size);
        }
        made += textures.Prepare(survey.Sprites);
        clock.Stop();
        if (last)
        {
            // Off the opening frame, and only when this scene's own looks made pictures: warmed ones were returned
            // while the loading screen showed.
            if (made > 0)
            {
                PictureBuffers.Return();
            }
            var (count, texels) = textures.Loaded;
            log.Info($"Art for '{active.Name}' ready in {clock.Elapsed.TotalMilliseconds:F0} ms: {count} textures, {texels / 1e6:F1} million texels on the card.");
        }
    }
}
