namespace Game.Salon;

/// <summary>The girl's zooms in the category-grid scenes: where the scene data stands her and the tabs zoom her to.</summary>
public static class GirlZooms
{
    /// <summary>Zoomed to her face, as the face tabs show her; the makeup scene stands her so from the start.</summary>
    public static readonly Vector3 Face = new(-6.34f, -7.26f, 0f);

    /// <summary>Her uniform scale zoomed to her face.</summary>
    public const float FaceScale = 0.82f;

    /// <summary>At full height beside the grids, as the full-figure tabs show her; the dress-up starts her at
    /// this height in the middle and steps her here.</summary>
    public static readonly Vector3 Standing = new(-6.12f, -0.33f, 0f);

    /// <summary>Her uniform scale at full height, small enough to show her whole below the ad banner.</summary>
    public const float StandingScale = 0.38f;
}
