using System.Numerics;

namespace Content.Scenes.Salon;

/// <summary>
/// Where a salon category grid sits, in world units: the tab bar rests at <see cref="BarRest"/> (anchor
/// gridPos1) after coming in from <see cref="BarStart"/>, and an open item grid rests at <see cref="GridRest"/>
/// (anchor gridPos2); closed grids wait at <see cref="GridParked"/> from it. Sizes are in canvas units (1080 to
/// the screen's height).
/// </summary>
public sealed record CategoryGridLayout
{
    /// <summary>The tab bar ends left of the salon's home and replay buttons.</summary>
    public Vector2 BarRest { get; init; } = new(1.2f, 3.05f);

    /// <summary>Above the top edge, out of view in the tallest windows too.</summary>
    public Vector2 BarStart { get; init; } = new(1.2f, 9f);

    public Vector2 GridRest { get; init; } = new(2.2f, -1.1f);

    /// <summary>Where closed grids wait, from <see cref="GridRest"/>: where the dress-up and makeup send them. The
    /// default grid is narrow enough to wait wholly off screen there.</summary>
    public Vector2 GridParked { get; init; } = new(10f, 0f);

    public Vector2 BarSize { get; init; } = new(840f, 190f);

    public Vector2 GridSize { get; init; } = new(670f, 560f);

    public float TabSize { get; init; } = 150f;

    public float TabSpacing { get; init; } = 175f;

    public float ItemSize { get; init; } = 240f;

    public float ItemSpacing { get; init; } = 290f;

    public int Columns { get; init; } = 2;

    /// <summary>Art of the tab bar's panel, drawn to the bar's size.</summary>
    public string BarArt { get; init; } = "dressup/barBack.svg";

    /// <summary>Art of an item grid's panel, drawn to the grid's size.</summary>
    public string GridArt { get; init; } = "dressup/gridBack.svg";

    /// <summary>Art of the item tiles (the makeup grid gives its normal button face).</summary>
    public string ItemTile { get; init; } = "dressup/tile.svg";

    /// <summary>When set, the tab buttons sit in one group of this name in the bar's content, for a scene that also
    /// binds them to an operation reading the pressed button's parent.</summary>
    public string? TabGroup { get; init; }

    /// <summary>The tab buttons' operation on the salon controller.</summary>
    public string TabMethod { get; init; } = nameof(Game.Salon.level3.dressGridCome);
}
