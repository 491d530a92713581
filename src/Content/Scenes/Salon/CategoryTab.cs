namespace Content.Scenes.Salon;

/// <summary>
/// One tab of a salon category grid: the tab button's picture and the items of its grid. Each item button is a
/// tile whose click calls <see cref="ItemMethod"/> on the salon controller and that shows the item's picture;
/// <see cref="Decorate"/>, when given, adds more to each item button (its index comes second).
/// </summary>
/// <param name="Icon">Art of the tab button's picture.</param>
/// <param name="ItemMethod">The salon controller's operation the item buttons call; null: the items are plain tiles
/// (their pictures are dragged out instead).</param>
/// <param name="Items">Art of each item's picture, in index order.</param>
/// <param name="Decorate">Extra children or components of an item button.</param>
public sealed record CategoryTab(string Icon, string? ItemMethod, IReadOnlyList<string> Items, Action<Building.ObjectBuilder, int>? Decorate = null);
