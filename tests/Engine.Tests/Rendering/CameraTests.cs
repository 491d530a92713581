/*
 * Checks the camera's mapping between world units and pixels, in both directions and for several
 * window shapes. MakeCamera loads a scene with one camera and then sets the window size; the tests
 * convert points and compare them with worked pixel values. World y points up and screen y points
 * down, and screen z is the distance in front of the camera.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public class CameraTests
{
    /// <summary>
    /// The window size is set after the camera is added, so conversions must follow the current
    /// ScreenSize.
    /// </summary>
    private static Camera MakeCamera(float width, float height, Vector3 at)
    {
        Camera camera = null!;
        var host = TestWorld.Loaded(_ =>
        {
            var obj = new SceneObject(Camera.MainName);
            obj.Transform.LocalPosition = at;
            camera = obj.AddComponent(new Camera());
        });
        host.World.ScreenSize = new Vector2(width, height);
        return camera;
    }

    // The 16:9 play area is 10 units high: 72 px a unit at 1280x720; a square window shows it 17.78 units wide, 45 px a unit.
    [Theory]
    [InlineData(1280f, 720f, 0f, 0f, 640f, 360f)]
    [InlineData(1280f, 720f, -8.8889f, 5f, 0f, 0f)]
    [InlineData(1280f, 720f, 3f, -2f, 856f, 504f)]
    [InlineData(800f, 800f, 0f, 0f, 400f, 400f)]
    [InlineData(800f, 800f, -8.8889f, 8.8889f, 0f, 0f)]
    [InlineData(800f, 800f, 8.8889f, -8.8889f, 800f, 800f)]
    public void WorldPointsLandOnTheExpectedPixels(float width, float height, float worldX, float worldY, float pixelX, float pixelY)
    {
        var camera = MakeCamera(width, height, new Vector3(0f, 0f, -10f));

        // At 1280x720 and 72 px a unit, (3, -2) lands at 640 + 216 = 856 and 360 + 144 = 504; the
        // negative y moves down the screen.
        var screen = camera.WorldToScreen(new Vector3(worldX, worldY, 0f));

        Assert.Equal(pixelX, screen.X, 0.01f);
        Assert.Equal(pixelY, screen.Y, 0.01f);
        // The camera is at z -10 and the point at z 0, so the depth is 10.
        Assert.Equal(10f, screen.Z, 1e-5f);
    }

    [Theory]
    [InlineData(1280f, 720f)]
    [InlineData(800f, 800f)]
    public void ScreenAndWorldRoundTripWithAMovedCamera(float width, float height)
    {
        var camera = MakeCamera(width, height, new Vector3(3.5f, -1.25f, -10f));

        foreach (var pixel in new[] { Vector2.Zero, new Vector2(width, height), new Vector2(width * 0.3f, height * 0.8f), new Vector2(17f, 5f) })
        {
            // Depth 10 from a camera at z -10 gives world z 0, which is checked below.
            var world = camera.ScreenToWorld(new Vector3(pixel, 10f));
            var back = camera.WorldToScreen(world);
            Assert.Equal(pixel.X, back.X, 1e-3f);
            Assert.Equal(pixel.Y, back.Y, 1e-3f);
            Assert.Equal(0f, world.Z, 1e-5f);
        }
        // Depth 0 is used here, and x and y still match the camera's own position: they do not
        // depend on depth.
        var centre = camera.ScreenToWorld(new Vector3(width / 2f, height / 2f, 0f));
        Assert.Equal(new Vector2(3.5f, -1.25f), new Vector2(centre.X, centre.Y));
        // At 800x800, 10 units of height would give a width of 10, so the minimum of 160 / 9,
        // about 17.78, applies. At 1280x720 the two are equal.
        Assert.Equal(Math.Max(10f * width / height, 160f / 9f), camera.Width, 1e-4f);
    }

    // Whatever the window's shape, the designed 16:9 area, 17.78 by 10 units round the camera, is on screen whole
    // and touches two opposite edges.
    [Theory]
    [InlineData(1280f, 720f)]
    [InlineData(1920f, 1080f)]
    [InlineData(900f, 700f)]
    [InlineData(720f, 1280f)]
    [InlineData(2560f, 1080f)]
    public void TheDesignedPlayAreaIsAlwaysWhollyVisible(float width, float height)
    {
        var camera = MakeCamera(width, height, new Vector3(1f, 2f, -10f));

        // Half the area is 80 / 9 by 5 units, so round the camera at (1, 2) it runs from y 7 at
        // the top to y -3 at the bottom.
        var topLeft = camera.WorldToScreen(new Vector3(1f - 80f / 9f, 7f, 0f));
        var bottomRight = camera.WorldToScreen(new Vector3(1f + 80f / 9f, -3f, 0f));

        Assert.InRange(topLeft.X, -0.01f, width);
        Assert.InRange(topLeft.Y, -0.01f, height);
        Assert.InRange(bottomRight.X, 0f, width + 0.01f);
        Assert.InRange(bottomRight.Y, 0f, height + 0.01f);
        // Windows narrower than 16:9, such as 900x700, fill the width, and wider ones, such as
        // 2560x1080, fill the height. At exactly 16:9 both hold.
        var fillsWidth = MathF.Abs(topLeft.X) < 0.01f && MathF.Abs(bottomRight.X - width) < 0.01f;
        var fillsHeight = MathF.Abs(topLeft.Y) < 0.01f && MathF.Abs(bottomRight.Y - height) < 0.01f;
        Assert.True(fillsWidth || fillsHeight, $"The play area spans {topLeft} to {bottomRight} of {width}x{height}.");
    }
}
