using Engine.UI;
using Game.Shell;

namespace Game.Ads;

/// <summary>
/// The more-games panel: two pages of game tiles under <see cref="content"/>, switched by the page buttons and
/// shown by the dot; tile i shows game i's picture once it arrives and opens that game's store link.
/// </summary>
public sealed class MoreGameControl : Component
{
    private static readonly Vector3 Shown = Vector3.Zero;
    private static readonly Vector3 Hidden = new(-1500f, 0f, 0f);

    public XMLLoader? xmlldr;

    /// <summary>Holds the left page as child 0 and the right page as child 1.</summary>
    public SceneObject? content;

    /// <summary>The page indicator.</summary>
    public SceneObject? dot;

    /// <summary>Element 0 while the left page shows, element 1 while the right one does.</summary>
    public Sprite[] dotSprs = [];

    /// <summary>Tile i shows game i.</summary>
    public UiImage[] smallImgs = [];

    /// <summary>Tile i's loading indicator.</summary>
    public SceneObject[] loadObjs = [];

    public bool isRightGroupVisible;

    protected override void Start() => dot!.SetSprite(dotSprs[0], 100f, true);

    public void LoadSmallSpr(int id, Sprite spr)
    {
        if (id < smallImgs.Length)
        {
            smallImgs[id].Sprite = spr;
            loadObjs[id].SetActive(false);
        }
    }

    public void ShowRightGroup() => ShowGroup(right: true);

    public void ShowLeftGroup() => ShowGroup(right: false);

    /// <summary>Opens game <paramref name="n"/>'s store link; a tile with no game does nothing.</summary>
    public void ShowMoreGame(int n)
    {
        var games = xmlldr!.moreGames1;
        if (n >= 0 && n < games.Count)
        {
            // The catalogue writes links as markup; the store gets the address it means (entities and CDATA read).
            World.UrlOpener.Open(CatalogueXml.Meaning(games[n].link));
        }
    }

    private void ShowGroup(bool right)
    {
        if (isRightGroupVisible == right)
        {
            return;
        }
        isRightGroupVisible = right;
        var shown = right ? 1 : 0;
        dot!.SetSprite(dotSprs[shown], 100f, true);
        content!.GetChild(shown).Transform.LocalPosition = Shown;
        content.GetChild(1 - shown).Transform.LocalPosition = Hidden;
    }
}
