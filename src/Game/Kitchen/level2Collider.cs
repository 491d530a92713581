namespace Game.Kitchen;

/// <summary>
/// The kitchen's trigger table: which contact of the object it sits on starts which kitchen operation. Every
/// row hides the hint hand first; the rows are tested one after the other, each on its own.
/// </summary>
public sealed class level2Collider : Component, ITriggerEnterHandler, ITriggerStayHandler
{
    public void OnTriggerEnter(Collider2D other)
    {
        var kitchen = level2.instance;
        if (kitchen == null)
        {
            return;
        }
        var hit = other.Object;
        if (Tag == "Respawn" && hit.Tag == "Finish")
        {
            Route(kitchen).ingPourFun();
        }
        if (Name == "tray" && hit.Name == "oven")
        {
            Route(kitchen).trayMoveInOvenFun();
        }
        if (Name == KitchenParts.Nozzle && hit.Tag == "mask")
        {
            Route(kitchen).creamApply(hit);
        }
        if (Name == "cakeLayer" && hit.Name == "finalCake")
        {
            Route(kitchen).cakeLayerPlaceFun();
        }
        if (Tag == "circle0" && hit.Name == "finalCake")
        {
            Route(kitchen).itemPlaceFun2(Object, hit);
        }
        if (Name == "food" && hit.Name == "dummyMouth")
        {
            Route(kitchen).fruitEatFn(Object);
        }
    }

    public void OnTriggerStay(Collider2D other)
    {
        var kitchen = level2.instance;
        if (kitchen != null && Name == "blender" && other.Object.Name == "bowl")
        {
            Route(kitchen).blenderMove();
        }
    }

    private static level2 Route(level2 kitchen)
    {
        kitchen.handIndi.SetActive(false);
        return kitchen;
    }
}
