using System.Numerics;
using Content.Building;
using Content.Scenes.Salon;
using Engine.Core;
using Engine.Rendering;
using Game.MakeupStudio;
using Game.Salon;

namespace Content.Scenes.MakeupStudio;

/// <summary>
/// The studio's 26 tools under one holder, each parked at the holder's local (-10, 0): slots 0 to 2 the
/// foundation sponges (one per foundation colour), 3 the remover, 4 to 23 the colour tools of categories 1 to 20,
/// 24 the shine spray and 25 the shine remover. A tool's tip is its child 0, switched on by the drag component
/// while the tool is held: "brushMColliderz" on the colour tools (tagged "GameController"), "removerCollider",
/// "shinerCollider" and "shinerCollider22". The holder is scaled so that the park places lie off screen and the
/// tools come in below the face.
/// </summary>
public static class StudioTools
{
    public const int Count = 26;
    public const float HolderScale = 1.3f;
    private const float ToolScale = 0.7f;
    private const int Order = SalonRig.ToolOrder;

    /// <summary>The tip sits over the tool's working end, the top of its art.</summary>
    private const float TipY = 0.62f;
    private const float TipSize = 0.2f;

    public const string ColourTip = "brushMColliderz";
    public const string ColourToolTag = "GameController";

    /// <summary>Builds the holder at <paramref name="place"/> and every tool in slot order.</summary>
    public static SceneObject[] Build(SceneBuilder scene, Vector2 place)
    {
        var holder = scene.Object("StudioTools").At(place.X, place.Y).Scale(HolderScale);
        var tools = new SceneObject[Count];
        var foundation = StudioCategories.FoundationColours;
        for (var i = 0; i < foundation.Count; i++)
        {
            tools[i] = ColourTool(holder, "foundationTool", "studio/sponge.svg", foundation[i], pulse: true);
        }

        var remover = Tool(holder, "remover", "studio/remover.svg", null, pulse: false);
        Tip(remover, "removerCollider");
        tools[MakeUpManager.RemoverSlot] = remover.Object;

        var categories = StudioCategories.All;
        for (var c = 1; c < categories.Count; c++)
        {
            var name = c == MakeUpManager.EyeShadeCategory ? "EyeshadeTool" : categories[c].Name + "Tool";
            tools[MakeUpManager.ColourToolSlot(c)] = ColourTool(holder, name, categories[c].ToolArt, null, pulse: false);
        }

        tools[MakeUpManager.ShineSpraySlot] = ShineTool(holder, "shinerCollider", "#ffd84d");
        tools[MakeUpManager.ShineRemoverSlot] = ShineTool(holder, "shinerCollider22", "#9fb4c8");
        return tools;
    }

    private static SceneObject ColourTool(ObjectBuilder holder, string name, string art, string? tint, bool pulse)
    {
        var tool = Tool(holder, name, art, tint, pulse).Tag(ColourToolTag);
        Tip(tool, ColourTip);
        return tool.Object;
    }

    private static SceneObject ShineTool(ObjectBuilder holder, string tipName, string tint)
    {
        var tool = Tool(holder, "shinerTool", "studio/spray.svg", tint, pulse: true);
        var tip = Tip(tool, tipName);
        tip.Child("mist").At(0.2f, 0.3f).Scale(0.8f).Sprite("studio/mist.svg", Order + 1);
        return tool.Object;
    }

    /// <summary>A locked tool with its collider off, resting at its park place.</summary>
    private static ObjectBuilder Tool(ObjectBuilder holder, string name, string art, string? tint, bool pulse)
    {
        var tool = holder.Child(name).At(MakeUpManager.ToolPark.X, MakeUpManager.ToolPark.Y).Scale(ToolScale)
            .Sprite(art, Order, tint is null ? null : Color.FromHex(tint));
        var size = holder.Scene.Sprite(art);
        tool.SalonBox(size.PixelWidth / Sprite.PixelsPerUnit, size.PixelHeight / Sprite.PixelsPerUnit, enabled: false);
        tool.SalonDrag(locked: true);
        if (pulse)
        {
            tool.SalonPulse(ToolScale);
        }
        return tool;
    }

    private static ObjectBuilder Tip(ObjectBuilder tool, string name)
    {
        var tip = tool.Part(SalonParts.Tip, name).At(0f, TipY).Inactive();
        tip.SalonBox(TipSize, TipSize, enabled: false);
        tip.SalonDrag();
        return tip;
    }
}
