namespace Game.Shell;

/// <summary>
/// On a hint hand: the hand is drawn only while the player keeps hints on in the settings ("MiniTutor" 1, the
/// default). The activities still place, show and hide the hand as their steps say; hints off only keep it unseen.
/// </summary>
public sealed class TutorialHint : Component
{
    protected override void LateUpdate()
    {
        var shown = Prefs.GetInt(PrefKeys.Tutorial, 1) == 1;
        foreach (var picture in Object.GetComponentsInChildren<SpriteRenderer>(includeInactive: true))
        {
            picture.Enabled = shown;
        }
    }
}
