namespace Game.Shell;

/// <summary>
/// A frame-driven heartbeat: after <see cref="delay"/> the object's x and y scale grow to <see cref="intensity"/>
/// times the rest scale and shrink back, then the next beat follows. z is never touched.
/// </summary>
public sealed class HeartBeatAnimationEffect : Component
{
    public float intensity = 1.1f;
    public float animSpeed = 1f;
    public float delay;

    private bool animationFlag;
    private float startScaleX;
    private float startScaleY;
    private float endScaleX;
    private float endScaleY;

    protected override void OnEnable() => Arm();

    protected override void Start() => Arm();

    protected override void Update()
    {
        if (animationFlag)
        {
            animationFlag = false;
            StartSequence(animatePulse());
        }
    }

    private void Arm()
    {
        animationFlag = true;
        var scale = Transform.LocalScale;
        startScaleX = scale.X;
        startScaleY = scale.Y;
        endScaleX = startScaleX * intensity;
        endScaleY = startScaleY * intensity;
    }

    private IEnumerator animatePulse()
    {
        yield return Wait.Seconds(delay);
        var t = 0f;
        do
        {
            t += Clock.deltaTime * 5.5f * animSpeed;
            SetScale(SmoothStep(startScaleX, endScaleX, t), SmoothStep(startScaleY, endScaleY, t));
            yield return null;
        }
        while (t <= 1f);

        var r = 0f;
        if (Transform.LocalScale.X >= endScaleX)
        {
            do
            {
                r += Clock.deltaTime * 2f * animSpeed;
                SetScale(SmoothStep(endScaleX, startScaleX, r), SmoothStep(endScaleY, startScaleY, r));
                yield return null;
            }
            while (r <= 1f);
        }

        // A scale changed by someone else during the beat leaves the heart stopped until it is switched on again.
        if (Transform.LocalScale.X <= startScaleX)
        {
            yield return Wait.Seconds(0.1f);
            animationFlag = true;
        }
    }

    private void SetScale(float x, float y) => Transform.LocalScale = new Vector3(x, y, Transform.LocalScale.Z);

    /// <summary>Eases from a to b; ends exactly on b once t reaches 1.</summary>
    private static float SmoothStep(float a, float b, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        var h = t * t * (3f - 2f * t);
        return b * h + a * (1f - h);
    }
}
