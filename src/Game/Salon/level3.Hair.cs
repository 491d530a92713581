using Engine.UI;

namespace Game.Salon;

public partial class level3
{
    public SceneObject upperStyle = null!;
    public SceneObject brush1 = null!;
    public ScrollView scrolerrr = null!;
    public ParticleEmitter sparkParticle = null!;
    public AudioSource combSound = null!;
    public ParticleEmitter hairParticle = null!;

    public IEnumerator toolCome()
    {
        yield break;
    }

    public void ArrowPress(SceneObject obj)
    {
    }

    public void HairStyleSelect(SceneObject obj)
    {
    }

    public void HideTool()
    {
    }

    public void handShowerRub()
    {
    }

    public void combRubbing2()
    {
    }

    public void brushRubbing1(SceneObject point)
    {
    }
}
