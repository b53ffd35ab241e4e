/*
 * Draws one small mesh with a range of materials and lays the results out as two sheets, one on a
 * warm floor and one on snow. Both sheets take the same samples in the same order, so they can be
 * compared place by place.
 */
using static Thawline.Content.Place;

namespace Thawline.Playtest;

/// <summary>Each way in which a mesh can be drawn, warm and frosted.</summary>
internal static class SurfaceShots
{
    private static Mesh Cairn => Meshes.Shared(m => m
        .Rock(0.8f, Palette.Stone, At(0f, 0.5f, 0f))
        .Cone(0.7f, 0.9f, Palette.Pine, At(0f, 1.1f, 0f))
        .Glowing(1f, glow => glow.Ball(0.2f, Palette.Ember, At(0.7f, 1.2f, 0f))));

    public static void Take(Shoot shoot)
    {
        shoot.Sheet("warm", Samples());
        shoot.Sheet("cold", Samples(), new Studio { IsWarm = false });
    }

    /// <summary>
    /// An iterator, so each sheet gets new entities, made only while its scene is being built. They
    /// could not be shared, as each studio adopts its things into a scene that closes when the next
    /// opens.
    /// </summary>
    private static IEnumerable<Entity> Samples()
    {
        Color half = Palette.Ice.WithAlpha(0.5f);
        Material?[] materials =
        [
            null, Materials.Scenery, Materials.Foliage, Materials.Unlit,
            new() { Shading = Shading.Glass, Color = half },
            new() { Shading = Shading.Unlit, Color = half },
            new() { Shading = Shading.Additive, Color = half },
        ];
        foreach (Material? material in materials)
            yield return new Entity("Sample").With(new MeshRenderer(Cairn) { Material = material });
        // The negative scale on X turns the triangles inside out, which tests that a mirrored mesh
        // still draws its outer faces.
        yield return new Entity("Mirrored").Placed(default(Place).Scaled(-1f, 0.6f, 1f)).With(new MeshRenderer(Cairn));
    }
}
