/*
 * Builds the rock around the land as a few merged meshes. Two generators yield pillars, a low row
 * along the foot of the cliff edges and then the hills beyond, and BuildCliffs adds them to one
 * mesh builder per square tile. Positions and sizes come from seeded noise, so the same land gives
 * the same cliffs.
 */
namespace Thawline.Content;

// Cliffs are pillars of rock that climb in steps away from the land, with woods on top.
public sealed partial class Landscape
{
    private const float FootSpacing = 2.3f, NearSpacing = 3.2f, FarSpacing = 7f;

    /// <summary>From this far out the pillars are few and broad.</summary>
    private const float FarFrom = 15f;

    private const float StepHeight = 1.1f, HighestCliff = 6.6f;

    private Mesh[] BuildCliffs()
    {
        Dictionary<Vector2, MeshBuilder> tiles = [];
        int seed = 0;
        foreach ((Vector2 at, float radius, float height, bool wooded) in FootPillars().Concat(HillPillars()))
        {
            Vector2 key = Vector2.Round(at / TileSize);
            MeshBuilder mesh = tiles.GetValueOrDefault(key) ?? (tiles[key] = new MeshBuilder());
            // The seed counts pillars in the order they arrive, so adding or dropping one changes
            // the turn, shade and trees of those after it.
            float luck = Noise.Hash(++seed);
            Color rock = Blend(at, static look => look.Rock), turf = Blend(at, static look => look.Turf).Darker(0.12f * luck);
            mesh.Pillar(radius, height, rock, turf, At(at.AtHeight(Land.GroundY)).Turned(0f, 360f * luck, 0f), seed);

            // Broader pillars carry more trees: a near one of radius 3.04 gets two, a far one of
            // 6.65 gets three.
            for (int tree = 0; wooded && tree < radius / 2.6f; tree++)
            {
                Place spot = Place.Around(360f * luck + 140f * tree, radius * 0.36f, Land.GroundY + height - 0.2f);
                mesh.Fir(Blend(at, static look => look.Needles),
                    (spot with { Position = spot.Position + at.AtHeight(0f) }).Scaled(0.75f + 0.45f * Noise.Hash(seed, tree)));
            }
        }
        return [.. tiles.Values.Select(mesh => mesh.Build("Cliffs"))];
    }

    private IEnumerable<(Vector2 At, float Radius, float Height, bool Wooded)> FootPillars()
    {
        for (int edge = 0; edge < Land.Outline.Length; edge++)
        {
            Vector2 from = Land.Outline[edge].From, to = EndOf(edge);
            // A count of -1 skips the loop for edges that aren't cliffs. A cliff 10 long gives 5,
            // so six pillars stand 2 apart with both ends covered; the added 1 also keeps the
            // division below from being by zero.
            int count = Land.Outline[edge].IsCliff ? (int)(Vector2.Distance(from, to) / FootSpacing) + 1 : -1;
            for (int i = 0; i <= count; i++)
            {
                float radius = 1.3f + 0.7f * Noise.Hash(edge, i, 1);
                yield return (Vector2.Lerp(from, to, i / (float)count) + Outwards(edge) * radius * 0.95f,
                    radius, 1.2f + 1.3f * Noise.Hash(edge, i, 2), false);
            }
        }
    }

    private IEnumerable<(Vector2 At, float Radius, float Height, bool Wooded)> HillPillars()
    {
        foreach (float spacing in (float[])[NearSpacing, FarSpacing])
        {
            foreach ((Vector2 at, float luck) in Lattice.Scatter(WholeArea, spacing, seed: 9, stray: 0.35f))
            {
                float beyond = -Land.Inland(at);
                // The bands overlap between 15 and 18.2, so no gap opens where narrow pillars give
                // way to broad ones.
                bool inBand = spacing == NearSpacing ? beyond is > 3.2f and < FarFrom + NearSpacing : beyond >= FarFrom;
                if (!inBand || Cliffiness(at) <= 0f || Coast(at) < -1.5f)
                    continue;

                // They sink towards the sea, so that a headland never hides the shore behind it.
                float climb = MathF.Min(
                    1.8f + beyond * 0.2f + 2f * Noise.Smooth(at / 9f, seed: 8), 1.4f + MathF.Max(Coast(at), 0f) * 0.45f);
                // Rounding to whole steps makes the terraces, and luck roughens them a little. A
                // climb of 4 is 3.6 steps, rounded to 4, so 4.4 plus 0.45 times luck.
                float height = MathF.Round(MathF.Min(climb, HighestCliff) / StepHeight) * StepHeight + 0.45f * luck;
                yield return (at, spacing * 0.95f, height, Noise.Smooth(at / 8f, seed: 10) + luck * 0.5f > 0.72f);
            }
        }
    }
}
