using System.Numerics;
using Content.Building;
using Content.Scenes.Salon;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game.MakeupStudio;

namespace Content.Scenes.MakeupStudio;

/// <summary>
/// The studio's looks on the girl's own face (the salon girl's head art is the frame the studio's art is drawn
/// on): one reveal layer per colour category (its own renderer the applied result, its colour being applied,
/// seen only through the masks of its points, with the bare look under the colour), the
/// closed eyes shown while an eye tool works, the shine overlay and the shine tools' head target.
/// </summary>
public sealed class StudioFace
{
    public const int LidsOrder = SalonRig.EyesClosedOrder;
    public const int ClosedLashesOrder = 11;
    public const int ShineOrder = 12;

    public const string HeadTargetName = "headColliderz";

    /// <summary>A point's trigger is smaller than its mask, so a tip on one point does not take its neighbours too.</summary>
    private const float TriggerShare = 0.5f;
    private static readonly Vector2 FaceSize = new(3.2f, 3.8f);

    private StudioFace(ObjectBuilder root, SceneObject[] layers, SceneObject closeEye, SceneObject closeLayer, SceneObject shine, SceneObject headTarget)
    {
        Root = root;
        Layers = layers;
        CloseEye = closeEye;
        CloseLayer = closeLayer;
        Shine = shine;
        HeadTarget = headTarget;
    }

    /// <summary>The looks' holder, at the middle of her face.</summary>
    public ObjectBuilder Root { get; }

    /// <summary>The reveal layers, by category.</summary>
    public SceneObject[] Layers { get; }

    public SceneObject CloseEye { get; }

    public SceneObject CloseLayer { get; }

    public SceneObject Shine { get; }

    public SceneObject HeadTarget { get; }

    /// <summary>Builds the looks on <paramref name="girl"/>, over her face whose middle is <paramref name="face"/>
    /// in her own units.</summary>
    public static StudioFace Build(ObjectBuilder girl, Vector2 face)
    {
        var root = girl.Child("StudioFace").At(face.X, face.Y);
        var categories = StudioCategories.All;
        var layers = new SceneObject[categories.Count];
        // Foundation goes on the skin, under the features; the others over them.
        for (var c = 0; c < categories.Count; c++)
        {
            layers[c] = Layer(root, c, categories[c]);
        }
        var closeEye = root.Child("closeEye").Sprite("salon/eyesClosed.svg", LidsOrder).Inactive().Object;
        var closeLayer = root.Child("closeLayer").Sprite("studio/closedLashes.svg", ClosedLashesOrder).Inactive().Object;
        var shine = root.Child("shine").Sprite("studio/shine.svg", ShineOrder, new Color(1f, 1f, 1f, 0f)).Object;

        var target = root.Child(HeadTargetName).Inactive();
        target.SalonBox(FaceSize.X, FaceSize.Y);
        return new StudioFace(root, layers, closeEye, closeLayer, shine, target.Object);
    }

    private static SceneObject Layer(ObjectBuilder root, int index, StudioCategory category)
    {
        var layer = root.Child("layer_" + category.Name);
        layer.Add(new SpriteRenderer { SortingOrder = category.Order, Enabled = false });

        var colour = MaskReveal.RevealLayer(layer, StudioParts.Colour, category.Art[0], category.Order).Tag(Game.MakeupStudio.MakeUpManager.NotApplied).Inactive();
        // Holds the picture the remover leaves; never drawn itself.
        colour.Child(StudioParts.Bare).Add(new UiImage { Sprite = root.Scene.Sprite("studio/bare.svg"), Enabled = false });

        var points = layer.Child(StudioParts.Points);
        for (var i = 0; i < category.Points.Count; i++)
        {
            var (x, y, r) = category.Points[i];
            var point = points.Child("point" + i.ToString(System.Globalization.CultureInfo.InvariantCulture)).At(x, y).Tag("mask").Inactive();
            point.Add(new SpriteMask
            {
                CircleRadius = r,
                UseRange = true,
                BackSortingOrder = category.Order - 1,
                FrontSortingOrder = category.Order,
                Enabled = false,
            });
            point.SalonCircle(r * TriggerShare, enabled: false);
        }
        layer.Require(() => layer.Object.FindChild(StudioParts.Colour) == colour.Object && layer.Object.FindChild(StudioParts.Points) == points.Object
                && colour.Object.FindChild(StudioParts.Bare) is not null,
            $"reveal layer {index} needs its own colour, points and bare look");
        return layer.Object;
    }
}
