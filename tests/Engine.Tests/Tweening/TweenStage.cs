using System.Numerics;
using Engine.Core;
using Engine.Hosting;

namespace Engine.Tests.Tweening;

/// <summary>A loaded scene with one object to tween, stepped in 0.02 s frames.</summary>
internal static class TweenStage
{
    public const float Frame = 0.02f;

    public static (HeadlessHost Host, SceneObject Box) OneBox(Action<SceneObject>? build = null)
    {
        SceneObject box = null!;
        var host = TestWorld.Loaded(_ =>
        {
            box = new SceneObject("box");
            build?.Invoke(box);
        });
        return (host, box);
    }

    /// <summary>Frames of <see cref="Frame"/> seconds that make up <paramref name="seconds"/>.</summary>
    public static int Frames(float seconds) => (int)MathF.Round(seconds / Frame);
}
