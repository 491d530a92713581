/*
 * Holds the nails and the index of the chosen one; nailCuttingWorking ends without waiting, and
 * the cutter and filer handlers do nothing.
 */
namespace Game.Salon;

public partial class level3
{
    public SceneObject[] nails = [];
    public int nailCounter;

    public IEnumerator nailCuttingWorking()
    {
        yield break;
    }

    public void circleClickCutter(SceneObject currentCircle)
    {
    }

    public void circleClickFiler(SceneObject currentCircle)
    {
    }

    public void cutNailFun(SceneObject currentNail)
    {
    }

    public void filerRub(SceneObject currentNail)
    {
    }
}
