using Engine.UI;
using Game.Salon;
using Game.Shell;

namespace Game.MakeupStudio;

/// <summary>
/// The makeup studio's controller in scene "makeUp": 23 categories, each with a colour grid or a tool of its own,
/// colour layers revealed on the face by rubbing over their mask points, a remover that takes an applied colour
/// off again, a shine spray and a shine remover, the tick and the level-up panel that stops game time. Its tools
/// are dragged by the salon's drag component, whose contact routes call the rub operations here.
/// </summary>
public partial class MakeUpManager : RubStage
{
    /// <summary>The scene's makeup studio controller; the next scene's replaces it.</summary>
    public static MakeUpManager? instance { get; private set; }

    /// <summary>The open category, 0 to 22 (the name of the clicked category button's parent).</summary>
    public int GridNumber;

    /// <summary>One reveal layer per colour category 0 to 20.</summary>
    public SceneObject[] makeupArray = [];

    /// <summary>The tools: 3 the remover's slot, 4 to 23 the colour tools of categories 1 to 20, 24 and 25 the shine tools.</summary>
    public SceneObject[] AllTools = [];

    /// <summary>The foundation tools, one per foundation colour.</summary>
    public SceneObject[] FoundationTools = [];

    public SceneObject RemoverTool = null!;

    public Sprite[] foundationImage = [];
    public Sprite[] BlushOnImage = [];
    public Sprite[] LipstickImage = [];
    public Sprite[] GlossImage = [];
    public Sprite[] EyeBrowImage1 = [];
    public Sprite[] EyeBrowImage2 = [];
    public Sprite[] EyeBrowImage3 = [];
    public Sprite[] EyeBrowImage4 = [];
    public Sprite[] EyeBrowImage5 = [];
    public Sprite[] EyeBrowImage6 = [];
    public Sprite[] EyeLashImage1 = [];
    public Sprite[] EyeLashImage2 = [];
    public Sprite[] EyeLashImage3 = [];
    public Sprite[] EyeLashImage4 = [];
    public Sprite[] EyeLinerImage1 = [];
    public Sprite[] EyeLinerImage2 = [];
    public Sprite[] EyeLinerImage3 = [];
    public Sprite[] EyeLinerImage4 = [];
    public Sprite[] EyeLinerImage5 = [];
    public Sprite[] EyeLinerImage6 = [];
    public Sprite[] EyeShadeClose = [];

    /// <summary>The eye-shade result shown with the eyes open.</summary>
    public Sprite[] EyeShadeBack = [];

    /// <summary>The colour grids; the grid of category g (1 to 20) is entry g - 1.</summary>
    public SceneObject[] allGrid = [];

    /// <summary>Anchor of the visible grid; hidden grids wait at its local position plus (600, 0, 0).</summary>
    public SceneObject GridPos = null!;

    public SceneObject circle2 = null!;
    public AudioSource clickSound = null!;
    public ParticleEmitter clickEffect = null!;
    public AudioSource rubSound = null!;
    public AudioSource sparaySound = null!;

    /// <summary>Per colour category: already counted as finished.</summary>
    public bool[] isDecDone = [];

    /// <summary>The studio's tick, shown by either counter.</summary>
    public SceneObject tickBtn1 = null!;

    /// <summary>The closed-eye overlay and the layer shown with it, while an eye tool works.</summary>
    public SceneObject? closeEye;
    public SceneObject? closeLayer;

    /// <summary>The shine overlay whose alpha the shine tools drive.</summary>
    public SceneObject shine = null!;

    /// <summary>The shine tools' head target, named "headColliderz".</summary>
    public SceneObject headCollider = null!;

    /// <summary>The level-up panel.</summary>
    public SceneObject LevelUp = null!;

    private int current;
    private SceneObject? maskMakeUp;
    private int makeupCounter;
    private int decCounter;
    private Color cl;

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        foreach (var tool in AllTools)
        {
            Park(tool);
        }
    }

    /// <summary>Bound to a scroll bar's value change; it has nothing to do.</summary>
    public void ValueChanged()
    {
    }

    /// <summary>Shows the level-up panel and stops game time; the next scene sets it going again.</summary>
    public void showLevelUp()
    {
        LevelUp.SetActive(true);
        Clock.timeScale = 0f;
    }
}
