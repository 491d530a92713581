/*
 * Enabling starts a coroutine that punches, waits and then starts itself afresh by name; disabling
 * pauses the object's tweens and stops the coroutine by that same name.
 */
namespace Game.Shell;

/// <summary>Punches the object upward every 2 s of game time while on.</summary>
public sealed class ShakePosition : Component
{
    private bool isRunning;

    protected override void OnEnable()
    {
        isRunning = true;
        Tweens.Resume(Object);
        StartSequence(nameof(Waitt));
    }

    protected override void OnDisable()
    {
        isRunning = false;
        Tweens.Pause(Object);
        StopSequence(nameof(Waitt));
    }

    private IEnumerator Waitt()
    {
        // A pass begun while the flag is off ends before it punches or queues another.
        if (!isRunning)
        {
            yield break;
        }
        Tweens.PunchPosition(Object, new TweenArgs { Amount = new Vector3(0f, 0.5f, 0f), Time = 1f });
        yield return Wait.Seconds(2f);
        StartSequence(nameof(Waitt));
    }
}
