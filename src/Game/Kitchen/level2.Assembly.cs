/*
 * Runs the cake from its arrival to the level-up as a chain of timed sequences, each starting the
 * next or arming a tool and waiting for the player. finalCakeCome leads to coneCome1, and the
 * cone's hits arrive through creamApply until the open tier is full; then creamCounter picks
 * either another sponge layer, whose drop returns to coneCome1, or the decoration. Decorating ends
 * by the tick or by the fourth dropped item, and both lead to cakeMakingDone, which serves the
 * foods that foodBlink and fruitEat work through. The counters index the scene arrays, so their
 * changes must stay in step with the sequences.
 */
using Engine.Animation;
using Engine.UI;
using Game.Shell;

namespace Game.Kitchen;

/// <summary>
/// The cake's assembly and serving: three cream tiers piped over mask points with the cone, a sponge layer
/// dropped between them, a coin per tier, decoration from a category grid (or by dragging items onto the cake
/// where a scene provides them), then three foods fed to the character and the level-up cue.
/// </summary>
public partial class level2
{
    /// <summary>Cream tiers on the cake; the third one opens the decoration.</summary>
    public const int Tiers = 3;

    /// <summary>The category whose items show the tick that ends decorating.</summary>
    public const int TickCategory = 3;

    /// <summary>
    /// The food array needs at least this many entries, as foodBlink reads indices 0 to 2 before
    /// the count ends the feeding.
    /// </summary>
    public const int Foods = 3;

    public SceneObject finalCake = null!;
    /// <summary>
    /// Cream of the open tier, replaced by coneCome1 for each tier; the hand poses of the cone and
    /// the sponge layer are placed over it.
    /// </summary>
    public SceneObject creamLayer = null!;
    /// <summary>
    /// Parent of the open tier's mask points; its child count is the number of points to pipe.
    /// </summary>
    public SceneObject maskCream = null!;
    public SceneObject cone1 = null!;
    public AudioSource rubSound = null!;
    /// <summary>
    /// Index of the tier being piped, from 0. It rises as a tier finishes, so while a sponge layer
    /// is offered it equals the number of finished tiers and already names the next one.
    /// </summary>
    public int creamCounter;
    /// <summary>
    /// Sponge layers by creamCounter - 1; three tiers use two of them.
    /// </summary>
    public SceneObject[] cakeLayerArray = [];
    public SceneObject cakeLayer = null!;
    public ClipPlayer coin = null!;

    public SceneObject gridBtns = null!;
    public SceneObject gridPos1 = null!;
    public SceneObject[] decGrids = [];
    public SceneObject gridPos2 = null!;
    /// <summary>
    /// Decoration slots on the cake, indexed by category from the grid and by itemCount when items
    /// are dragged.
    /// </summary>
    public SceneObject[] deco = [];
    public Sprite[] decSprites1 = [];
    public Sprite[] decSprites2 = [];
    public Sprite[] decSprites3 = [];
    public Sprite[] decSprites4 = [];
    public Sprite[] decSprites5 = [];
    /// <summary>
    /// Sprite set of the open category. It is empty until decgridIn1 has run, so a tab must be
    /// pressed before decApply can index it.
    /// </summary>
    public Sprite[] decSprites = [];
    public int decoSelected;
    /// <summary>
    /// Holds the tab index after a tab press and the item index after an item press; decoSelected
    /// is the one that keeps the category.
    /// </summary>
    public int current;
    public Sprite[] btnSprites = [];
    public SceneObject circle1 = null!;
    public SceneObject circle2 = null!;
    public ParticleEmitter clickEffect = null!;
    public SceneObject tickBtnDec = null!;
    /// <summary>
    /// Scale of the button enlarged last, by which IncreaseSize recognises a repeated press.
    /// </summary>
    public Vector3 tempSize;

    public SceneObject[] itemsShadow2 = [];
    public int itemCount;
    public int itemDropCount;

    public SceneObject table = null!;
    public SceneObject table2 = null!;
    public Animator characterAnimator = null!;
    public SceneObject[] food = [];
    public int foodCounter;
    /// <summary>
    /// A local position, since fruitEat passes it to Move.
    /// </summary>
    public Vector3 foodPos;
    public SceneObject dummyMouth = null!;
    public AudioSource eatSound = null!;
    public AudioSource levelUpSound = null!;
    public ParticleEmitter levelUpParticle = null!;
    public SceneObject NextBtn = null!;

    // Set by the first tick: decorating ends once, so a second tick cannot serve the foods again.
    private bool decorationDone;

    public IEnumerator finalCakeCome()
    {
        yield return Wait.Seconds(0.7f);
        Move(finalCake, new Vector3(-0.65f, CakeY, 0f), 0.5f, EaseType.easeInOutBack);
        Tweens.ScaleTo(finalCake, new TweenArgs { Scale = new Vector3(CakeScale, CakeScale, 0f), Time = 0.5f, Ease = EaseType.easeInOutBack });
        yield return Wait.Seconds(0.7f);
        StartSequence(coneCome1());
    }

    /// <summary>
    /// Opens the tier at creamCounter for piping. It does not activate the tier object itself:
    /// cakeLayerPlace has done that for tiers 1 and 2, while tier 0 has to be active already.
    /// </summary>
    public IEnumerator coneCome1()
    {
        var tier = finalCake.Part(KitchenParts.Tier(creamCounter));
        creamLayer = tier.Part(KitchenParts.Cream);
        creamLayer.SetActive(true);
        maskCream = tier.Part(KitchenParts.Points);
        maskCream.SetActive(true);
        yield return Wait.Seconds(0.3f);
        Move(cone1, new Vector3(1.15f, -4.06f, 0f), 0.3f, EaseType.linear);
        yield return Wait.Seconds(0.7f);
        foreach (var point in maskCream.Children)
        {
            point.SetActive(true);
            // A point starts with its mask off and its collider on, so it reveals no cream yet but
            // can be hit by the nozzle.
            SetEnabled(point.GetComponent<SpriteMask>(), false);
            SetEnabled(point.GetComponent<CircleCollider2D>(), true);
        }
        Arm(cone1, pulse: true);
        ShowHand(cone1.Transform.Position + new Vector3(-0.6f, 0.3f, 0f));
        // The count has to restart for each tier, because CreamStep compares it with this tier's
        // points; a count left from the tier before would end the new one too early.
        MaskCounter = 0;
    }

    /// <summary>
    /// The step is built anew for each hit, which works because the progress lives in MaskCounter
    /// on the kitchen and not in the step.
    /// </summary>
    public void creamApply(SceneObject collision) => RubKit.Run(this, CreamStep(collision));

    /// <summary>
    /// The cone's nozzle on a point of the open tier: the cream shows there. Once every point is piped, the whole
    /// tier shows, the cone is locked and goes back to its rest, the tier earns a coin, and the next sponge layer
    /// (or, after the last tier, the decoration) comes.
    /// </summary>
    private RubStep CreamStep(SceneObject point)
    {
        var points = maskCream.ChildCount;
        var flow = cone1.Part(KitchenParts.CreamFlow).GetComponent<ParticleEmitter>();
        return new RubStep
        {
            Counted = true,
            Sound = rubSound,
            FillPoints = points,
            Hit = () =>
            {
                flow?.Play();
                RubKit.MaskPoint(point, true);
            },
            Done = () => MaskCounter >= points,
            Finish = () => new StepFinish
            {
                Tool = cone1,
                Colliders = [cone1.Part(KitchenParts.Nozzle).GetComponent<BoxCollider2D>()],
                MakeWhole = () =>
                {
                    // The points have done their work: with masks and colliders off and the
                    // objects inactive, they neither cut the cream nor take further hits.
                    foreach (var tierPoint in maskCream.Children)
                    {
                        SetEnabled(tierPoint.GetComponent<SpriteMask>(), false);
                        SetEnabled(tierPoint.GetComponent<CircleCollider2D>(), false);
                        tierPoint.SetActive(false);
                    }
                    // With this tier's masks gone, drawing outside masks shows the entire sprite,
                    // including any gaps between the points.
                    creamLayer.GetComponent<SpriteRenderer>()!.MaskInteraction = MaskInteraction.VisibleOutsideMask;
                    CoinMove();
                },
                Home = ConeRest,
                BurstAt = finalCake,
                Sounds = [rubSound],
                Particles = [flow],
                Next = () =>
                {
                    // Counts before choosing: the first tier gives 1 and the second 2, which bring
                    // sponge layers 0 and 1, and the third gives 3, which opens the decoration.
                    creamCounter += 1;
                    StartSequence(creamCounter >= Tiers ? decBtnsCome() : cakeLayerCome());
                },
            },
        };
    }

    public void CoinMove()
    {
        UpdateCoins(1);
        coin.Play();
    }

    public IEnumerator cakeLayerCome()
    {
        yield return Wait.Seconds(0.5f);
        cakeLayer = cakeLayerArray[creamCounter - 1];
        Move(cakeLayer, new Vector3(1.45f, CakeLayerY, 0f), 0.4f, EaseType.linear);
        // Outlasts the 0.4 second move, so the hand is placed by the layer's final position.
        yield return Wait.Seconds(0.6f);
        Arm(cakeLayer, pulse: true);
        ShowHand(cakeLayer.Transform.Position + new Vector3(-0.6f, 0.3f, 0f));
    }

    /// <summary>
    /// The sequence runs on the kitchen, not on the dragged layer, which it hides.
    /// </summary>
    public void cakeLayerPlaceFun() => StartSequence(cakeLayerPlace());

    public IEnumerator cakeLayerPlace()
    {
        // The cake is the layer's drop target; switching its collider off keeps one layer from
        // landing twice.
        SetEnabled(finalCake.GetComponent<BoxCollider2D>(), false);
        Lock(cakeLayer);
        cakeLayer.SetActive(false);
        // The dragged layer is hidden and the next tier appears on the cake in its place.
        // creamCounter was raised when the last tier finished, so coneCome1 will open this same
        // tier.
        finalCake.Part(KitchenParts.Tier(creamCounter)).SetActive(true);
        completion.Play();
        yield return Wait.Seconds(0.6f);
        // The layer chimes as it lands; its burst follows, silently, once it has settled.
        RubKit.Finish(this, new StepFinish { BarReset = false, BurstAt = finalCake, Chime = false });
        StartSequence(coneCome1());
    }

    public IEnumerator decBtnsCome()
    {
        yield return Wait.Seconds(0.5f);
        Move(finalCake, new Vector3(0f, -4.07f, 0f), 0.5f, EaseType.easeInOutBack);
        Tweens.ScaleTo(finalCake, new TweenArgs { Scale = new Vector3(0.8f, 0.8f, 0f), Time = 0.5f, Ease = EaseType.easeInOutBack });
        gridBtns.SetActive(true);
        // The target is a world position, so this does not go through Move, whose positions are
        // local.
        Tweens.MoveTo(gridBtns, new TweenArgs { Position = gridPos1.Transform.Position, Time = 0.4f, Ease = EaseType.linear });
    }

    public void decgridIn1()
    {
        var button = Ui.Selected!;
        // A button that yields no index is ignored before anything has changed.
        if (!ShellIndex.TryOf(button, out var tab))
        {
            return;
        }
        handIndi.SetActive(false);
        clickSound.Play();
        IncreaseSize(button, button.Parent!);
        ShowChosen(button);
        current = decoSelected = tab;
        clickEffect.Transform.Position = button.Transform.Position;
        clickEffect.Play();
        // The item ring belongs to a choice in the grid that is leaving; decApply shows it again.
        circle2.SetActive(false);
        Ring(circle1, button, 0.06f);
        // Sends out all grids, the chosen one included, so it has to come before that grid's own
        // move in.
        GridsOut();
        var grid = decGrids[current];
        grid.SetActive(true);
        Tweens.MoveTo(grid, new TweenArgs { Position = gridPos2.Transform.Position, Time = 0.5f, Ease = EaseType.easeOutCubic });
        // The set names run one ahead of the tab: tab 2 takes decSprites4's neighbour decSprites3,
        // and tab 0 falls to the default, decSprites1.
        decSprites = decoSelected switch
        {
            1 => decSprites2,
            2 => decSprites3,
            3 => decSprites4,
            4 => decSprites5,
            _ => decSprites1,
        };
    }

    public void decApply()
    {
        var button = Ui.Selected!;
        if (!ShellIndex.TryOf(button, out var item))
        {
            return;
        }
        IncreaseSize(button, button.Parent!);
        ShowChosen(button);
        current = item;
        clickEffect.Transform.Position = button.Transform.Position;
        clickEffect.Play();
        Ring(circle2, button, 0.07f);
        // Each category has one slot, so another item of the same category replaces the sprite
        // there.
        var slot = deco[decoSelected];
        slot.SetActive(true);
        Tweens.PunchScale(slot, new Vector3(0.05f, 0.05f, 0.1f), 1f);
        slot.GetComponent<SpriteRenderer>()!.Sprite = decSprites[current];
        RubKit.Finish(this, new StepFinish { BarReset = false, BurstAt = slot });
        // Only an item of this category brings the tick; the other categories may be left
        // undecorated.
        if (decoSelected == TickCategory)
        {
            tickBtnDec.SetActive(true);
        }
    }

    public void IncreaseSize(SceneObject obj, SceneObject parent)
    {
        // Without this return, pressing the enlarged button again would grow it each time. From
        // scale 1 the first press gives 1.05 and stores it; the second finds the same 1.05 and
        // leaves.
        if (Vector3.DistanceSquared(obj.Transform.LocalScale, tempSize) < 1e-10f)
        {
            return;
        }
        // The pressed button is not the enlarged one here, so its scale serves as the normal size
        // and shrinks the earlier choice back.
        var scale = obj.Transform.LocalScale;
        foreach (var child in parent.Children)
        {
            child.Transform.LocalScale = scale;
        }
        obj.Transform.LocalScale = scale + new Vector3(0.05f, 0.05f, 0.05f);
        tempSize = obj.Transform.LocalScale;
    }

    public void tickBtndecPress()
    {
        // Decorating ends once; a second tick would serve the foods again.
        if (decorationDone)
        {
            return;
        }
        decorationDone = true;
        GridsOut();
        gridBtns.SetActive(false);
        StartSequence(cakeMakingDone());
    }

    /// <summary>
    /// Reached from the tick and from the fourth dropped item. Each wait is longer than the move
    /// before it, so the tables are swapped only after the cake has left.
    /// </summary>
    public IEnumerator cakeMakingDone()
    {
        yield return Wait.Seconds(1f);
        // The finished cake leaves beyond the right edge of the widest window.
        Move(finalCake, new Vector3(15f, -4.07f, 0f), 0.5f, EaseType.easeInOutBack);
        yield return Wait.Seconds(0.7f);
        table.SetActive(false);
        table2.SetActive(true);
        var character = characterAnimator.Object;
        character.SetActive(true);
        Move(character, new Vector3(CharacterX, -9.73f, 0f), 0.5f, EaseType.linear);
        yield return Wait.Seconds(0.7f);
        // The foods share the plate as their parent, so moving the plate brings them all.
        var plate = food[0].Parent!;
        plate.SetActive(true);
        Move(plate, new Vector3(-0.08f, PlateY, 0f), 0.5f, EaseType.easeInOutBack);
        StartSequence(foodBlink());
    }

    public IEnumerator foodBlink()
    {
        yield return Wait.Seconds(0.3f);
        // Only the food at foodCounter is armed, which offers the foods one at a time in array
        // order.
        Arm(food[foodCounter], pulse: true);
    }

    public void fruitEatFn(SceneObject currentFruit) => StartSequence(fruitEat(currentFruit));

    public IEnumerator fruitEat(SceneObject currentFruit)
    {
        // The mouth is the food's drop target; with its collider off, a food being eaten cannot
        // trigger it again.
        SetEnabled(dummyMouth.GetComponent<BoxCollider2D>(), false);
        Lock(currentFruit);
        Move(currentFruit, foodPos, 0.3f, EaseType.linear);
        yield return Wait.Seconds(0.3f);
        characterAnimator.Play("eatAni");
        Tweens.MoveTo(currentFruit, new TweenArgs { Position = dummyMouth.Transform.Position, Time = 2f, Ease = EaseType.linear });
        Tweens.ScaleTo(currentFruit, new TweenArgs { Scale = Vector3.Zero, Time = 2.1f, Ease = EaseType.easeInCubic });
        eatSound.Play();
        // Covers both the 2 second move and the 2.1 second shrink, so the food has vanished before
        // it is deactivated.
        yield return Wait.Seconds(2.5f);
        characterAnimator.Play("girlBreatheSpa");
        eatSound.Stop();
        currentFruit.SetActive(false);
        yield return Wait.Seconds(1f);
        foodCounter += 1;
        // After the first and second food the count is 1 and 2 and the next one is offered; at 3
        // the level-up follows.
        if (foodCounter >= Foods)
        {
            RubKit.Finish(this, new StepFinish { BarReset = false });
            StartSequence(levelUpCall());
        }
        else
        {
            yield return Wait.Seconds(0.2f);
            StartSequence(foodBlink());
        }
    }

    public IEnumerator levelUpCall()
    {
        yield return Wait.Seconds(1.3f);
        levelUpSound.Play();
        levelUpParticle.Play();
        // The chain ends here; the pulse draws attention to the button and no further sequence is
        // started.
        SetEnabled(NextBtn.GetComponent<ScaleHelper2>(), true);
    }

    public void itemPlaceFun2(SceneObject obj, SceneObject collision) => StartSequence(itemPlace2(obj, collision));

    public IEnumerator itemPlace2(SceneObject obj, SceneObject collision)
    {
        SetEnabled(collision.GetComponent<BoxCollider2D>(), false);
        Lock(obj);
        obj.SetActive(false);
        yield return Wait.Seconds(0.1f);
        var outline = itemsShadow2[itemCount];
        outline.SetActive(true);
        // White leaves the sprite untinted, so the outline now stands on the cake as the placed
        // item.
        outline.GetComponent<SpriteRenderer>()!.Color = Color.White;
        Tweens.PunchScale(deco[itemCount], new Vector3(0.05f, 0.05f, 0.1f), 0.9f);
        dragSound.Play();
        itemDropCount += 1;
        // The fourth drop does the work of the tick: it clears the drop state, slides the button
        // bar away and starts the serving.
        if (itemDropCount == 4)
        {
            RubKit.Finish(this, new StepFinish { BarReset = false, BurstAt = finalCake, Chime = false });
            itemCount = 0;
            itemDropCount = 0;
            Tweens.MoveTo(gridBtns, new TweenArgs { Position = gridPos1.Transform.Position + new Vector3(10f, 0f, 0f), Time = 0.4f, Ease = EaseType.linear });
            StartSequence(cakeMakingDone());
        }
    }

    /// <summary>Every button beside <paramref name="button"/> shows its normal look, the button its chosen look.</summary>
    private void ShowChosen(SceneObject button)
    {
        foreach (var child in button.Parent!.Children)
        {
            // Children without an image are skipped.
            if (child.GetComponent<UiImage>() is { } image)
            {
                image.Sprite = btnSprites[0];
            }
        }
        // Must follow the loop, which has just given this button the normal look as well.
        button.GetComponent<UiImage>()!.Sprite = btnSprites[1];
    }

    private static void Ring(SceneObject ring, SceneObject button, float scale)
    {
        ring.SetActive(true);
        // The parent is set first because the local scale below is relative to the button. One
        // ring object is moved from button to button this way.
        ring.SetParent(button);
        ring.Transform.Position = button.Transform.Position;
        ring.Transform.LocalScale = new Vector3(scale, scale, 0f);
    }

    /// <summary>Every item grid slides out, to the right of the open grid's place.</summary>
    private void GridsOut()
    {
        // The grids stay active and are only moved, including those that were never opened.
        foreach (var grid in decGrids)
        {
            Tweens.MoveTo(grid, new TweenArgs { Position = gridPos2.Transform.Position + new Vector3(10f, 0f, 0f), Time = 0.5f, Ease = EaseType.linear });
        }
    }
}
