using Game.Shell;

namespace Game.Salon;

/// <summary>Hint-hand places the salon's tools share, taken from the girl's head.</summary>
public static class SalonHands
{
    /// <summary>The hand shown above the girl's head by <paramref name="height"/>, tilted toward it.</summary>
    public static HintHand<level3> AboveHead(float height) => HintHand<level3>.At(salon => HeadPlus(salon, height), -16f);

    /// <summary>The head collider's world position raised by <paramref name="height"/>.</summary>
    public static Vector3 HeadPlus(level3 salon, float height) =>
        salon.headCollider.Transform.Position + new Vector3(0f, height, 0f);
}
