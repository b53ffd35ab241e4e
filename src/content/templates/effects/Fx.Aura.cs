namespace Thawline.Content;

public static partial class Fx
{
    /// <summary>Glints that rise round someone with a power, in its colour.</summary>
    public static Template Aura(Color color) => Of(nameof(Aura), new ParticleStyle
    {
        Material = ParticleArt.Glint,
        Rate = 12f,
        Life = (0.7f, 1.1f),
        Extent = new Vector3(0.9f, 0.2f, 0.9f),
        Speed = 2f,
        Size = (0.35f, 0.6f),
        Growth = Twinkle,
        Angle = 0f,
        Tints = [color, color.Lighter(0.5f)],
    });
}
