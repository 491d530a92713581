using System.Globalization;

namespace Game.Shell;

/// <summary>Reads the indices that buttons carry as names and that the choice screens store.</summary>
internal static class ShellIndex
{
    /// <summary>The object's name as a decimal integer; false, with a warning, when it is not one: such a button selects nothing.</summary>
    public static bool TryOf(SceneObject button, out int index)
    {
        if (int.TryParse(button.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out index))
        {
            return true;
        }
        Log.Warning($"Button '{button.Name}' carries no index in its name; it selects nothing.");
        return false;
    }

    /// <summary>The stored index when every table has an entry for it; otherwise 0, with one warning.</summary>
    public static int Within(int index, string key, params Array[] tables)
    {
        foreach (var table in tables)
        {
            if (index < 0 || index >= table.Length)
            {
                Log.Warning($"\"{key}\" = {index} has no entry in the looks tables of '{SceneControl.ActiveName}'; showing entry 0.");
                return 0;
            }
        }
        return index;
    }
}
