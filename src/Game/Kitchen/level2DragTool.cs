using Engine.Animation;
using Game.Shell;

namespace Game.Kitchen;

/// <summary>
/// The kitchen's tool-drag component: a press puts the tool into its held pose (<see cref="KitchenToolPoses"/>),
/// a drag moves it with the pointer unless <see cref="isStop"/> is set, and a release takes the pose off again
/// and puts the tool back where it was pressed in the next frame.
/// </summary>
public sealed class level2DragTool : Component, IPointerPressHandler, IPointerDragHandler, IPointerReleaseHandler, IDragLock
{
    public const string HandClip = "hadnIndication";

    /// <summary>The blender stays over the bowl: its drag is held within these world bounds.</summary>
    public static readonly Vector2 BlenderMin = new(0.5f, -0.5f);
    public static readonly Vector2 BlenderMax = new(1.4f, 0.4f);

    private static readonly Vector3 HandBeside = new(-0.6f, 0.3f, 0f);

    public bool isStop { get; set; }
    public bool isDone;
    public Vector3 startPos;
    public int itemOrder;

    protected override void Start() => startPos = Transform.Position;

    protected override void Update()
    {
        if (isDone && Tag != "circle3")
        {
            Transform.Position = startPos;
            isDone = false;
            if (Tag == "dummy")
            {
                Transform.LocalPosition = Vector3.Zero;
            }
        }
    }

    public void OnPointerPress(Vector2 point)
    {
        var kitchen = level2.instance;
        if (kitchen == null)
        {
            return;
        }
        isDone = false;
        kitchen.clickSound.Play();
        foreach (var (holds, pose) in KitchenToolPoses.All)
        {
            if (holds(Object))
            {
                pose.Hold(this, kitchen, ref itemOrder);
            }
        }
        startPos = Transform.Position;
    }

    public void OnPointerDrag(Vector2 point, Vector2 move)
    {
        isDone = false;
        if (isStop)
        {
            return;
        }
        var position = new Vector3(point.X, point.Y, Transform.Position.Z);
        if (Name == "stoveBtn")
        {
            position = Transform.Position;
        }
        if (Name == "blender")
        {
            position.X = Math.Clamp(position.X, BlenderMin.X, BlenderMax.X);
            position.Y = Math.Clamp(position.Y, BlenderMin.Y, BlenderMax.Y);
        }
        Transform.Position = position;
        GetComponent<ClipPlayer>()?.Stop();
        SetEnabled(GetComponent<Animator>(), false);
        SetEnabled(GetComponent<ScaleHelper2>(), false);
    }

    public void OnPointerRelease(Vector2 point)
    {
        var kitchen = level2.instance;
        if (isStop || kitchen == null)
        {
            return;
        }
        foreach (var (holds, pose) in KitchenToolPoses.All)
        {
            if (holds(Object))
            {
                pose.LetGo(this, kitchen, itemOrder);
            }
        }
        isDone = true;
    }

    /// <summary>The hint hand comes back beside the tool's resting place 0.3 s after a release.</summary>
    public IEnumerator handIndiPos(SceneObject currentTool)
    {
        yield return Wait.Seconds(0.3f);
        var hand = level2.instance.handIndi;
        hand.SetActive(true);
        hand.Part(KitchenParts.Finger).GetComponent<ClipPlayer>()?.Play(HandClip);
        hand.Transform.Position = currentTool.Transform.Position + HandBeside;
    }
}
