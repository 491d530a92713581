using Engine.Rendering;

namespace Content.Building;

/// <summary>
/// A look layer that shows only where mask points are switched on, and the points that reveal it: the salon's
/// hair and face masks and styles, the studio's makeup and the kitchen's cream tiers.
/// </summary>
public static class MaskReveal
{
    /// <summary>
    /// Points that reveal a masked layer: each a circular sprite mask (off) for the sorting orders in
    /// (<paramref name="layerOrder"/> - 1, <paramref name="layerOrder"/>], with a box or circle trigger.
    /// </summary>
    public static void MaskPoints(ObjectBuilder parent, string tag, (float X, float Y)[] places, float radius,
        int layerOrder, bool circleTrigger = false, bool triggerOn = true)
    {
        for (var i = 0; i < places.Length; i++)
        {
            var (x, y) = places[i];
            var point = parent.Child("point" + i).At(x, y).Tag(tag);
            point.Add(new SpriteMask
            {
                CircleRadius = radius,
                UseRange = true,
                BackSortingOrder = layerOrder - 1,
                FrontSortingOrder = layerOrder,
                Enabled = false,
            });
            if (circleTrigger)
            {
                point.SalonCircle(radius * 1.2f, triggerOn);
            }
            else
            {
                point.SalonBox(radius * 1.6f, radius * 1.6f, triggerOn);
            }
        }
    }

    /// <summary>A look layer drawn only where the mask points are on.</summary>
    public static ObjectBuilder RevealLayer(ObjectBuilder parent, string name, string art, int order, float x = 0f, float y = 0f)
    {
        var layer = parent.Child(name).At(x, y);
        layer.Sprite(art, order, null, out var renderer);
        renderer.MaskInteraction = MaskInteraction.VisibleInsideMask;
        return layer;
    }
}
