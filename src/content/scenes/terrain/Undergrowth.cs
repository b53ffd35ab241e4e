/*
 * Scatters two kinds of growth over the snow area, each with its own seed and spacing. Grass goes
 * where DistanceToWarmth is below -1 and the map is free; outside a town each clump is tied to a
 * small trigger that holds a GrassPoint. Stalks go in patches away from the fires, and a town has
 * none.
 */
namespace Thawline.Content;

/// <summary>The small growth of a land: grass that waits for the thaw, and dry stalks where it never comes.</summary>
internal static class Undergrowth
{
    private const float GrassSpacing = 2.5f, StalkSpacing = 5.5f, TroddenRadius = 8f;
    private const int Shapes = 4;

    public static void Plant(Entity terrain, Map map, Landscape landscape)
    {
        Entity growth = terrain.Child("Undergrowth");
        foreach ((Vector2 at, float luck) in Lattice.Scatter(landscape.SnowArea, GrassSpacing, seed: 13))
        {
            if (map.Land.DistanceToWarmth(at) < -1f && map.IsFree(at, 0.4f))
                PlantGrass(growth, Lattice.Standing(at, Land.GroundY, luck), landscape.LookAt(at), luck, map.Land.IsTown);
        }

        foreach ((Vector2 at, float luck) in Lattice.Scatter(landscape.SnowArea, StalkSpacing, seed: 14))
        {
            // Noise makes the patches: at 0.4 a point needs luck of 0.55 or less. The added 0.15
            // leaves a few stalks even where the noise is zero.
            if (map.Land.IsTown || luck > Noise.Smooth(at / 8f, seed: 15) + 0.15f || !map.IsFree(at, 0.5f))
                continue;
            if (map.Land.Fires.Any(fire => Vector2.Distance(fire.At, at) < TroddenRadius))
                continue;
            Place place = Lattice.Standing(at, Land.GroundY, luck).Scaled(0.85f + luck * 0.4f);
            growth.Show(Plants.Stalks(landscape.LookAt(at).Stalks), place, Materials.Reeds);
        }
    }

    private static void PlantGrass(Entity growth, Place place, PlaceLook look, float luck, bool isGrown)
    {
        // Luck is below 1, so the shape is 0 to 3; 0.6 gives 2.
        int shape = (int)(luck * Shapes);
        // Shape 0 stays plain grass without blooms. With two petal colours, shapes 1 and 3 take
        // the second and shape 2 the first.
        Mesh clump = Plants.Clump(
            look.Turf.Darker(0.13f), look.Petals[shape % look.Petals.Length], shape == 0 ? Bloom.None : look.Bloom, shape);
        Entity grass = growth.Show(clump, place, Materials.Grass, shadow: false);
        // Town grass gets no trigger and so stands at full size from the start.
        if (isGrown)
            return;

        // The volume sits beside the grass, which shrinks to nothing until it is reached.
        Entity point = growth.Child("Grass point", place.Position);
        point.Layer = Layers.IgnoreRay;
        point.With(new SphereCollider { IsTrigger = true, Radius = 0.1f }).Add(new GrassPoint { Grass = grass });
    }
}
