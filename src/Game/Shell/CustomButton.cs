using Engine.UI;

namespace Game.Shell;

/// <summary>
/// A UI button that pulses on real time while it can be used and passes clicks to the listeners scene data
/// bound to <see cref="OnClick"/>.
/// </summary>
public sealed class CustomButton : Component, IPointerClickHandler
{
    public bool Pulsate = true;
    public float speed = 4f;
    public Vector3 startScale = Vector3.One;
    public UiEvent OnClick = new();

    private readonly float pulseScale = 0.1f;
    private CanvasGroup? canvasGrp;

    protected override void Update()
    {
        canvasGrp = GetComponent<CanvasGroup>();
        var active = canvasGrp is null || canvasGrp.Interactable;
        if (Pulsate && active)
        {
            var swing = MathF.Cos(Clock.unscaledTime * speed) * pulseScale;
            Transform.LocalScale = startScale + new Vector3(swing);
        }
    }

    public void OnPointerClick()
    {
        if (OnClick.BoundCount > 0)
        {
            OnClick.Invoke();
        }
    }
}
