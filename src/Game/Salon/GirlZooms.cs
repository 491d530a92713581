namespace Game.Salon;

/// <summary>The girl's zooms in the category-grid scenes: where the scene data stands her and the tabs zoom her to.</summary>
public static class GirlZooms
{
    /// <summary>Zoomed to her face, as the face tabs show her; the makeup scene stands her so from the start.</summary>
    public static readonly Vector3 Face = new(-6.34f, -7.26f, 0f);

    /// <summary>Her uniform scale zoomed to her face.</summary>
    public const float FaceScale = 0.82f;
}
