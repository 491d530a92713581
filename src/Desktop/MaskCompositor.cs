using System.Numerics;
using Engine.Core;
using Engine.Physics;
using Engine.Rendering;
using Engine.Services;
using Raylib_cs;
using Camera = Engine.Rendering.Camera;

namespace Desktop;

/// <summary>
/// Clips masked sprite renderers to the sprite masks that apply to them. Each set of masks in use is drawn
/// white on black into an off-screen texture of the window's size, again only when the masks changed
/// (<see cref="MaskSystem.Version"/>) or the window was resized, and always before the frame's first draw so the
/// frame is never interrupted by off-screen drawing; a masked sprite is then drawn through a small shader that
/// looks its screen pixel up in that texture, and consecutive sprites clipped alike share one shader pass. Where
/// the driver cannot compile the shader, masked sprites are drawn unclipped (with one warning).
/// </summary>
public sealed class MaskCompositor : IDisposable
{
    private const string FragmentShader = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform sampler2D maskTexture;
        uniform vec2 renderSize;
        uniform float keepInside;
        out vec4 finalColor;

        void main()
        {
            vec4 texel = texture(texture0, fragTexCoord) * fragColor * colDiffuse;
            float covered = texture(maskTexture, gl_FragCoord.xy / renderSize).r;
            // Sprites are premultiplied, so the whole colour scales with the coverage.
            finalColor = texel * mix(1.0 - covered, covered, keepInside);
        }
        """;

    private const int CircleSegments = 72;

    private readonly GameLog log;
    private readonly Shader shader;
    private readonly bool usable;
    private readonly int maskLocation;
    private readonly int renderSizeLocation;
    private readonly int keepInsideLocation;
    private readonly List<Slot> slots = new();
    private int version = -1;
    private Vector2 size;
    private bool warned;
    private bool inShader;
    private uint boundMask;
    private float boundKeepInside;

    /// <summary>Compiles the shader; needs the window's graphics context.</summary>
    public MaskCompositor(GameLog log)
    {
        this.log = log;
        shader = Compile(FragmentShader);
        usable = shader.Id != 0 && shader.Id != Rlgl.GetShaderIdDefault();
        maskLocation = Raylib.GetShaderLocation(shader, "maskTexture");
        renderSizeLocation = Raylib.GetShaderLocation(shader, "renderSize");
        keepInsideLocation = Raylib.GetShaderLocation(shader, "keepInside");
    }

    /// <summary>
    /// Before anything of the frame is drawn: brings every mask texture the frame's masked sprites need up to
    /// date, so no off-screen drawing interrupts the frame (on a software renderer that switch waits for all
    /// drawing so far).
    /// </summary>
    public void PrepareFrame(World world, IReadOnlyList<Renderer> queue, Camera camera)
    {
        if (!usable)
        {
            return;
        }
        MaskSystem? masks = null;
        for (var i = 0; i < queue.Count; i++)
        {
            if (queue[i] is SpriteRenderer { MaskInteraction: not MaskInteraction.None } renderer)
            {
                masks ??= Refresh(world);
                TextureFor(masks.SetFor(renderer.EffectiveSortingOrder), camera);
            }
        }
    }

    /// <summary>
    /// Before a sprite is drawn: for a masked one, switches to the clipping shader with its mask (kept from the
    /// sprite before when it clips the same way, so runs of masked sprites stay one batch); for any other, back
    /// to the default shader.
    /// </summary>
    public void Enter(World world, SpriteRenderer renderer, Camera camera)
    {
        var interaction = renderer.MaskInteraction;
        if (interaction == MaskInteraction.None)
        {
            Leave();
            return;
        }
        if (!usable)
        {
            WarnOnce();
            return;
        }
        var texture = TextureFor(Refresh(world).SetFor(renderer.EffectiveSortingOrder), camera);
        var keepInside = interaction == MaskInteraction.VisibleInsideMask ? 1f : 0f;
        if (inShader && texture.Id == boundMask && keepInside == boundKeepInside)
        {
            return;
        }
        Leave();
        inShader = true;
        boundMask = texture.Id;
        boundKeepInside = keepInside;
        Raylib.BeginShaderMode(shader);
        Raylib.SetShaderValueTexture(shader, maskLocation, texture);
        Raylib.SetShaderValue(shader, renderSizeLocation, new Vector2(Raylib.GetRenderWidth(), Raylib.GetRenderHeight()), ShaderUniformDataType.Vec2);
        Raylib.SetShaderValue(shader, keepInsideLocation, keepInside, ShaderUniformDataType.Float);
    }

    /// <summary>Back to the default shader, when a masked sprite left the clipping one on.</summary>
    public void Leave()
    {
        if (inShader)
        {
            inShader = false;
            Raylib.EndShaderMode();
        }
    }

    private MaskSystem Refresh(World world)
    {
        var masks = world.GetSystem<MaskSystem>();
        var now = masks.Version;
        if (now != version || world.ScreenSize != size)
        {
            version = now;
            size = world.ScreenSize;
            foreach (var slot in slots)
            {
                slot.Stale = true;
            }
        }
        return masks;
    }

    public void Dispose()
    {
        foreach (var slot in slots)
        {
            Raylib.UnloadRenderTexture(slot.Target);
        }
        slots.Clear();
        if (usable)
        {
            Raylib.UnloadShader(shader);
        }
    }

    private Texture2D TextureFor(MaskSet set, Camera camera)
    {
        while (slots.Count <= set.Index)
        {
            slots.Add(new Slot());
        }
        var slot = slots[set.Index];
        var width = Math.Max(1, (int)size.X);
        var height = Math.Max(1, (int)size.Y);
        if (slot.Target.Id == 0 || slot.Target.Texture.Width != width || slot.Target.Texture.Height != height)
        {
            if (slot.Target.Id != 0)
            {
                Raylib.UnloadRenderTexture(slot.Target);
            }
            slot.Target = Raylib.LoadRenderTexture(width, height);
            Raylib.SetTextureFilter(slot.Target.Texture, TextureFilter.Bilinear);
            slot.Stale = true;
        }
        if (slot.Stale)
        {
            Render(slot.Target, set, camera);
            slot.Stale = false;
        }
        return slot.Target.Texture;
    }

    // Drawn in window pixels, like the sprites, so a texel lines up with the screen pixel it clips.
    private static void Render(RenderTexture2D target, MaskSet set, Camera camera)
    {
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        foreach (var mask in set.Masks)
        {
            var shape = mask.Shape;
            switch (shape.Kind)
            {
                case ShapeKind.Box:
                    DrawBox(shape, camera);
                    break;
                case ShapeKind.Circle:
                    var centre = ToScreen(camera, shape.Center);
                    var radius = shape.Radius * camera.PixelsPerUnit;
                    Raylib.DrawCircleSector(centre, radius, 0f, 360f, CircleSegments, Raylib_cs.Color.White);
                    break;
            }
        }
        Raylib.EndTextureMode();
    }

    private static void DrawBox(in WorldShape box, Camera camera)
    {
        var topLeft = ToScreen(camera, box.Center - box.HalfAxisX + box.HalfAxisY);
        var bottomLeft = ToScreen(camera, box.Center - box.HalfAxisX - box.HalfAxisY);
        var bottomRight = ToScreen(camera, box.Center + box.HalfAxisX - box.HalfAxisY);
        var topRight = ToScreen(camera, box.Center + box.HalfAxisX + box.HalfAxisY);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.SetTexture(Rlgl.GetTextureIdDefault());
        Rlgl.Color4ub(255, 255, 255, 255);
        Rlgl.Vertex2f(topLeft.X, topLeft.Y);
        Rlgl.Vertex2f(bottomLeft.X, bottomLeft.Y);
        Rlgl.Vertex2f(bottomRight.X, bottomRight.Y);
        Rlgl.Vertex2f(topRight.X, topRight.Y);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static Vector2 ToScreen(Camera camera, Vector2 world)
    {
        var screen = camera.WorldToScreen(new Vector3(world, 0f));
        return new Vector2(screen.X, screen.Y);
    }

    // The library's default vertex shader goes with it (a null vertex source).
    private static unsafe Shader Compile(string fragment)
    {
        var source = System.Text.Encoding.UTF8.GetBytes(fragment + "\0");
        fixed (byte* code = source)
        {
            return Raylib.LoadShaderFromMemory(null, (sbyte*)code);
        }
    }

    private void WarnOnce()
    {
        if (!warned)
        {
            warned = true;
            log.Warning("This graphics driver cannot clip sprites to masks; masked sprites are drawn whole.");
        }
    }

    private sealed class Slot
    {
        public RenderTexture2D Target { get; set; }

        public bool Stale { get; set; } = true;
    }
}
