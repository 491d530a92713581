using System.Globalization;

namespace Game.Shell;

/// <summary>Dresses the girl of a level scene from the stored choice: crown, hair, necklace and dress by girl index.</summary>
public sealed class girlManager : Component
{
    public static girlManager? Instance;

    public SceneObject? crown;
    public SceneObject? hair;
    public SceneObject? necklace;
    public SceneObject? dress;

    public Sprite[] crownSprites = [];
    public Sprite[] hairSprites = [];
    public Sprite[] necklaceSprites = [];
    public Sprite[] dressSprites = [];

    protected override void Start()
    {
        Instance = this;
        chnageGirl();
    }

    /// <summary>Applies the girl stored under "girlSelected" (absent: girl 0).</summary>
    public void chnageGirl()
    {
        var n = Prefs.GetInt(PrefKeys.GirlSelected);
        Log.Info("girlSelected=" + n.ToString(CultureInfo.InvariantCulture));
        // A stored girl these tables do not hold would fail the scene: she falls back to girl 0.
        n = ShellIndex.Within(n, "girlSelected", crownSprites, hairSprites, necklaceSprites, dressSprites);
        GirlParts.Show(crown, crownSprites, n);
        GirlParts.Show(hair, hairSprites, n);
        GirlParts.Show(necklace, necklaceSprites, n);
        GirlParts.Show(dress, dressSprites, n);
    }
}
