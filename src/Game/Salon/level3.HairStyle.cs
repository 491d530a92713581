namespace Game.Salon;

public partial class level3
{
    public bool GridDown;
    public AudioSource curlerSound = null!;

    public void curlerTouch(SceneObject curentCurler)
    {
    }

    public void decGridCome(SceneObject obj)
    {
    }

    public void HairColorSelect3(int current2)
    {
    }

    public void brushRubbing2(SceneObject point)
    {
    }

    public void curlerRubbing(SceneObject? curentCurler, SceneObject collision)
    {
    }

    public void shinerRub()
    {
    }

    public void removerHRub()
    {
    }
}
