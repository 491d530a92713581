/*
 * Turns trigger contacts into salon work through two static tables, one read when a contact begins
 * and one while it lasts. Both handlers pass their table to a shared loop, which tests each row
 * against the touching object, the touched object and the active scene, then runs the row's
 * action. Most actions call the salon controller published in level3.instance, the studio rows
 * call the make-up manager instead, and a few only change the touched object. Nothing is routed
 * until the controller's Start has set that instance. The rows hold no state of their own, so
 * progress is kept by the operations they call.
 */
using System.Globalization;
using Game.MakeupStudio;
using Game.Shell;

namespace Game.Salon;

/// <summary>
/// Contact routing of a salon tool: each contact is routed by this object's name and the other object's tag
/// or name to the stage operation that handles it. Every matching route acts, in table order; the name is read
/// live, so a route that renames the object (the finished shampoo tip) turns the later routes off.
/// </summary>
public partial class level3DragTool : ITriggerEnterHandler, ITriggerStayHandler
{
    /// <summary>
    /// Rows for work done once per touch, such as washing off one drop or plucking one point. The
    /// same collider can mean different work by what it meets: showerCollider2 switches off a
    /// "mask" object but hands a "waterDrops" object to showerRub2. Rows with HidesHand = false
    /// leave the hint hand as it is.
    /// </summary>
    private static readonly ContactRoute[] EnterRoutes =
    [
        ContactRoute.Tagged("brushMColliderz", "mask", (tool, _, hit) => MakeUp()?.maskApply(tool.Object, hit))
            with { InScene = InMakeUp, HidesHand = false },
        ContactRoute.Tagged("removerCollider", "mask", (tool, _, hit) => MakeUp()?.RemoverApply(tool.Object, hit))
            with { InScene = InMakeUp, HidesHand = false },
        ContactRoute.Tagged("shampooCollider", "mask", (_, salon, hit) => salon.shampooApply(hit)),
        // The shower washes a foam blob away without advancing the step.
        ContactRoute.Tagged("showerCollider2", "mask", (_, _, hit) => hit.SetActive(false)),
        ContactRoute.Tagged("showerCollider2", "waterDrops", (_, salon, hit) => salon.showerRub2(hit)),
        ContactRoute.Tagged("towel", "waterDrops", (_, salon, hit) => salon.towelRub(hit)),
        ContactRoute.Tagged("towel", "band", (_, salon, hit) => salon.towelRub2(hit)),
        ContactRoute.Tagged("brushMCollider", "flower", (_, salon, hit) => salon.maskApply(hit)) with { InScene = NotInMakeUp },
        ContactRoute.Tagged("brushMCollider22", "flower", (_, salon, hit) => salon.maskApplyz(hit)),
        ContactRoute.Tagged("showerCollider3", "flower", (_, salon, hit) => salon.maskApply2(hit)),
        ContactRoute.Tagged("showerCollider3", "band", (_, _, hit) => ShowBandPoint(hit)) with { HidesHand = false },
        ContactRoute.Tagged("showerCollider4", "band", (_, _, hit) => ShowBandPoint(hit)) with { HidesHand = false },
        ContactRoute.Tagged("showerCollider4", "flower", (_, salon, hit) => salon.maskApply2z(hit)),
        ContactRoute.Named("towel21", "headCollider", (_, salon, _) => salon.ChangeHair()),
        ContactRoute.Tagged("twizerCollider", "mask", (_, salon, hit) => salon.twizzerApply(hit)),
        ContactRoute.Named("cocumber", "cocumberF", (_, salon, _) => salon.cocumberMoveFun()),
        ContactRoute.Named("cocumber2", "cocumberF2", (tool, salon, hit) => salon.cocumberMoveFun2(tool.Object, hit)),
        ContactRoute.Tagged("brushCollider1", "mask", (_, salon, hit) => salon.brushRubbing1(hit)),
        ContactRoute.Tagged("brushCollider2", "mask", (_, salon, hit) => salon.brushRubbing2(hit)),
        // The curler is the tip's parent.
        ContactRoute.Tagged("curlerCollider", "mask", (tool, salon, hit) => salon.curlerRubbing(tool.Object.Parent, hit)),
        ContactRoute.Tagged("brushCollider", "mask", (_, salon, hit) => salon.brushRub(hit)),
        ContactRoute.Tagged("cutterCollider", "Respawn", (_, salon, hit) => salon.cutNailFun(hit)),
        ContactRoute.Tagged("filerCollider", "Respawn", (_, salon, hit) => salon.filerRub(hit)),
        ContactRoute.Tagged("nailCollider", "mask", (_, salon, hit) => salon.brushRubNail(hit)),
        ContactRoute.Tagged(level3.DropRingName, "hairColor13", (_, salon, hit) => SelectSwatchColour(salon, hit)) with { HidesHand = false },
        ContactRoute.Named("tempRing", "ring", (tool, salon, hit) => salon.applyRing(tool.Object, hit)) with { HidesHand = false },
    ];

    /// <summary>
    /// Rows for work that builds up while the tool stays on its target, so their actions must bear
    /// being run again and again during one contact. filerCollider on "Respawn" and the drop ring
    /// on "hairColor13" stand in both tables, so they act on the first touch and again while held.
    /// The towel row is shut in the Spa scene, where the towel still acts through its "waterDrops"
    /// and "band" rows above.
    /// </summary>
    private static readonly ContactRoute[] StayRoutes =
    [
        ContactRoute.Named("shinerCollider", "headColliderz", (_, _, _) => MakeUp()?.shinerRub())
            with { InScene = InMakeUp, HidesHand = false },
        ContactRoute.Named("shinerCollider22", "headColliderz", (_, _, _) => MakeUp()?.shinerRub2())
            with { InScene = InMakeUp, HidesHand = false },
        ContactRoute.Named("towel", "headCollider", (_, salon, _) => salon.towelRubz()) with { InScene = scene => scene != SceneNames.Spa },
        ContactRoute.Named("dryer", "headCollider", (_, salon, _) => salon.dryerRub()),
        ContactRoute.Named("oil", "oilLayer", (_, salon, _) => salon.oilRub()),
        ContactRoute.Named("comb", "headCollider", (_, salon, _) => salon.oilRubWithHand()),
        ContactRoute.Named("scissor", "hairCut", (_, salon, _) => salon.scissorRub()),
        ContactRoute.Named("handShower", "headCollider", (_, salon, _) => salon.handShowerRub()),
        ContactRoute.Named("showerCollider2", "headCollider", (_, salon, _) => salon.handShowerRub22()),
        ContactRoute.Named("comb2", "headCollider", (_, salon, _) => salon.combRubbing2()),
        ContactRoute.Named("shiner", "shine", (_, salon, _) => salon.shinerRub()),
        ContactRoute.Named("removerH", "shine", (_, salon, _) => salon.removerHRub()),
        ContactRoute.Tagged("filerCollider", "Respawn", (_, salon, hit) => salon.filerRub(hit)),
        ContactRoute.Tagged(level3.DropRingName, "hairColor13", (_, salon, hit) => SelectSwatchColour(salon, hit)) with { HidesHand = false },
    ];

    /// <summary>Every route a salon tool's contacts can take: those that start on touching, then those held.</summary>
    public static IEnumerable<ContactRoute> ContactRoutes => EnterRoutes.Concat(StayRoutes);

    public void OnTriggerEnter(Collider2D other) => Route(EnterRoutes, other.Object);

    public void OnTriggerStay(Collider2D other) => Route(StayRoutes, other.Object);

    /// <summary>
    /// Object here is the piece that touches, which may be a tip under the dragged tool; that is
    /// why the curler row passes on the parent.
    /// </summary>
    private void Route(ContactRoute[] routes, SceneObject hit)
    {
        // The studio rows depend on this instance too: without a salon controller the loop never
        // starts, even if the make-up manager exists.
        var salon = level3.instance;
        if (salon == null)
        {
            return;
        }
        // Read once, so every row is judged against the same scene during this contact.
        var scene = SceneControl.ActiveName;
        // There is no break after a match, so adding a row that overlaps another makes both act on
        // one contact.
        foreach (var route in routes)
        {
            if (!route.Matches(Object, hit, scene))
            {
                continue;
            }
            // Hiding comes before the action, so an operation that shows the hand for its next
            // step has the last word, unless a later matching row hides it again.
            if (route.HidesHand)
            {
                salon.handIndi.SetActive(false);
            }
            route.Act(this, salon, hit);
        }
    }

    private static bool InMakeUp(string scene) => scene == SceneNames.MakeUp;

    private static bool NotInMakeUp(string scene) => scene != SceneNames.MakeUp;

    /// <summary>
    /// Gives the studio rows something they can call with ?., so a contact without a manager does
    /// nothing.
    /// </summary>
    private static MakeUpManager? MakeUp()
    {
        var manager = MakeUpManager.instance;
        // The == test uses any equality operator the manager's type defines, while ?. checks only
        // for a real null reference. Turning whatever compares equal to null into a true null
        // keeps the two in agreement.
        return manager == null ? null : manager;
    }

    /// <summary>
    /// Reveals one point by switching its picture on, without calling the salon, so no step counter
    /// moves here. Either component may be absent, and the other is still handled.
    /// </summary>
    private static void ShowBandPoint(SceneObject point)
    {
        if (point.GetComponent<BoxCollider2D>() is { } collider)
        {
            // With its collider off, the point stops producing contacts, so it is spent after one
            // touch.
            collider.Enabled = false;
        }
        if (point.GetComponent<SpriteRenderer>() is { } renderer)
        {
            renderer.Enabled = true;
        }
    }

    // Swatches carry their colour index as their name; a name that is not a number selects no colour.
    private static void SelectSwatchColour(level3 salon, SceneObject swatch)
    {
        // The invariant culture keeps the device's language settings out of the parsing. A swatch
        // named "12" gives 12, while "12a" fails and leaves the salon untouched, so renaming a
        // swatch changes the colour it selects.
        if (int.TryParse(swatch.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var index))
        {
            salon.HairColorSelect3(index);
        }
    }
}
