namespace Game.Shell;

/// <summary>
/// A persistent holder of particle systems, kept unique by its tag "Respawn": it destroys itself when it wakes
/// among two or more active objects with that tag (itself included), whatever those objects are.
/// </summary>
public sealed class FlowerParticle : Component
{
    public const string HolderTag = "Respawn";

    public ParticleEmitter[] FlowerP = [];

    protected override void Awake()
    {
        foreach (var particle in FlowerP)
        {
            particle.Object.SetActive(false);
        }
        Object.SurviveSceneLoads();
        if (Find.AllWithTag(HolderTag).Length >= 2)
        {
            Object.Destroy();
        }
    }

    public void PlayFlowerParticle()
    {
        foreach (var particle in FlowerP)
        {
            particle.Object.SetActive(true);
            particle.Play();
        }
    }
}
