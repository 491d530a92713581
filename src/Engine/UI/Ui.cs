using Engine.Core;

namespace Engine.UI;

/// <summary>Shortcuts to the current world's UI event system.</summary>
public static class Ui
{
    /// <summary>The UI object selected last (the button just pressed, while its click listeners run).</summary>
    public static SceneObject? Selected => World.Current.GetSystem<UiEventSystem>().Selected;

    /// <summary>Makes the object the current UI selection (null clears it).</summary>
    public static void SetSelected(SceneObject? obj) => World.Current.GetSystem<UiEventSystem>().SetSelected(obj);
}
