using System.Collections.Concurrent;

namespace Thawline.Content;

/// <summary>A land's plan turned into ground, sea and cliffs. It is worked out once and then shared by every game.</summary>
public sealed partial class Landscape
{
    public const float SeaLevel = Land.GroundY - 0.6f;

    /// <summary>
    /// How far past the land's edge there is something to see. The view of a full-grown zone in a wide window needs it.
    /// </summary>
    private const float Horizon = 52f;

    /// <summary>How far the ground and its snow run on under the cliffs.</summary>
    private const float Underlap = 5f;

    private const float TileSize = 12f;

    private static readonly ConcurrentDictionary<string, Lazy<Landscape>> Known = [];

    private readonly (Vector2 At, PlaceLook Look)[] places;

    private Landscape(Land land)
    {
        Land = land;
        places = land.IsTown ? [(land.Start, PlaceLook.Town)] : [.. land.Fires.Select(fire => (fire.At, PlaceLook.At(fire)))];
        (SnowArea, WholeArea) = (Around(land, Underlap), Around(land, Horizon));
        SnowTint = new Texture($"{land.Name} snow", (int)SnowArea.Size.X, (int)SnowArea.Size.Y, PaintSnowTint);
        Ground = Tiled(SnowArea, TileSize, GroundTile);
        Sea = Tiled(WholeArea, 2f * TileSize, SeaTile);
        Cliffs = BuildCliffs();
    }

    public Land Land { get; }

    public Rect SnowArea { get; }

    public Rect WholeArea { get; }

    public Texture SnowTint { get; }

    public Mesh[] Ground { get; }

    public Mesh[] Sea { get; }

    public Mesh[] Cliffs { get; }

    public static Landscape Of(Land land) => Known.GetOrAdd(land.Name, _ => new Lazy<Landscape>(() => new Landscape(land))).Value;

    /// <summary>
    /// How far a point lies inside the top of the beach; negative towards the sea. The beach is outside where one can
    /// walk.
    /// </summary>
    public float Coast(Vector2 at) =>
        Land.Inland(at) + 0.6f + 1.1f * Noise.Smooth(at / 4.5f, seed: 3) + 2f * MathF.Max(Cliffiness(at), 0f);

    /// <summary>How much nearer a point is to a cliff than to a shore.</summary>
    public float Cliffiness(Vector2 at)
    {
        float toCliff = float.MaxValue, toShore = float.MaxValue;
        for (int i = 0; i < Land.Outline.Length; i++)
        {
            ref float nearest = ref Land.Outline[i].IsCliff ? ref toCliff : ref toShore;
            nearest = MathF.Min(nearest, Land.DistanceToSegment(at, Land.Outline[i].From, EndOf(i)));
        }
        return toShore - toCliff;
    }

    public Vector2 EndOf(int edge) => Land.Outline[(edge + 1) % Land.Outline.Length].From;

    /// <summary>The way from an edge out of the land.</summary>
    public Vector2 Outwards(int edge)
    {
        Vector2 along = (EndOf(edge) - Land.Outline[edge].From).Normalized();
        return new Vector2(-along.Y, along.X);
    }

    public PlaceLook LookAt(Vector2 at) => places.MinBy(place => Vector2.DistanceSquared(place.At, at)).Look;

    public bool HasSnow(Rect tile) => !Land.IsTown && Land.Inland(tile.Center) > -tile.Size.Length() / 2f - Underlap;

    private static Rect Around(Land land, float margin) =>
        new(Vector2.Round(land.Bounds.Min.XZ() - new Vector2(margin)),
            Vector2.Round(land.Bounds.Size.XZ() + new Vector2(2f * margin)));

    private static Mesh[] Tiled(Rect area, float size, Func<Rect, Mesh> build) =>
        [.. Lattice.Tiles(area, size).Select(build).Where(mesh => mesh.TriangleCount > 0)];

    /// <summary>A colour of the places, each running into the next about halfway between their fires.</summary>
    private Color Blend(Vector2 at, Func<PlaceLook, Color> pick)
    {
        Color blend = default;
        float total = 0f;
        foreach ((Vector2 centre, PlaceLook look) in places)
        {
            float nearness = 100f / (Vector2.DistanceSquared(centre, at) + 1f);
            float weight = nearness * nearness * nearness * nearness;
            total += weight;
            blend = Color.Lerp(blend, pick(look), weight / total);
        }
        return blend;
    }
}
