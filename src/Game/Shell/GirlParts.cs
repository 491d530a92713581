namespace Game.Shell;

/// <summary>Puts an entry of a sprite table on a part of the girl.</summary>
internal static class GirlParts
{
    public static void Show(SceneObject? part, Sprite[] table, int index)
    {
        if (index < table.Length)
        {
            part!.GetComponent<SpriteRenderer>()!.Sprite = table[index];
        }
    }
}
