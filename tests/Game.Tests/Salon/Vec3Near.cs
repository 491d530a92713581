using System.Numerics;

namespace Game.Tests.Salon;

/// <summary>Vectors equal within 1e-4 per axis (screen and world conversions round a little).</summary>
internal sealed class Vec3Near : IEqualityComparer<Vector3>
{
    public bool Equals(Vector3 a, Vector3 b) =>
        MathF.Abs(a.X - b.X) < 1e-4f && MathF.Abs(a.Y - b.Y) < 1e-4f && MathF.Abs(a.Z - b.Z) < 1e-4f;

    public int GetHashCode(Vector3 v) => 0;
}
