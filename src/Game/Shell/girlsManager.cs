/*
 * Start runs one dressing pass, which reads the stored choices afresh, so it can be run again
 * after they change. The pass works in layers, and the order matters: cycle objects replace the
 * part fields first, the girl's own sprites go on next, and the stored outfit is drawn over them
 * last. Each stored index is checked against the tables it will be used on before it picks a
 * sprite or object.
 */
using System.Globalization;

namespace Game.Shell;

/// <summary>
/// Dresses a girl of thirteen parts from the stored choice. In "damage" and "race" the parts are first swapped
/// for the stored cycle's objects; in "race" and "customization" the stored dress, helmet and shoes then override
/// the girl's clothing.
/// </summary>
public sealed class girlsManager : Component
{
    /// <summary>
    /// Set on Start, before the dressing; a later instance that starts takes the place over.
    /// </summary>
    public static girlsManager? instance;

    public SceneObject? hair;
    public SceneObject? helmet;
    public SceneObject? shoes1;
    public SceneObject? shoes2;
    public SceneObject? shirt;
    public SceneObject? belt;
    public SceneObject? zip;
    public SceneObject? sleve1;
    public SceneObject? sleve2;
    public SceneObject? pent1;
    public SceneObject? pent2;
    public SceneObject? pent3;
    public SceneObject? pent4;

    /// <summary>
    /// Hair is picked by girl index alone. The other sprite tables serve two indices: entry 2 is
    /// girl 2's own piece and also what stored choice 2 puts on, so reordering a table changes
    /// both.
    /// </summary>
    public Sprite[] hairSprites = [];
    public Sprite[] helmetSprites = [];
    public Sprite[] shoesSprites = [];
    public Sprite[] shirtSprites = [];
    public Sprite[] beltSprites = [];
    public Sprite[] zipSprites = [];
    public Sprite[] sleveSprites1 = [];
    public Sprite[] sleveSprites2 = [];
    public Sprite[] pentSprites1 = [];
    public Sprite[] pentSprites2 = [];
    public Sprite[] pentSprites3 = [];
    public Sprite[] pentSprites4 = [];

    /// <summary>
    /// Indexed by cycle, not by girl: the same position in all twelve arrays must belong to the
    /// same cycle. Hair has no such array and stays the object set in its field.
    /// </summary>
    public SceneObject[] helmetG = [];
    public SceneObject[] shoesG1 = [];
    public SceneObject[] shoesG2 = [];
    public SceneObject[] shirtG = [];
    public SceneObject[] beltG = [];
    public SceneObject[] zipG = [];
    public SceneObject[] sleveG1 = [];
    public SceneObject[] sleveG2 = [];
    public SceneObject[] pentG1 = [];
    public SceneObject[] pentG2 = [];
    public SceneObject[] pentG3 = [];
    public SceneObject[] pentG4 = [];

    public int girlSelected;
    public int CycleSeletcted;
    public int dressNo;
    public int helmetNo;
    public int ShoesNo;

    protected override void Start()
    {
        instance = this;
        changeSprites();
    }

    public void changeSprites()
    {
        var scene = SceneControl.ActiveName;
        // Must come before any sprite is shown, because it changes which objects the part fields
        // point to.
        if (scene is "damage" or "race")
        {
            TakeCycleParts();
        }
        // Stored indices these tables do not hold would fail the scene: each falls back to entry 0.
        girlSelected = ShellIndex.Within(Prefs.GetInt(PrefKeys.GirlSelected), "girlSelected", hairSprites, helmetSprites, shoesSprites,
            shirtSprites, beltSprites, zipSprites, sleveSprites1, sleveSprites2, pentSprites1, pentSprites2, pentSprites3, pentSprites4);
        // One index dresses the whole girl: if she is 3 and the belt table has only 3 entries,
        // every part falls back to 0, not just the belt.
        GirlParts.Show(hair, hairSprites, girlSelected);
        GirlParts.Show(helmet, helmetSprites, girlSelected);
        GirlParts.Show(shoes1, shoesSprites, girlSelected);
        GirlParts.Show(shoes2, shoesSprites, girlSelected);
        ShowClothing(girlSelected);
        if (scene is "race" or "customization")
        {
            TakeStoredOutfit();
        }
    }

    private void TakeCycleParts()
    {
        // The fallback 0 is used without a further check, so each array needs at least one entry.
        CycleSeletcted = ShellIndex.Within(Prefs.GetInt(PrefKeys.CycleNumber), "CycleNumber",
            helmetG, shoesG1, shoesG2, shirtG, beltG, zipG, sleveG1, sleveG2, pentG1, pentG2, pentG3, pentG4);
        helmet = helmetG[CycleSeletcted];
        shoes1 = shoesG1[CycleSeletcted];
        shoes2 = shoesG2[CycleSeletcted];
        shirt = shirtG[CycleSeletcted];
        belt = beltG[CycleSeletcted];
        zip = zipG[CycleSeletcted];
        sleve1 = sleveG1[CycleSeletcted];
        sleve2 = sleveG2[CycleSeletcted];
        pent1 = pentG1[CycleSeletcted];
        pent2 = pentG2[CycleSeletcted];
        pent3 = pentG3[CycleSeletcted];
        pent4 = pentG4[CycleSeletcted];
    }

    private void TakeStoredOutfit()
    {
        dressNo = Prefs.GetInt(PrefKeys.Dress);
        helmetNo = Prefs.GetInt(PrefKeys.Helmet);
        ShoesNo = Prefs.GetInt(PrefKeys.Shoes);
        // -1 keeps the girl's own clothing. It is tested before the range check, which would turn
        // it into 0 and put on dress 0. With girl 2, dress -1 and helmet 3, only the helmet
        // changes.
        if (dressNo != -1)
        {
            Log.Info("dressNo" + dressNo.ToString(CultureInfo.InvariantCulture));
            dressNo = ShellIndex.Within(dressNo, "dress", shirtSprites, beltSprites, zipSprites, sleveSprites1, sleveSprites2,
                pentSprites1, pentSprites2, pentSprites3, pentSprites4);
            ShowClothing(dressNo);
        }
        if (helmetNo != -1)
        {
            Log.Info("helmetNo" + helmetNo.ToString(CultureInfo.InvariantCulture));
            helmetNo = ShellIndex.Within(helmetNo, "helmet", helmetSprites);
            GirlParts.Show(helmet, helmetSprites, helmetNo);
        }
        if (ShoesNo != -1)
        {
            // Both shoes draw from one table, so one check covers the pair.
            ShoesNo = ShellIndex.Within(ShoesNo, "shoes", shoesSprites);
            GirlParts.Show(shoes1, shoesSprites, ShoesNo);
            GirlParts.Show(shoes2, shoesSprites, ShoesNo);
        }
    }

    /// <summary>
    /// Shared by the girl's own clothing and the stored dress; callers pass an index already
    /// checked against these nine tables.
    /// </summary>
    private void ShowClothing(int index)
    {
        GirlParts.Show(shirt, shirtSprites, index);
        GirlParts.Show(belt, beltSprites, index);
        GirlParts.Show(zip, zipSprites, index);
        GirlParts.Show(sleve1, sleveSprites1, index);
        GirlParts.Show(sleve2, sleveSprites2, index);
        GirlParts.Show(pent1, pentSprites1, index);
        GirlParts.Show(pent2, pentSprites2, index);
        GirlParts.Show(pent3, pentSprites3, index);
        GirlParts.Show(pent4, pentSprites4, index);
    }
}
