using System.Globalization;

namespace Game.Kitchen;

/// <summary>The names of the parts the kitchen reaches on its tools and its cake; scene data builds each by its name.</summary>
public static class KitchenParts
{
    /// <summary>A cake tier: the cream revealed where its points are iced.</summary>
    public const string Cream = "cream";

    /// <summary>A cake tier: the mask points the cone ices, under one parent.</summary>
    public const string Points = "points";

    /// <summary>The cone: its nozzle, the trigger that meets the points.</summary>
    public const string Nozzle = "coneCollider1";

    /// <summary>The cone: the nozzle's place among its children, where its pose switches the nozzle's trigger.</summary>
    public const int ConeTip = 0;

    /// <summary>The cone: the cream that flows while it ices.</summary>
    public const string CreamFlow = "creamFlow";

    /// <summary>A pan: the baked cake that fades in.</summary>
    public const string PanCake = "cake";

    /// <summary>The hint hand: the finger that bobs.</summary>
    public const string Finger = "finger";

    /// <summary>The cake's tier <paramref name="n"/>, counted from the bottom.</summary>
    public static string Tier(int n) => "tier" + n.ToString(CultureInfo.InvariantCulture);
}
