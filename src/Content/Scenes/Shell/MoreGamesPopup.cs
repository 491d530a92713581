using System.Globalization;
using Content.Building;
using Engine.Rendering;
using Engine.UI;
using Game.Ads;
using Game.Shell;

namespace Content.Scenes.Shell;

/// <summary>
/// The more-games popup: a card (which spins in) with two pages of game tiles in a clipped window,
/// page arrows and the page dots. Each tile shows its loading hourglass until its game's picture arrives and
/// opens that game's store page when tapped. The more-games catalogue's reader sits beside it and fetches when
/// the scene starts.
/// </summary>
public static class MoreGamesPopup
{
    public const int Columns = 3;
    public const int Rows = 2;
    public const int TilesPerPage = Columns * Rows;
    public const int Pages = 2;

    private const float TileSize = 300f;
    private const float TileGap = 60f;
    private const float PageWidth = 1200f;
    private const float PageHeight = 680f;

    /// <summary>Where the hidden page waits, left of the window, as the panel moves it.</summary>
    private const float HiddenX = -1500f;

    /// <summary>Builds the popup under <paramref name="canvas"/>, closed by <paramref name="panels"/> by <paramref name="key"/>.</summary>
    public static Engine.Core.SceneObject Build(SceneBuilder scene, ObjectBuilder canvas, PanelHandler panels, string key)
    {
        var panel = canvas.Stretch(key + "Panel").Inactive();
        panel.Image("shell/dim.svg", clickable: true, tint: new Color(0.2f, 0.05f, 0.15f, 0.45f));
        var card = panel.Rect(ShellParts.Card, 0f, 0f, 1500f, 1000f);
        card.Image("shell/popup.svg", clickable: true);
        card.Rect("Title", 0f, 405f, 900f, 110f).UiText("More games", 68f, ShellLook.Title);
        card.Rect("Close", 650f, 410f, 110f, 110f)
            .Button("shell/button_close.svg").OnClick.Bind(panels, nameof(PanelHandler.HidePanel), key);

        panel.Require(() => panel.Object.FindChild(ShellParts.Card) == card.Object, "the more-games popup needs its own card");

        var control = card.Add<MoreGameControl>();
        var window = card.Rect("Window", 0f, -20f, PageWidth, PageHeight);
        window.Object.GetComponent<UiRect>()!.ClipsChildren = true;
        var content = window.Rect("Content", 0f, 0f, PageWidth, PageHeight);
        var images = new List<UiImage>();
        var loading = new List<Engine.Core.SceneObject>();
        for (var page = 0; page < Pages; page++)
        {
            var holder = content.Rect(page == 0 ? "Left" : "Right", page == 0 ? 0f : HiddenX, 0f, PageWidth, PageHeight);
            for (var slot = 0; slot < TilesPerPage; slot++)
            {
                var (image, hourglass) = Tile(holder, control, page * TilesPerPage + slot, slot);
                images.Add(image);
                loading.Add(hourglass);
            }
        }

        card.Rect("Prev", -660f, -20f, 120f, 120f).Button("promo/arrow_left.svg", control, nameof(MoreGameControl.ShowLeftGroup));
        card.Rect("Next", 660f, -20f, 120f, 120f).Button("promo/arrow_right.svg", control, nameof(MoreGameControl.ShowRightGroup));
        var dot = card.Rect("Dot", 0f, -405f, 100f, 40f);
        dot.Image("promo/dots_left.svg");

        var loader = scene.Object("MoreGamesLoader").Add<XMLLoader>(l => l.moregameCtrl = control);
        control.xmlldr = loader;
        control.content = content.Object;
        control.dot = dot.Object;
        control.dotSprs = [scene.Sprite("promo/dots_left.svg"), scene.Sprite("promo/dots_right.svg")];
        control.smallImgs = images.ToArray();
        control.loadObjs = loading.ToArray();
        content.Require(() => content.Object.ChildCount == Pages, "the more-games content needs its left and right pages as children 0 and 1");
        return panel.Object;
    }

    /// <summary>Tile <paramref name="index"/> at <paramref name="slot"/> of its page: frame, picture, hourglass on top.</summary>
    private static (UiImage Picture, Engine.Core.SceneObject Loading) Tile(ObjectBuilder page, MoreGameControl control, int index, int slot)
    {
        var x = (slot % Columns - (Columns - 1) / 2f) * (TileSize + TileGap);
        var y = ((Rows - 1) / 2f - slot / Columns) * (TileSize + TileGap);
        var tile = page.Rect(index.ToString(CultureInfo.InvariantCulture), x, y, TileSize, TileSize);
        tile.Button("promo/tile_frame.svg", control, nameof(MoreGameControl.ShowMoreGame), index);
        var picture = tile.Rect("Picture", 0f, 0f, TileSize - 36f, TileSize - 36f).Add(new UiImage { PreserveAspect = true, Color = new Color(1f, 0.89f, 0.94f, 1f) });
        var hourglass = tile.Rect("Loading", 0f, 0f, TileSize - 20f, TileSize - 20f);
        hourglass.Image("promo/tile_loading.svg");
        return (picture, hourglass.Object);
    }
}
