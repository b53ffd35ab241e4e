/*
 * Builds signs as meshes, each made once by Meshes.Shared and then handed out again; those that
 * take a radius pass it as the variant, so each size gets its own mesh.
 */
using static Thawline.Content.Palette;

namespace Thawline.Content;

/// <summary>Marks on the ground and in the air that tell the player where to go and stand.</summary>
public static class MarkerModels
{
    /// <summary>
    /// Thickness of the pad. The marks lie at multiples of it, 0.07 for the pad's discs and 0.08
    /// for the dashes, so they clear the surface below.
    /// </summary>
    private const float Lift = 0.05f;

    /// <summary>Points down.</summary>
    public static Mesh Arrow => Meshes.Shared(m => m.Glowing(0.7f, _ => m
        .Prism([new(0f, 0f), new(-0.75f, 0.85f), new(0.75f, 0.85f)], 0.3f, Coin)
        .Box(new(0.66f, 0.75f, 0.3f), Coin, At(0f, 1.22f, 0f))));

    /// <summary>Lies flat and points along +z.</summary>
    public static Mesh Pointer => Meshes.Shared(m => m.Glowing(0.55f, _ => m.Mirrored(_ => m
        .Face(Ink, new(0f, 0f, 0.72f), new(0.68f, 0f, -0.46f), new(0f, 0f, -0.17f))
        .Face(Coin, new(0f, 0.03f, 0.54f), new(0.48f, 0.03f, -0.28f), new(0f, 0.03f, -0.07f)))));

    public static Mesh Pad(float radius) => Meshes.Shared(m => m
        .Cylinder(radius, Lift, Earth.Lighter(0.25f), sides: 20)
        .Glowing(0.5f, _ => m.Mirrored(_ => m
            .Disc(0.17f, Paper, At(0.24f, Lift * 1.4f, 0.14f).Scaled(1f, 1f, 1.55f), 8)
            .Disc(0.13f, Paper, At(0.22f, Lift * 1.4f, -0.32f), 8))), radius);

    /// <summary>A ring of dashes.</summary>
    public static Mesh Dashes(float radius) => Meshes.Shared(m =>
    {
        int count = (int)(radius * 5f) + 4;
        // A dash fills 62% of its step: radius 2 gives 14 dashes, each 0.56 long on a step of
        // 0.90.
        float half = MathF.PI * radius / count * 0.62f, y = Lift * 1.6f;
        m.Glowing(0.6f, _ => m.Ring(count, radius, (_, _) =>
            m.Face(Paper, new(-half, y, -0.08f), new(-half, y, 0.08f), new(half, y, 0.08f), new(half, y, -0.08f))));
    }, radius);
}
