namespace Thawline.Game;

/// <summary>One-off particle effects.</summary>
public static class Effects
{
    /// <summary>Longer than any one-off effect lasts.</summary>
    private const float Lifetime = 4f;

    /// <summary>Plays a copy of a particle template and clears it away afterwards.</summary>
    public static Entity Play(Template template, Vector3 position, Entity? parent = null)
    {
        Entity effect = template.Spawn(position, parent: parent);
        effect.Find<ParticleEmitter>()?.Play();
        effect.Destroy(Lifetime);
        return effect;
    }
}
