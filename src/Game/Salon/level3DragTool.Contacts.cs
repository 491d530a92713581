using System.Globalization;
using Game.MakeupStudio;
using Game.Shell;

namespace Game.Salon;

/// <summary>
/// Contact routing of a salon tool: each contact is routed by this object's name and the other object's tag
/// or name to the stage operation that handles it. Every matching route acts, in the order below.
/// </summary>
public partial class level3DragTool : ITriggerEnterHandler, ITriggerStayHandler
{
    public void OnTriggerEnter(Collider2D other)
    {
        var salon = level3.instance;
        if (salon == null)
        {
            return;
        }
        var hit = other.Object;
        var scene = SceneControl.ActiveName;
        if (scene == SceneNames.MakeUp && Is("brushMColliderz") && hit.Tag == "mask")
        {
            MakeUp()?.maskApply(Object, hit);
        }
        if (scene == SceneNames.MakeUp && Is("removerCollider") && hit.Tag == "mask")
        {
            MakeUp()?.RemoverApply(Object, hit);
        }
        if (Is("shampooCollider") && hit.Tag == "mask")
        {
            HideHand(salon);
            salon.shampooApply(hit);
        }
        if (Is("showerCollider2") && hit.Tag == "mask")
        {
            // The shower washes a foam blob away without advancing the step.
            HideHand(salon);
            hit.SetActive(false);
        }
        if (Is("showerCollider2") && hit.Tag == "waterDrops")
        {
            HideHand(salon);
            salon.showerRub2(hit);
        }
        if (Is("towel") && hit.Tag == "waterDrops")
        {
            HideHand(salon);
            salon.towelRub(hit);
        }
        if (Is("towel") && hit.Tag == "band")
        {
            HideHand(salon);
            salon.towelRub2(hit);
        }
        if (scene != SceneNames.MakeUp && Is("brushMCollider") && hit.Tag == "flower")
        {
            HideHand(salon);
            salon.maskApply(hit);
        }
        if (Is("brushMCollider22") && hit.Tag == "flower")
        {
            HideHand(salon);
            salon.maskApplyz(hit);
        }
        if (Is("showerCollider3") && hit.Tag == "flower")
        {
            HideHand(salon);
            salon.maskApply2(hit);
        }
        if (Is("showerCollider3") && hit.Tag == "band")
        {
            ShowBandPoint(hit);
        }
        if (Is("showerCollider4") && hit.Tag == "band")
        {
            ShowBandPoint(hit);
        }
        if (Is("showerCollider4") && hit.Tag == "flower")
        {
            HideHand(salon);
            salon.maskApply2z(hit);
        }
        if (Is("towel21") && hit.Name == "headCollider")
        {
            HideHand(salon);
            salon.ChangeHair();
        }
        if (Is("twizerCollider") && hit.Tag == "mask")
        {
            HideHand(salon);
            salon.twizzerApply(hit);
        }
        if (Is("cocumber") && hit.Name == "cocumberF")
        {
            HideHand(salon);
            salon.cocumberMoveFun();
        }
        if (Is("cocumber2") && hit.Name == "cocumberF2")
        {
            HideHand(salon);
            salon.cocumberMoveFun2(Object, hit);
        }
        if (Is("brushCollider1") && hit.Tag == "mask")
        {
            HideHand(salon);
            salon.brushRubbing1(hit);
        }
        if (Is("brushCollider2") && hit.Tag == "mask")
        {
            HideHand(salon);
            salon.brushRubbing2(hit);
        }
        if (Is("curlerCollider") && hit.Tag == "mask")
        {
            HideHand(salon);
            // The curler is the tip's parent.
            salon.curlerRubbing(Object.Parent, hit);
        }
        if (Is("brushCollider") && hit.Tag == "mask")
        {
            HideHand(salon);
            salon.brushRub(hit);
        }
        if (Is("cutterCollider") && hit.Tag == "Respawn")
        {
            HideHand(salon);
            salon.cutNailFun(hit);
        }
        if (Is("filerCollider") && hit.Tag == "Respawn")
        {
            HideHand(salon);
            salon.filerRub(hit);
        }
        if (Is("nailCollider") && hit.Tag == "mask")
        {
            HideHand(salon);
            salon.brushRubNail(hit);
        }
        if (Is("circl22") && hit.Tag == "hairColor13")
        {
            SelectSwatchColour(salon, hit);
        }
        if (Is("tempRing") && hit.Name == "ring")
        {
            salon.applyRing(Object, hit);
        }
    }

    public void OnTriggerStay(Collider2D other)
    {
        var salon = level3.instance;
        if (salon == null)
        {
            return;
        }
        var hit = other.Object;
        var scene = SceneControl.ActiveName;
        if (scene == SceneNames.MakeUp && Is("shinerCollider") && hit.Name == "headColliderz")
        {
            MakeUp()?.shinerRub();
        }
        if (scene == SceneNames.MakeUp && Is("shinerCollider22") && hit.Name == "headColliderz")
        {
            MakeUp()?.shinerRub2();
        }
        if (scene != SceneNames.Spa && Is("towel") && hit.Name == "headCollider")
        {
            HideHand(salon);
            salon.towelRubz();
        }
        if (Is("dryer") && hit.Name == "headCollider")
        {
            HideHand(salon);
            salon.dryerRub();
        }
        if (Is("oil") && hit.Name == "oilLayer")
        {
            HideHand(salon);
            salon.oilRub();
        }
        if (Is("comb") && hit.Name == "headCollider")
        {
            HideHand(salon);
            salon.oilRubWithHand();
        }
        if (Is("scissor") && hit.Name == "hairCut")
        {
            HideHand(salon);
            salon.scissorRub();
        }
        if (Is("handShower") && hit.Name == "headCollider")
        {
            HideHand(salon);
            salon.handShowerRub();
        }
        if (Is("showerCollider2") && hit.Name == "headCollider")
        {
            HideHand(salon);
            salon.handShowerRub22();
        }
        if (Is("comb2") && hit.Name == "headCollider")
        {
            HideHand(salon);
            salon.combRubbing2();
        }
        if (Is("shiner") && hit.Name == "shine")
        {
            HideHand(salon);
            salon.shinerRub();
        }
        if (Is("removerH") && hit.Name == "shine")
        {
            HideHand(salon);
            salon.removerHRub();
        }
        if (Is("filerCollider") && hit.Tag == "Respawn")
        {
            HideHand(salon);
            salon.filerRub(hit);
        }
        if (Is("circl22") && hit.Tag == "hairColor13")
        {
            SelectSwatchColour(salon, hit);
        }
    }

    // Read live: an action may rename this object (the finished shampoo tip), and later routes see the new name.
    private bool Is(string ownName) => Object.Name == ownName;

    private static MakeUpManager? MakeUp()
    {
        var manager = MakeUpManager.instance;
        return manager == null ? null : manager;
    }

    private static void HideHand(level3 salon) => salon.handIndi.SetActive(false);

    private static void ShowBandPoint(SceneObject point)
    {
        if (point.GetComponent<BoxCollider2D>() is { } collider)
        {
            collider.Enabled = false;
        }
        if (point.GetComponent<SpriteRenderer>() is { } renderer)
        {
            renderer.Enabled = true;
        }
    }

    // Swatches carry their colour index as their name; a name that is not a number selects no colour.
    private static void SelectSwatchColour(level3 salon, SceneObject swatch)
    {
        if (int.TryParse(swatch.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var index))
        {
            salon.HairColorSelect3(index);
        }
    }
}
