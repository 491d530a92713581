namespace Game.MakeupStudio;

/// <summary>The makeup studio's controller, reached by the salon tools' contacts in scene "makeUp".</summary>
public class MakeUpManager : Component
{
    public static MakeUpManager? instance { get; private set; }

    /// <summary>The open tab number.</summary>
    public int GridNumber;

    /// <summary>The closed-eye picture and its layer, shown while an eye tool works.</summary>
    public SceneObject? closeEye;
    public SceneObject? closeLayer;

    protected override void Awake() => instance = this;

    public void maskApply(SceneObject tip, SceneObject point)
    {
    }

    public void RemoverApply(SceneObject tip, SceneObject point)
    {
    }

    public void shinerRub()
    {
    }

    public void shinerRub2()
    {
    }
}
