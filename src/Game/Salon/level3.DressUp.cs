namespace Game.Salon;

public partial class level3
{
    public IEnumerator decGridCome()
    {
        yield break;
    }

    public void brushRub(SceneObject collision)
    {
    }
}
