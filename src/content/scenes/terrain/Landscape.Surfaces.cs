using System.Runtime.InteropServices;

namespace Thawline.Content;

public sealed partial class Landscape
{
    private const float BeachWidth = 2.2f, BeachSlope = 0.5f;
    private const float PathHalfWidth = Land.RoadHalfWidth - 0.25f;

    /// <summary>Paths stop short of a fire, which stands on grass.</summary>
    private const float HearthGreen = 3.6f;

    private const float SquareRadius = 4.6f;

    /// <summary>The snow's shader reads its alpha as a distance over this range, centred on the snow's end.</summary>
    private const float ShoreRange = 8f;

    private static readonly Color Sand = Color.Hex(0xE0D2B0), Shallows = Color.Hex(0x6CCBDD), Trodden = Color.Hex(0xE6ECF8);

    private Mesh GroundTile(Rect tile) => Lattice.Build(tile, cells: 10, GroundAt,
        vertex => vertex.Position.Y > SeaLevel - 0.3f && Land.Inland(vertex.Position.XZ()) > -Underlap);

    private Mesh SeaTile(Rect tile) => Lattice.Build(tile, cells: 12, SeaAt,
        vertex => vertex.Uv.X > -1f);

    private Vertex GroundAt(Vector2 at)
    {
        float coast = Coast(at), beach = Maths.SmoothStep(BeachWidth / 2f, -BeachWidth / 2f, coast);

        // Where one walks the ground must be level, so its rises and hollows are in the light alone.
        Vector2 rise = new Vector2(Noise.Smooth(at / 5f, seed: 5), Noise.Smooth(at / 5f, seed: 6)) - new Vector2(0.5f);
        Color turf = Blend(at, static look => look.Turf).Darker(0.09f * Noise.Smooth(at / 7f, seed: 7));
        return new Vertex(
            at.AtHeight(Land.GroundY + Math.Clamp(coast * BeachSlope, -2f, 0f)),
            Vector3.Normalize((rise * 0.6f).AtHeight(1f)),
            (coast < BeachWidth / 2f ? Sand : turf).WithAlpha(Maths.SmoothStep(BeachWidth / 2f, BeachWidth, coast)),

            // The top of the beach is drawn as a path, which gives the turf a crisp edge.
            Uv: new Vector2(MathF.Min(OffPath(at), coast - BeachWidth), 1f - beach));
    }

    private Vertex SeaAt(Vector2 at)
    {
        float offshore = (SeaLevel - Land.GroundY) / BeachSlope - Coast(at);
        Color water = Color.Lerp(Shallows, Palette.Sea, Maths.SmoothStep(-1f, 7f, offshore))
            .Darker(0.12f * Maths.SmoothStep(6f, 20f, offshore));
        return new Vertex(at.AtHeight(SeaLevel), Vector3.UnitY, water, Uv: new Vector2(offshore, 0f));
    }

    public float OffPath(Vector2 at)
    {
        if (Land.IsTown)
            return MathF.Min(Land.DistanceToRoad(at) - Land.RoadHalfWidth, Vector2.Distance(at, Land.Roads[0][1]) - SquareRadius);
        float off = Land.DistanceToRoad(at) - PathHalfWidth;
        foreach ((Vector2 fire, _) in places)
            off = MathF.Max(off, HearthGreen - Vector2.Distance(at, fire));
        return off;
    }

    private byte[] PaintSnowTint()
    {
        var pixels = new uint[SnowTint.Width * SnowTint.Height];
        for (int i = 0; i < pixels.Length; i++)
        {
            Vector2 at = SnowArea.Min + new Vector2(i % SnowTint.Width + 0.5f, i / SnowTint.Width + 0.5f);

            // The roads show faintly through the snow, and lead the eye to the next fire.
            Color tint = Blend(at, static look => look.Snow)
                * Color.Lerp(Trodden, Color.White, Maths.SmoothStep(-0.6f, 0.6f, OffPath(at)));
            pixels[i] = tint.WithAlpha(0.5f + Coast(at) / ShoreRange).Pack();
        }
        return MemoryMarshal.AsBytes(pixels.AsSpan()).ToArray();
    }
}
