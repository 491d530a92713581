namespace Game.Shell;

/// <summary>The simple blink: shows a closed-eye picture for 0.2 to 0.3 s every 2 to 3 s.</summary>
public sealed class EyeClose : Component
{
    public SceneObject? closeEye;

    protected override void Start() => StartSequence(nameof(CloseEye));

    private IEnumerator CloseEye()
    {
        yield return Wait.Seconds(Rng.Range(2f, 3f));
        closeEye!.SetActive(true);
        yield return Wait.Seconds(Rng.Range(0.2f, 0.3f));
        closeEye.SetActive(false);
        StartSequence(nameof(CloseEye));
    }
}
