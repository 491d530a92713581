using Game.Shell;

namespace Game.Salon;

/// <summary>The salon's small moves shared by every stage: trays in and out, points shown, sounds, alphas.</summary>
public partial class level3
{
    private static readonly Vector3 TrayOut = new(-100f, 0f, 0f);

    // Where the ray highlight waits, off the screen, once the tray it was sent away under has left.
    private static readonly Vector3 RaysParked = new(100f, 0f, 0f);

    private Color cl;

    /// <summary>The outgoing tray slides out to the left for good while the incoming one slides in.</summary>
    private void SwapTrays(SceneObject? outgoing, SceneObject? incoming)
    {
        if (outgoing != null)
        {
            // A highlight sent away under one of its slots would ride back into view with the tray's move
            // (100 right of a slot 100 left is the tray's old place): it leaves the tray instead.
            if (IsUnder(rays, outgoing))
            {
                rays.SetParent(null);
                rays.Transform.Position = RaysParked;
            }
            Tweens.MoveTo(outgoing, TrayMove(TrayOut));
        }
        if (incoming != null)
        {
            incoming.SetActive(true);
            Tweens.MoveTo(incoming, TrayMove(Vector3.Zero));
            // A tray whose tool comes armed brings the highlight on that tool's slot, as every other hint does.
            if (ArmedToolIn(incoming) is { } tool)
            {
                RaysAway(Vector3.Zero, tool.Parent);
            }
        }
    }

    /// <summary>The first tool of the tray that is ready to be taken: collider on, drag lock clear.</summary>
    private static SceneObject? ArmedToolIn(SceneObject tray)
    {
        foreach (var drag in tray.GetComponentsInChildren<level3DragTool>())
        {
            if (!drag.isStop && drag.GetComponent<BoxCollider2D>() is { Enabled: true })
            {
                return drag.Object;
            }
        }
        return null;
    }

    private static bool IsUnder(SceneObject obj, SceneObject ancestor)
    {
        for (var parent = obj.Parent; parent != null; parent = parent.Parent)
        {
            if (parent == ancestor)
            {
                return true;
            }
        }
        return false;
    }

    private static TweenArgs TrayMove(Vector3 to) =>
        new() { Position = to, IsLocal = true, Ease = EaseType.easeInCubic, Time = 0.8f };

    /// <summary>Replaces only the alpha of the object's sprite colour; the value is stored as given. A scene
    /// without the layer (the untreated hair outside the spa, the rough skin outside the nail salon) skips it.</summary>
    private void SetAlpha(SceneObject? target, float alpha)
    {
        if (target?.GetComponent<SpriteRenderer>() is not { } renderer)
        {
            return;
        }
        cl = renderer.Color;
        cl = cl.WithAlpha(alpha);
        renderer.Color = cl;
    }

    private static void ShowPoint(SceneObject point)
    {
        SetEnabled(point.GetComponent<SpriteRenderer>(), true);
        SetEnabled(point.GetComponent<BoxCollider2D>(), false);
    }

    /// <summary>The points a mask step left: their tweens stopped, each finished as if hit.</summary>
    private static void FinishPoints(SceneObject? parent, bool maskOn) => EachChild(parent, point =>
    {
        Tweens.Stop(point);
        RubKit.MaskPoint(point, maskOn);
    });

    private static ParticleEmitter? ParticlesOf(SceneObject tool, int child) =>
        tool.GetChild(child).GetComponent<ParticleEmitter>();

    private static void FoldTowel(SceneObject theTowel)
    {
        SetEnabled(theTowel.GetComponent<SpriteRenderer>(), true);
        SetEnabled(theTowel.GetChild(SalonParts.TowelInHand).GetComponent<SpriteRenderer>(), false);
    }
}
