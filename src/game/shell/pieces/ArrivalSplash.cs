namespace Thawline.Game;

/// <summary>What something shows each time a flying piece reaches it.</summary>
public sealed class ArrivalSplash(ParticleEmitter burst) : Component
{
    public static void At(Entity? target)
    {
        if (target.Exists())
            target.Find<ArrivalSplash>()?.Play();
    }

    private void Play() => burst.Play();
}
