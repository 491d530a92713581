using System.Globalization;

namespace Game.Shell;

public static partial class ExtensionMethods
{
    /// <summary>Fills the first n entries with a random permutation of 0 .. n - 1, n being <paramref name="maxN"/>,
    /// or the array's length when it is 0. Later entries are left as they were.</summary>
    public static int[] GenerateRandArray(this int[] ary, int maxN)
    {
        var n = maxN == 0 ? ary.Length : maxN;
        if (n < 1)
        {
            return ary;
        }
        var values = new List<int>(n);
        for (var i = 0; i < n; i++)
        {
            values.Add(i);
        }
        DrawInto(ary, values);
        return ary;
    }

    /// <summary>Reorders the array's own values at random, every order equally likely.</summary>
    public static int[] ShuffleArray(this int[] ary)
    {
        DrawInto(ary, new List<int>(ary));
        return ary;
    }

    /// <summary>Where <paramref name="Value"/> lies between the limits, as a fraction (the object is not used).</summary>
    public static float SetRange(this SceneObject? obj, float Value, float orgStartLimit, float orgEndLimit) =>
        (Value - orgStartLimit) / (orgEndLimit - orgStartLimit);

    /// <summary>Maps <paramref name="Value"/> from the first range onto the second (the object is not used).</summary>
    public static float SetRange(this SceneObject? obj, float Value, float orgStartLimit, float orgEndLimit, float newStartLimit, float newEndLimit) =>
        (Value - orgStartLimit) * (newEndLimit - newStartLimit) / (orgEndLimit - orgStartLimit) + newStartLimit;

    /// <summary>Distance of the two world positions in x and y only.</summary>
    public static float getDistance(this SceneObject obj, SceneObject targetObj)
    {
        var d = targetObj.Transform.Position - obj.Transform.Position;
        return MathF.Sqrt(d.X * d.X + d.Y * d.Y);
    }

    /// <summary>True when the world positions are less than <paramref name="maxX"/> apart in x and less than
    /// <paramref name="maxY"/> in y.</summary>
    public static bool CheckHit(this SceneObject obj, SceneObject targetObj, float maxX, float maxY)
    {
        var d = targetObj.Transform.Position - obj.Transform.Position;
        return MathF.Abs(d.X) < maxX && MathF.Abs(d.Y) < maxY;
    }

    public static void BoolControl(this bool[] obj, bool mode) => Array.Fill(obj, mode);

    /// <summary>Entry i becomes true unless character i of <paramref name="str"/> is '0'; later entries are left alone.</summary>
    public static bool[] CheckLevels(this bool[] obj, string str)
    {
        for (var i = 0; i < str.Length; i++)
        {
            obj[i] = str[i] != '0';
        }
        return obj;
    }

    /// <summary>True when the object's name reads as a 32-bit integer.</summary>
    public static bool NameCheck(this SceneObject obj) =>
        int.TryParse(obj.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out _);

    private static void DrawInto(int[] ary, List<int> values)
    {
        var n = values.Count;
        for (var i = 0; i < n; i++)
        {
            var k = Rng.Range(0, values.Count);
            ary[i] = values[k];
            values.RemoveAt(k);
        }
    }
}
