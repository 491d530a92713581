using Game.Shell;

namespace Game.Kitchen;

/// <summary>
/// The oven stage: the three filled pans are offered one by one and dragged into the oven, the oven is pressed
/// and held until the cakes are baked, then the pans come out and leave, and the cake's assembly begins.
/// </summary>
public partial class level2
{
    /// <summary>The baking pans, one for each batter portion.</summary>
    public const int Pans = 3;

    public static readonly Vector3 OvenRest = new(0f, -0.31f, 0f);

    /// <summary>Where the oven waits before it comes and after it leaves, beyond the right edge of the widest window.</summary>
    public static readonly Vector3 OvenAway = new(12f, OvenRest.Y, 0f);

    private const float ShakeHold = 1e-4f;

    public SceneObject Oven = null!;
    public SceneObject tray = null!;
    public SceneObject doorOpen = null!;
    public SceneObject doorClose = null!;
    public AudioSource doorSound = null!;
    public AudioSource OvenSound = null!;
    public ParticleEmitter OvenParticle = null!;
    public Vector3[] trayPos = [];
    public Vector3[] trayScale = [];
    public int BowlSCounter;

    private static readonly Vector3[] PanOut = [new(-1.8f, -3.6f, 0f), new(-0.03f, -4.43f, 0f), new(1.86f, -3.65f, 0f)];
    // Baked pans go beyond the side edges of the widest window.
    private static readonly Vector3[] PanAway = [new(-15f, -3.6f, 0f), new(-15f, -4.43f, 0f), new(15f, -3.65f, 0f)];

    public IEnumerator OvenCome()
    {
        var k = BowlSCounter;
        if (k == 0)
        {
            Move(bowlS, PanAside, 0.5f, EaseType.linear);
        }
        yield return Wait.Seconds(0.5f);
        bowlS = bowlsArray[k];
        tray = bowlS;
        tray.Name = "tray";
        Move(tray, new Vector3(-0.19f, -4.15f, 0f), 0.5f, EaseType.linear);
        Tweens.ScaleTo(tray, new TweenArgs { Scale = new Vector3(0.8f, 0.8f, 0f), Time = 0.5f, Ease = EaseType.linear });
        Move(Oven, OvenRest, 0.8f, EaseType.linear);
        yield return Wait.Seconds(0.8f);
        Arm(tray, pulse: false);
        handIndi.Transform.Rotation = Quaternion.Identity;
        ShowHand(tray.Transform.Position + new Vector3(-0.6f, 1f, 0f));
    }

    public void trayMoveInOvenFun() => StartSequence(trayMoveInOven());

    public IEnumerator trayMoveInOven()
    {
        var k = BowlSCounter;
        SetEnabled(Oven.GetComponent<BoxCollider2D>(), false);
        SetEnabled(tray.GetComponent<BoxCollider2D>(), false);
        SetDragLock(tray, true);
        dragSound.Play();
        Move(tray, trayPos[k], 0.5f, EaseType.linear);
        Tweens.ScaleTo(tray, new TweenArgs { Scale = trayScale[k], Time = 0.7f, Ease = EaseType.linear });
        yield return Wait.Seconds(0.7f);
        RubKit.Finish(this, new StepFinish
        {
            BarReset = false,
            MakeWhole = () =>
            {
                Door(open: false);
                doorSound.Play();
            },
        });
        BowlSCounter += 1;
        yield return Wait.Seconds(0.5f);
        if (BowlSCounter == Pans)
        {
            BowlSCounter = 0;
            StartSequence(btnOvenIndi());
        }
        else
        {
            StartSequence(OvenCome());
        }
    }

    public IEnumerator btnOvenIndi()
    {
        yield return Wait.Seconds(0.5f);
        handIndi.Transform.Rotation = Quaternion.Identity;
        ShowHand(Oven.Transform.Position + new Vector3(1f, 2.4f, 0f));
        SetEnabled(Oven.GetComponent<BoxCollider2D>(), true);
        SetDragLock(Oven, false);
    }

    public void OvenWorkingFun()
    {
        handIndi.SetActive(false);
        isOvenWorking = true;
        OvenSound.Play();
        OvenParticle.Play();
        // The shake writes only the axes it moves; a hair of x makes it hold x too, so the held oven stays put.
        // It shakes about the oven's resting place: the first drag frame has moved it to the pointer by then.
        Tweens.ShakePosition(Oven, new TweenArgs
        {
            Amount = new Vector3(ShakeHold, 0.02f, 0f),
            Time = 0.3f,
            Loop = LoopType.loop,
            IsLocal = false,
            OnStartAction = _ => Oven.Transform.LocalPosition = OvenRest,
        });
    }

    public void OvenWorkingStopFun()
    {
        StopOven();
        handIndi.SetActive(true);
    }

    public IEnumerator OvenDone()
    {
        // The baked cakes burst silently on the oven; the chime comes with the pans.
        RubKit.Finish(this, HoldFinish(Oven, StopOven) with { BurstAt = Oven, Chime = false });
        yield return Wait.Seconds(1.5f);
        StartSequence(trayComeOut());
    }

    public IEnumerator trayComeOut()
    {
        doorSound.Play();
        handIndi.SetActive(false);
        Door(open: true);
        dragSound.Play();
        for (var k = 0; k < bowlsArray.Length; k++)
        {
            Move(bowlsArray[k], PanOut[k], 0.5f, EaseType.linear);
            Tweens.ScaleTo(bowlsArray[k], new TweenArgs { Scale = new Vector3(0.68f, 0.68f, 0f), Time = 0.5f, Ease = EaseType.linear });
        }
        yield return Wait.Seconds(0.7f);
        Door(open: false);
        doorSound.Play();
        completion.Play();
        yield return Wait.Seconds(1.2f);
        Move(Oven, OvenAway, 0.5f, EaseType.linear);
        yield return Wait.Seconds(0.8f);
        for (var k = 0; k < bowlsArray.Length; k++)
        {
            Move(bowlsArray[k], PanAway[k], 0.5f, EaseType.linear);
        }
        yield return Wait.Seconds(0.5f);
        StartSequence(finalCakeCome());
    }

    /// <summary>The oven stops: its sound, particles and shake, and it stands at rest again.</summary>
    private void StopOven()
    {
        isOvenWorking = false;
        OvenParticle.Stop();
        OvenSound.Stop();
        Tweens.Stop(Oven);
        Oven.Transform.LocalPosition = OvenRest;
    }

    /// <summary>Shows exactly one of the two oven doors.</summary>
    internal void Door(bool open)
    {
        doorClose.SetActive(!open);
        doorOpen.SetActive(open);
    }
}
