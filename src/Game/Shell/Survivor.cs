namespace Game.Shell;

/// <summary>The start of a persistent singleton: the first of its kind in a world stays across scene loads, a later one goes.</summary>
internal static class Survivor
{
    /// <summary>
    /// True when <paramref name="candidate"/> takes the place: its object becomes a root that survives scene loads.
    /// False when <paramref name="holder"/> already holds it in this world; the candidate's object is then
    /// destroyed (switched off first when <paramref name="hideSpare"/>). A holder left by a world that no longer runs
    /// (a test's, an earlier game in the same process) does not count.
    /// </summary>
    public static bool Claim(Component candidate, Component? holder, bool hideSpare = false)
    {
        if (holder != null && holder != candidate && holder.World == candidate.World)
        {
            if (hideSpare)
            {
                candidate.Object.SetActive(false);
            }
            candidate.Object.Destroy();
            return false;
        }
        candidate.Object.SetParent(null);
        candidate.Object.SurviveSceneLoads();
        return true;
    }
}
