namespace Game.Salon;

/// <summary>
/// The decoration scene "level4": items pulled out of the grids with <see cref="Drag3"/> and let go over the girl
/// land in the open tab's slot on her.
/// </summary>
public partial class level3
{
    /// <summary>The girl the decoration drag zooms; her box collider is where items are dropped.</summary>
    public SceneObject? CurrentGirl;

    /// <summary>The number of the item last taken out of a grid.</summary>
    public int decoNUmber;

    /// <summary>
    /// Puts the follower's picture into the open tab's slot on the girl when the follower is let go over her;
    /// anywhere else nothing changes.
    /// </summary>
    public void PlaceDecoration(SceneObject follower)
    {
        var drop = CurrentGirl?.GetComponent<BoxCollider2D>();
        var picture = follower.GetComponent<SpriteRenderer>();
        if (drop is not { Enabled: true } || picture is not { Enabled: true } || GridNumber < 0 || GridNumber >= deco.Length)
        {
            return;
        }
        var at = follower.Transform.Position;
        if (!drop.OverlapPoint(new Vector2(at.X, at.Y)))
        {
            return;
        }
        var slot = deco[GridNumber];
        slot.SetActive(true);
        slot.GetComponent<SpriteRenderer>()!.Sprite = picture.Sprite;
        Punch(slot, new Vector3(0.05f, 0.05f, 0.1f), 1f);
        ItemPlaced(() => ApplyEffect = BurstAt(slot));
    }
}
