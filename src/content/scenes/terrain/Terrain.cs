/*
 * Builds the fixed parts of a map from its shared Landscape, all under one "Terrain" entity except
 * the snow cover, which is given the map itself. Install shows the ready meshes, then walls the
 * outline, scatters ice and stones, plants the undergrowth and lays the snow; a town also gets
 * paving and one large warm zone. The scatterers walk seeded points and drop those that fail their
 * tests, and a point's luck settles its size and turn as well, so a land looks the same each time.
 */
namespace Thawline.Content;

/// <summary>
/// Puts the land itself into a map: ground, snow, sea, cliffs, what grows there, and the edge that keeps the player in.
/// </summary>
public static class Terrain
{
    private const float WallThickness = 2f, WallHeight = 8f;
    /// <summary>
    /// FloeBelt is measured out from the top of the beach, as Landscape.Coast counts it.
    /// </summary>
    private const float FloeSpacing = 3.2f, FloeBelt = 20f;
    private const int FloeShapes = 3;

    /// <summary>Across a floe and a berg at their natural size, from the middle out.</summary>
    private const float FloeRadius = 1.25f, BergRadius = 2.5f;
    private const float StoneSpacing = 1.4f, StoneShare = 0.55f;

    /// <summary>Bridges, boats and the wreck need open water round them.</summary>
    private const float OpenWater = 5f;

    /// <summary>The town's warmth reaches this far past its edge; the hills beyond keep their snow.</summary>
    private const float TownOutskirts = 7f;

    private static readonly Material Soil = new() { Shading = Shading.Ground }, Water = new() { Shading = Shading.Water };
    /// <summary>
    /// It plays on the parent of the ice, so the floes and bergs sway together.
    /// </summary>
    private static readonly Clip Drift = Clips.Loop(nameof(Drift), 6f).Sway(Clip.Self, x: 0.12f, y: 0.05f);

    public static void Install(Map map)
    {
        var landscape = Landscape.Of(map.Land);
        Entity terrain = map.Root.Child("Terrain");
        foreach (Mesh tile in landscape.Ground)
            terrain.Show(tile, material: Soil, shadow: false);
        foreach (Mesh tile in landscape.Sea)
            terrain.Show(tile, material: Water, shadow: false);
        foreach (Mesh tile in landscape.Cliffs)
            terrain.Show(tile, material: Materials.Scenery);

        AddWalls(terrain, landscape);
        // The PackIce must sit on its entity before AddPackIce runs, which shows the pieces under
        // ice.Entity.
        AddPackIce(terrain.Child("Pack ice").Playing(Drift).Add(new PackIce()), landscape);
        AddStones(terrain.Child("Stones"), landscape);
        Undergrowth.Plant(terrain, map, landscape);
        SnowCover.Install(map, landscape);
        if (!map.Land.IsTown)
            return;
        terrain.Show(Paving.Of(landscape), shadow: false);
        // The zone is scaled by the x extent alone: a town 40 wide gives 40 + 2 * 7 = 54.
        terrain.Child("Town warmth", At(map.Land.Bounds.Center).Scaled(map.Land.Bounds.Size.X + 2f * TownOutskirts))
            .Add(new WarmZone { HasFire = false });
    }

    private static void AddWalls(Entity terrain, Landscape landscape)
    {
        for (int edge = 0; edge < landscape.Land.Outline.Length; edge++)
        {
            Vector2 from = landscape.Land.Outline[edge].From, to = landscape.EndOf(edge), outwards = landscape.Outwards(edge);
            // Half the thickness is added outwards, so the wall's inner face lies on the outline
            // and its whole depth is outside the land.
            Vector2 middle = (from + to + outwards * WallThickness) / 2f;
            Entity wall =
                terrain.Child("Edge", At(middle.AtHeight(Land.GroundY)).Turned(0f, Rotations.YawOf(outwards.AtHeight(0f)), 0f));
            wall.Layer = Layers.IgnoreRay;
            wall.Add(new BoxCollider { Size = new Vector3(Vector2.Distance(from, to), WallHeight, WallThickness) });
        }
    }

    /// <summary>They lie low on the beach, where nobody walks, and leave room for the bridges.</summary>
    private static void AddStones(Entity stones, Landscape landscape)
    {
        Land land = landscape.Land;
        foreach ((Vector2 at, float luck) in Lattice.Scatter(landscape.SnowArea, StoneSpacing, seed: 16))
        {
            // Both bands must hold: Inland from -3 to -0.9 and Coast from -1.2 to 0. Close to a
            // cliff, Cliffiness lifts Coast above 0, so stones gather on shores.
            if (land.IsTown || luck > StoneShare || land.Inland(at) is > -0.9f or < -3f || landscape.Coast(at) is < -1.2f or > 0f)
                continue;
            if (land.DistanceToRoad(at) < OpenWater)
                continue;
            Place place = Lattice.Standing(at, Land.GroundY - 0.3f, luck).Scaled(1.2f + 1.6f * luck);
            stones.Show(Crags.Stones, place, Materials.Scenery, shadow: false);
        }
    }

    private static void AddPackIce(PackIce ice, Landscape landscape)
    {
        foreach ((Vector2 at, float luck) in Lattice.Scatter(landscape.WholeArea, FloeSpacing, seed: 11, stray: 0.55f))
        {
            // Luck must not exceed this, so ice comes in clumps: noise of 0.6 admits luck up to
            // 0.48, but only up to 0.1 in a town. Below zero no piece passes.
            float crowding = Noise.Smooth(at / 11f, seed: 12) - (landscape.Land.IsTown ? 0.5f : 0.12f);
            if (luck > crowding || -landscape.Coast(at) is < 2.8f or > FloeBelt)
                continue;
            // Only x is compared, so a site near the edge clears a strip 10 wide along the whole
            // of z. The check on Inland spares the ice from sites deeper in the land.
            if (landscape.Land.Sites.Any(site => MathF.Abs(site.At.X - at.X) < OpenWater && landscape.Land.Inland(site.At) < 4f))
                continue;
            // Luck is small here, and under 0.04 for a berg, so luck * 3 would nearly always pick
            // the first shape. Its later digits choose instead: 0.0205 gives 20, then shape 2.
            int shape = (int)(luck * 1000f) % FloeShapes;
            bool isBerg = luck < 0.04f && landscape.Coast(at) < -7f;
            // The scale runs from 0.45 to just under 1.25: luck 0.02 gives 1.54 % 0.8 = 0.74, so
            // 1.19.
            Place place = Lattice.Standing(at, Landscape.SeaLevel, luck).Scaled(0.45f + luck * 77f % 0.8f);
            Entity piece = ice.Entity.Show(isBerg ? Crags.Iceberg(shape) : Crags.Floe(shape), place, shadow: isBerg);
            // The radius must grow with the piece, since PackIce.Part pushes ice aside by it: a
            // berg at scale 1.19 counts as 2.975.
            ice.Add(piece, (isBerg ? BergRadius : FloeRadius) * piece.LocalScale.X);
        }
    }
}
