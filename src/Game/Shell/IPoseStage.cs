namespace Game.Shell;

/// <summary>A stage whose tools take poses: it owns the hint hand that a press or release places.</summary>
public interface IPoseStage
{
    /// <summary>The pointing hand that shows the player where a held tool goes.</summary>
    SceneObject HintHand { get; }
}
