using Engine.Physics;
using Engine.Rendering;
using Engine.Tweening;
using Engine.UI;
using Game.Salon;

namespace Players;

/// <summary>
/// How a player works the hair salon: only what is on screen is in reach (the carousel's other pages wait off
/// it). After the wash and the comb the player picks a style from a thumbnail and brushes it in, taps a colour
/// in the panels the bake brings and brushes it in, taps the done button, then pages the carousel on to curl the
/// hair, spray the gloss on and open the decoration grid, and picks a decoration. The scene has been played
/// once each of these has shown on the girl and the done control is up. While the style brush is out the
/// thumbnails are done with: holding one over the hair lays nothing.
/// </summary>
public static class HairPlay
{
    /// <summary>Half the camera's view: 10 units high, 16:9 wide.</summary>
    private static readonly Vector2 HalfView = new(8.88f, 5f);

    /// <summary>The hair scene's rules: it ends once every step has shown on the girl and the done control is up.</summary>
    public static PlayRules Rules(string scene)
    {
        var seen = new Seen();
        var salon = new PlayRules(scene, () => seen.Look() && SalonEnds.DoneControl());
        // Whether the player still has a use for the tool, wherever it lies.
        bool Useful(SceneObject obj) => obj.GetComponent<Collider2D>() is { Enabled: true } && obj.Name switch
        {
            level3.ArrowNext or level3.ArrowBack => seen.Any && !seen.All && PageWanted() is { } page && page != level3.instance.arrowCounter
                && (obj.Name == level3.ArrowNext) == (page > level3.instance.arrowCounter),
            "removerH" or "circl22" => false,
            "curler" => seen.Style && !seen.Curler && salon.IsArmed(obj),
            "shiner" => seen.Style && !seen.Gloss && salon.IsArmed(obj),
            // The decoration button takes its press whatever its lock says.
            "decBtn1" => seen.Style && seen.Colour && seen.Curler && seen.Gloss && !seen.Decoration,
            // A brush whose step was abandoned keeps its arming but has no points left to rub.
            "brush1" or "brush2" => PointsArmed() && salon.IsArmed(obj),
            // A style is picked to begin, and again for the colour panels its bake brings when no colour is in yet.
            _ when IsThumbnail(obj) => (!seen.Style || !seen.Colour) && !(StyleBrushOut() && PointsArmed()),
            _ when obj.Tag == "hairColor13" => false,
            _ => salon.IsArmed(obj),
        };
        // The nearest page holding a tool the player still has a use for.
        int? PageWanted()
        {
            var table = level3.instance.table;
            return Enumerable.Range(0, table.ChildCount)
                .Where(i => table.GetChild(i).GetComponentsInChildren<level3DragTool>().Any(d => d.Object.Tag != "circle4" && Useful(d.Object)))
                .OrderBy(i => Math.Abs(i - level3.instance.arrowCounter))
                .Select(i => (int?)i)
                .FirstOrDefault();
        }
        return salon with
        {
            IsArmed = obj => { seen.Look(); return OnScreen(obj) && Useful(obj); },
            IsSpent = obj => obj.Name switch
            {
                level3.ArrowNext or level3.ArrowBack => obj.GetComponent<Collider2D>() is not { Enabled: true },
                "decBtn1" => level3.instance.decGrid1 is { ActiveInHierarchy: true } grid && UiOnScreen(grid),
                _ when IsThumbnail(obj) && OnScreen(obj) => StyleBrushOut() && PointsArmed(),
                _ => salon.IsSpent(obj),
            },
            IsTappable = button => Taps(button, seen),
        };
    }

    // A colour while the style is baked and no colour yet, the done button once a colour is in, a decoration item
    // in the open grid.
    private static bool Taps(Button button, Seen seen)
    {
        var obj = button.Object;
        var salon = level3.instance;
        if (obj.Parent?.Name == "colours")
        {
            return seen.Style && !seen.Colour && Settled(obj.Parent.Parent!) && UiOnScreen(obj);
        }
        if (ReferenceEquals(obj, salon.doneBtn))
        {
            return seen.Colour && obj.ActiveInHierarchy && !salon.ToolGrid.ActiveInHierarchy;
        }
        return obj.Parent?.Parent is { } grid && ReferenceEquals(grid, salon.decGrid1) && !seen.Decoration && Settled(grid) && UiOnScreen(obj);
    }

    private static bool PointsArmed() =>
        level3.instance.hairMask.Children.Any(p => p.ActiveInHierarchy && p.GetComponent<Collider2D>() is { Enabled: true });

    private static bool StyleBrushOut() => Out(level3.instance.brush1);

    private static bool Out(SceneObject? brush) =>
        brush is { ActiveInHierarchy: true } && brush.GetComponent<Collider2D>() is { Enabled: true } && brush.GetComponent<level3DragTool>() is { isStop: false };

    private static bool IsThumbnail(SceneObject obj) => obj.Tag == "circle3";

    private static bool Settled(SceneObject panel) => Tweens.Count(panel, TweenKind.Move) == 0;

    private static bool UiOnScreen(SceneObject obj) =>
        obj.GetComponent<UiRect>() is { } rect && MathF.Abs(rect.WorldCenter.X) < HalfView.X && MathF.Abs(rect.WorldCenter.Y) < HalfView.Y;

    // Judged by the collider a press would aim at: the brushes hang below their hooks at the top edge.
    private static bool OnScreen(SceneObject obj)
    {
        if (obj.GetComponent<Collider2D>() is not { } collider)
        {
            return false;
        }
        var at = SceneLook.Centre(collider);
        return MathF.Abs(at.X) < HalfView.X && MathF.Abs(at.Y) < HalfView.Y;
    }

    /// <summary>The steps seen on the girl so far, by what her hair shows.</summary>
    private sealed class Seen
    {
        public bool Style { get; private set; }
        public bool Colour { get; private set; }
        public bool Curler { get; private set; }
        public bool Gloss { get; private set; }
        public bool Decoration { get; private set; }

        public bool Any => Style;

        public bool All => Style && Colour && Curler && Gloss && Decoration;

        private Func<bool> glossFinished = SalonEnds.StepFinished(s => s.shiner);
        private level3? playing;

        /// <summary>Notes what shows now; true once every step has shown. A scene loaded again starts afresh.</summary>
        public bool Look()
        {
            if (level3.instance is not { } salon || salon == null)
            {
                return false;
            }
            if (!ReferenceEquals(salon, playing))
            {
                playing = salon;
                Style = Colour = Curler = Gloss = Decoration = false;
                glossFinished = SalonEnds.StepFinished(s => s.shiner);
            }
            var hair = salon.lowerStyle.GetComponent<SpriteRenderer>()?.Sprite;
            if (hair is not null && salon.lowerStyle.ActiveInHierarchy)
            {
                Style |= salon.hairStyleSprites.Contains(hair);
                Colour |= ColourTables(salon).Any(table => table.Contains(hair));
                Curler |= salon.curlers.Any(c => c.GetChild(1).GetComponent<SpriteRenderer>()?.Sprite == hair);
            }
            Gloss |= glossFinished();
            Decoration |= salon.dec1.ActiveInHierarchy;
            return All;
        }

        private static IEnumerable<Sprite[]> ColourTables(level3 s) =>
        [
            s.color1, s.color2, s.color3, s.color4, s.color5, s.color6, s.color7, s.color8, s.color9, s.color10,
            s.SingleColor1, s.SingleColor2, s.SingleColor3, s.SingleColor4, s.SingleColor5,
            s.SingleColor6, s.SingleColor7, s.SingleColor8, s.SingleColor9, s.SingleColor10,
        ];
    }
}
