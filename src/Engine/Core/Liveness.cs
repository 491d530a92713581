namespace Engine.Core;

/// <summary>Equality for what the world can destroy: gone ones equal null and each other, live ones only themselves.</summary>
internal static class Liveness
{
    public static bool Same(object? a, bool aGone, object? b, bool bGone) =>
        aGone || bGone ? aGone && bGone : ReferenceEquals(a, b);
}
