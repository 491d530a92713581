using Engine.UI;

namespace Game.Shell;

/// <summary>
/// A blink overlay over the girl's eyes: one of five frame sets, chosen by an id, closes (frames 0, 1, 2) and opens
/// (frames 1, 0) every 2 to 3 s; scene data can hold the eyes shut and open them again. Draws on the object's UI
/// image, its sprite renderer, or both.
/// </summary>
public sealed class EyeBlinkControl : Component
{
    private const float Ratio = 100f;

    public bool isScriptControl;
    public bool isEyeChange;
    public bool isBodyChange;
    public int myId;
    public SceneObject? body;
    public SceneObject[] myPos = [];
    public Sprite[] sprs0 = [];
    public Sprite[] sprs1 = [];
    public Sprite[] sprs2 = [];
    public Sprite[] sprs3 = [];
    public Sprite[] sprs4 = [];
    public Sprite[] bodySprs = [];

    private UiImage? myImg;
    private SpriteRenderer? mySpr;
    private Sprite[] curSprs = [];

    protected override void Start()
    {
        myImg = GetComponent<UiImage>();
        mySpr = GetComponent<SpriteRenderer>();
        int id;
        if (isEyeChange)
        {
            id = Prefs.GetInt(PrefKeys.Grade, 0);
            myId = id;
        }
        else
        {
            id = myId;
        }
        SetUp(id);
        Hide();
    }

    protected override void OnEnable()
    {
        if (isScriptControl)
        {
            StopAllSequences();
            StartSequence(StartEyeBlink(Rng.Range(2f, 3f)));
        }
    }

    protected override void OnDisable()
    {
        if (isScriptControl)
        {
            Hide();
            StopAllSequences();
        }
    }

    /// <summary>Stops the blink and holds the eyes shut.</summary>
    public void CloseEye()
    {
        StopAllSequences();
        Show(2);
    }

    /// <summary>Opens the eyes and blinks on by itself from then on.</summary>
    public void OpenEye() => StartSequence(EyeOpenAnim());

    private void SetUp(int n)
    {
        myId = n;
        curSprs = n switch
        {
            0 => sprs0,
            1 => sprs1,
            2 => sprs2,
            3 => sprs3,
            4 => sprs4,
            _ => curSprs,
        };
        if (myPos.Length > 0)
        {
            Object.SetPosition(myPos[n]);
            Object.SetScale(myPos[n]);
        }
        if (isBodyChange && bodySprs.Length > 0)
        {
            body!.SetSprite(bodySprs[n], Ratio, true);
        }
    }

    private IEnumerator StartEyeBlink(float delay)
    {
        yield return Wait.Seconds(delay);
        StartSequence(EyeCloseAnim());
    }

    private IEnumerator EyeCloseAnim()
    {
        Show(0);
        yield return Wait.Seconds(0.1f);
        Show(1);
        yield return Wait.Seconds(0.1f);
        Show(2);
        yield return Wait.Seconds(0.2f);
        StartSequence(EyeOpenAnim());
    }

    private IEnumerator EyeOpenAnim()
    {
        Show(1);
        yield return Wait.Seconds(0.1f);
        Show(0);
        yield return Wait.Seconds(0.05f);
        Hide();
        StartSequence(StartEyeBlink(Rng.Range(2f, 3f)));
    }

    private void Show(int frame)
    {
        if (myImg != null)
        {
            myImg.Enabled = true;
            Object.SetSprite(curSprs[frame], Ratio, true);
        }
        if (mySpr != null)
        {
            mySpr.Enabled = true;
            mySpr.Sprite = curSprs[frame];
        }
    }

    private void Hide()
    {
        if (myImg != null)
        {
            myImg.Enabled = false;
        }
        if (mySpr != null)
        {
            mySpr.Enabled = false;
        }
    }
}
