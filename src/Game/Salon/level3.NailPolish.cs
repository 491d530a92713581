/*
 * Declares the current nail, scroll view and hand rings, and gives the decoration, polish and ring
 * handlers empty bodies.
 */
using Engine.UI;

namespace Game.Salon;

public partial class level3
{
    public SceneObject currentNail = null!;
    public ScrollView sr = null!;
    public SceneObject[] ringHands = [];

    public void circleClickDeco(SceneObject currentCircle)
    {
    }

    public void brushRubNail(SceneObject collision)
    {
    }

    public void applyRing(SceneObject obj, SceneObject collision)
    {
    }
}
