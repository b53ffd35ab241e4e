/*
 * Walks a brick grid over the land's snow area and lays one flat stone wherever OffPath puts the
 * spot inside a street or the square and the land's edge is more than 1 away. Of decides where,
 * Lay decides colour and turn, and both draw on one hash of stone and course, so a town is paved
 * alike each time.
 */
namespace Thawline.Content;

/// <summary>The flagstones of a town's streets and square.</summary>
internal static class Paving
{
    /// <summary>
    /// Gap comes off each side of a stone, so the joint between two neighbours is 0.14 wide before
    /// they are turned.
    /// </summary>
    private const float Gap = 0.07f, Lift = 0.02f, Kerb = 0.15f;

    private static readonly Vector2 Flag = new(0.95f, 0.7f);
    private static readonly Color Limestone = Color.Hex(0xD3D0CE), Sandstone = Color.Hex(0xD8A98A);

    /// <summary>Courses that run along x, each shifted half a stone from the last.</summary>
    public static Mesh Of(Landscape landscape) => Meshes.Shared(m =>
    {
        Rect area = landscape.SnowArea;
        m.Repeat((int)(area.Size.Y / Flag.Y), (_, course) => m.Repeat((int)(area.Size.X / Flag.X), (_, i) =>
        {
            // Odd courses start half a stone along: course 3, stone 2 lies 2.5 * 0.95 = 2.375 in x
            // and 3 * 0.7 = 2.1 in z from the area's corner.
            Vector2 at = area.Min + Flag * new Vector2(i + course % 2 * 0.5f, course);
            if (landscape.OffPath(at) < -Kerb && landscape.Land.Inland(at) > 1f)
                Lay(m, at, Noise.Hash(i, course));
        }));
    }, landscape.Land.Name);

    private static void Lay(MeshBuilder m, Vector2 at, float luck)
    {
        (float x, float z) = (Flag.X / 2f - Gap, Flag.Y / 2f - Gap);
        Color stone = luck < 0.14f ? Sandstone : Limestone.Darker(0.13f * luck);
        // The remainder spreads luck afresh over -4 to 4, so the turn does not follow the colour:
        // luck 0.5 gives 38.5, then 0.5, then no turn.
        m.Group(At(at.AtHeight(Land.GroundY + Lift)).Turned(0f, luck * 77f % 1f * 8f - 4f, 0f), _ =>
            m.Face(stone, new(-x, 0f, -z), new(-x, 0f, z), new(x, 0f, z), new(x, 0f, -z)));
    }
}
