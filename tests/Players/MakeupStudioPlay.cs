using Engine.Rendering;
using Engine.Tweening;
using Engine.UI;
using Game.MakeupStudio;
using Game.Salon;

namespace Players;

/// <summary>
/// How a player works scene "makeUp": the one tab bar offers the salon's makeup tabs (under a shared parent) and
/// the studio's categories (each under a parent named by its category); a player opens each category not yet
/// played, picks a colour in the grid that comes in, and works the tool. Once every category on offer shows its
/// result the tick is tapped, and after its cue the Next button, which opens the level-up panel: the end. The
/// studio's tools count as armed only once they have come into view (a category click frees every tool while
/// they still wait off screen).
/// </summary>
public sealed class MakeupStudioPlay
{
    private static readonly Vector2 HalfView = new(8.88f, 5f);

    private readonly List<string> played = new();

    /// <summary>The categories whose result showed, in the order they did: "salon 4" (a salon tab), "studio 3".</summary>
    public IReadOnlyList<string> Played => played;

    /// <summary>Every category the scene's bar offers, named as in <see cref="Played"/>.</summary>
    public static IReadOnlyList<string> Offered()
    {
        var content = level3.instance.gridBtns.GetChild(0).GetChild(0);
        var offered = new List<string>();
        foreach (var group in content.Children)
        {
            if (group.Name == SalonTabs)
            {
                offered.AddRange(group.Children.Select(tab => "salon " + tab.Name));
            }
            else if (int.TryParse(group.Name, out _))
            {
                offered.Add("studio " + group.Name);
            }
        }
        return offered;
    }

    /// <summary>The level-up panel is shown.</summary>
    public static bool LevelUpPanel() =>
        MakeUpManager.instance is { } studio && studio != null && studio.LevelUp is { } panel && panel != null && panel.ActiveInHierarchy;

    /// <summary>The rules of the scene, noting into <see cref="Played"/> as it goes.</summary>
    public PlayRules Rules()
    {
        var rules = new PlayRules("makeUp", LevelUpPanel) { IsTappable = IsTappable };
        return rules with { IsArmed = ArmedInView(rules) };
    }

    /// <summary>A button a player would tap now: a category not yet played, a colour or item of the open grid,
    /// an arrow, the tick once every category is played, and Next after the tick's cue.</summary>
    private bool IsTappable(Button button)
    {
        Look();
        var obj = button.Object;
        if (ReferenceEquals(obj, MakeUpManager.instance!.tickBtn1))
        {
            return Offered().All(played.Contains);
        }
        if (ReferenceEquals(obj, level3.instance.NextBtn))
        {
            return SalonEnds.LevelUp();
        }
        if (!OnScreen(obj) || !InView(obj))
        {
            return false;
        }
        if (obj.Name is "back" or "on")
        {
            return ScrollsToUnplayed(obj);
        }
        if (!int.TryParse(obj.Name, out _) || !Settled())
        {
            return false;
        }
        return !played.Contains(Category(obj) ?? OpenCategory(obj));
    }

    /// <summary>A bar arrow that scrolls towards a category not yet played and out of view, the left ones first
    /// (with categories left unplayed on both sides, turning back and forth would show neither); a colour strip's
    /// arrows are left alone, as every strip shows a colour.</summary>
    private bool ScrollsToUnplayed(SceneObject arrow)
    {
        var bar = level3.instance.gridBtns;
        if (arrow.Parent?.Parent != bar || bar.GetChild(0).GetComponent<UiRect>() is not { } view)
        {
            return false;
        }
        var (left, right) = (view.WorldCorners.BottomLeft.X, view.WorldCorners.TopRight.X);
        var unplayed = bar.GetChild(0).GetChild(0).Children.SelectMany(group => group.Children)
            .Where(button => Category(button) is { } category && !played.Contains(category))
            .Select(button => button.GetComponent<UiRect>()!.WorldCenter.X)
            .ToList();
        var leftFirst = unplayed.Any(x => x < left);
        return arrow.Name == "on" ? !leftFirst && unplayed.Any(x => x > right) : leftFirst;
    }

    /// <summary>The open category of the grid a colour or item button sits in.</summary>
    private static string OpenCategory(SceneObject button)
    {
        var studio = MakeUpManager.instance!;
        for (var o = button.Parent; o is not null; o = o.Parent)
        {
            if (studio.allGrid.Contains(o))
            {
                return "studio " + studio.GridNumber;
            }
        }
        return "salon " + level3.instance.GridNumber;
    }

    /// <summary>The category a bar button opens; null for a colour or item button.</summary>
    private static string? Category(SceneObject button)
    {
        if (button.Parent is not { } parent || parent.Parent != level3.instance.gridBtns.GetChild(0).GetChild(0))
        {
            return null;
        }
        return parent.Name == SalonTabs ? "salon " + button.Name : "studio " + parent.Name;
    }

    /// <summary>Notes every category whose result now shows.</summary>
    private void Look()
    {
        var studio = MakeUpManager.instance;
        var salon = level3.instance;
        // Between a replay's tap and the scene that follows, the controllers of the old scene are gone.
        if (studio == null || salon == null || salon.lens == null)
        {
            return;
        }
        foreach (var category in Offered().Where(c => !played.Contains(c)))
        {
            var number = int.Parse(category[(category.IndexOf(' ') + 1)..]);
            var shows = category.StartsWith("salon", StringComparison.Ordinal)
                ? number == level3.LensTab ? salon.lens.GetComponent<SpriteRenderer>()!.Sprite is not null : salon.makeupArray[number].GetComponent<SpriteRenderer>()!.Enabled
                : number < studio.isDecDone.Length ? studio.isDecDone[number] : ShineDone(studio, number);
            if (shows)
            {
                played.Add(category);
            }
        }
    }

    // A shine tool is locked by its finisher, and freed again only by the next category click.
    private static bool ShineDone(MakeUpManager studio, int category) =>
        studio.GridNumber == category
        && studio.AllTools[category == MakeUpManager.ShineSprayCategory ? MakeUpManager.ShineSpraySlot : MakeUpManager.ShineRemoverSlot]
            .GetComponent<level3DragTool>() is { isStop: true };

    /// <summary>A tool in view that pulses or whose lock is clear (the shine tools come in free but still).</summary>
    private static Func<SceneObject, bool> ArmedInView(PlayRules rules) => obj =>
    {
        var at = obj.Transform.Position;
        return MathF.Abs(at.X) < HalfView.X && MathF.Abs(at.Y) < HalfView.Y && (PlayRules.Pulses(obj) || !rules.IsLocked(obj));
    };

    /// <summary>No grid of either controller is on its way in or out.</summary>
    private static bool Settled() =>
        level3.instance.decGrids.All(grid => !grid.ActiveInHierarchy || Tweens.Count(grid, TweenKind.Move) == 0)
        && MakeUpManager.instance!.allGrid.All(grid => !grid.ActiveInHierarchy || Tweens.Count(grid, TweenKind.Move) == 0);

    // Inside the viewport of its bar or grid, which hides the buttons scrolled away; arrows have none.
    private static bool InView(SceneObject button)
    {
        for (var o = button.Parent; o is not null; o = o.Parent)
        {
            if (o.Name == "Viewport" && o.GetComponent<UiRect>() is { } view)
            {
                return view.ContainsWorldPoint(button.GetComponent<UiRect>()!.WorldCenter);
            }
        }
        return button.Name is "back" or "on";
    }

    private static bool OnScreen(SceneObject button)
    {
        var centre = button.GetComponent<UiRect>() is { } rect ? rect.WorldCenter : Vector2.Zero;
        return MathF.Abs(centre.X) < HalfView.X && MathF.Abs(centre.Y) < HalfView.Y;
    }

    /// <summary>The parent of the salon's tabs in the bar.</summary>
    private const string SalonTabs = "23";
}
