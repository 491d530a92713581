using Engine.UI;
using Game.Shell;

namespace Game.MakeupStudio;

/// <summary>
/// The two arrows beside a colour grid or the category bar (its parts <see cref="ScrollParts.BackArrow"/> and
/// <see cref="ScrollParts.OnArrow"/>): they beat out of step for attention, and each press steps the scroll bar of
/// the arrow's grandparent by a tenth.
/// </summary>
public class scrollerManager : Component
{
    private const float Step = 0.1f;

    /// <summary>The container whose arrows keep their native size.</summary>
    public const string Horizontal = "ButtonssHorizontal";

    protected override void Start()
    {
        var first = Object.Part(ScrollParts.BackArrow);
        var second = Object.Part(ScrollParts.OnArrow);
        first.AddComponent(new HeartBeatAnimationEffect { delay = 4f });
        second.AddComponent(new HeartBeatAnimationEffect { delay = 5f });

        first.GetComponent<UiRect>()?.SetNativeSize();
        second.GetComponent<UiRect>()?.SetNativeSize();

        var scale = Name == Horizontal ? 1f : 1.2f;
        first.Transform.LocalScale = new Vector3(scale);
        second.Transform.LocalScale = new Vector3(scale);
    }

    /// <summary>The pressed arrow's scroll bar steps a tenth down, to 0 at least.</summary>
    public void Up()
    {
        if (PressedBar() is { } bar)
        {
            bar.Value = MathF.Max(bar.Value - Step, 0f);
        }
    }

    /// <summary>The pressed arrow's scroll bar steps a tenth up, to 1 at most.</summary>
    public void Down()
    {
        if (PressedBar() is { } bar)
        {
            bar.Value = MathF.Min(bar.Value + Step, 1f);
        }
    }

    private static Scrollbar? PressedBar() => Ui.Selected?.Parent?.Parent?.FindChild(ScrollParts.Scrollbar)?.GetComponent<Scrollbar>();
}
