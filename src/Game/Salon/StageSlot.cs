namespace Game.Salon;

/// <summary>
/// The entries of the salon controller's stage table (<see cref="level3.others"/>). Scene data fills each entry
/// the stages of that scene reach; the spa stages need all <see cref="SpaCount"/>.
/// </summary>
public static class StageSlot
{
    /// <summary>The hair-mask shower: water on child 0, turning ring on child 1, tip "showerCollider3".</summary>
    public const int MaskShower = 0;

    /// <summary>The hair look that the towel on the head hides.</summary>
    public const int HairLook = 1;

    /// <summary>The look shown instead while the head is wrapped.</summary>
    public const int WrappedLook = 2;

    /// <summary>The head towel, "towel21".</summary>
    public const int HeadTowel = 3;

    /// <summary>The face-mask brush: tip on child 0 ("brushMCollider22"), drips on child 1.</summary>
    public const int FaceMaskBrush = 4;

    /// <summary>The parent of the face-mask points.</summary>
    public const int FaceMaskPoints = 5;

    /// <summary>The face-mask shower: water on child 0, turning ring on child 1, tip "showerCollider4".</summary>
    public const int FaceMaskShower = 6;

    /// <summary>The holder of the face-towel points; child 0 is their parent.</summary>
    public const int FaceTowelPoints = 7;

    /// <summary>The face towel, "towel", with its towel in hand on child 0.</summary>
    public const int FaceTowel = 8;

    /// <summary>The two objects of the steamer tray whose colliders its arrival switches on.</summary>
    public const int SteamerTrayFirst = 9;

    public const int SteamerTraySecond = 10;

    /// <summary>The object whose slot the ray highlight marks when the towel tray arrives.</summary>
    public const int RaysSlot = 11;

    /// <summary>The object switched off once the face mask is whole (the mask bowl).</summary>
    public const int FaceMaskBowl = 12;

    /// <summary>The prize that slides in once both cucumber slices are placed.</summary>
    public const int Prize = 13;

    /// <summary>How many entries the spa stages read.</summary>
    public const int SpaCount = 14;

    /// <summary>In the hair scenes: the left colour grid.</summary>
    public const int LeftGrid = 0;

    /// <summary>In the hair scenes: the bottom colour grid.</summary>
    public const int BottomGrid = 1;
}
