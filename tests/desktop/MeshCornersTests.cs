/*
 * Checks how a mesh's corners are joined for drawing and what height each corner gets within its
 * triangle. Both tests build the same small mesh, pass it through MeshCorners.Of and look corners
 * up through the resulting indices, which must stay parallel to the mesh's own.
 */
using Thawline.Desktop;
using Thawline.Engine;

namespace Thawline.Tests;

public sealed class MeshCornersTests
{
    private static readonly Vector3 Up = Vector3.UnitY, Out = -Vector3.UnitZ;

    /// <summary>A wall of two triangles and a floor of one, every corner spelled out as most of the models have them.</summary>
    private static Mesh WallAndFloor(IReadOnlyList<Mesh>? shapes = null)
    {
        // The wall repeats two corners along its diagonal. The floor repeats two of the wall's
        // positions with another normal.
        Vertex[] corners =
        [
            new(new(0f, 0f, 0f), Out, Color.White), new(new(0f, 1f, 0f), Out, Color.White), new(new(1f, 1f, 0f), Out, Color.White),
            new(new(0f, 0f, 0f), Out, Color.White), new(new(1f, 1f, 0f), Out, Color.White), new(new(1f, 0f, 0f), Out, Color.White),
            new(new(0f, 0f, 0f), Up, Color.White), new(new(0f, 0f, 1f), Up, Color.White), new(new(1f, 0f, 0f), Up, Color.White),
        ];
        return new Mesh(corners, [.. Enumerable.Range(0, corners.Length)]) { BlendShapes = shapes ?? [] };
    }

    /// <summary>
    /// The wall's six corners come down to four and the floor's three differ by normal, giving
    /// seven; by position alone the floor adds one, giving five.
    /// </summary>
    [Theory]
    [InlineData(false, false, 4 + 3)]
    [InlineData(true, false, 5)] // the floor shares two corners with the wall
    [InlineData(false, true, 9)]
    public void EqualCornersAreJoinedUnlessABlendShapeMayPartThem(bool outlineOnly, bool reshaped, int joined)
    {
        Mesh mesh = WallAndFloor(reshaped ? [WallAndFloor()] : null);
        MeshCorners corners = MeshCorners.Of(mesh, outlineOnly, reshaped);

        Assert.Equal(joined, corners.Count);
        Assert.Equal(mesh.Indices.Length, corners.Indices.Length);
        for (int i = 0; i < mesh.Indices.Length; i++)
        {
            GpuVertex drawn = corners.Vertex(mesh, corners.Indices[i], outlineOnly);
            Assert.Equal(mesh.Vertices[mesh.Indices[i]].Position, drawn.Position);
            // An outline joins corners across normals, so there the normal need not survive.
            if (!outlineOnly)
                Assert.Equal(mesh.Vertices[mesh.Indices[i]].Normal, drawn.Normal);
        }
    }

    [Fact]
    public void ACornerKnowsItsHeightWithinItsFaceAndALevelFaceIsAllTop()
    {
        Mesh mesh = WallAndFloor();
        MeshCorners corners = MeshCorners.Of(mesh, outlineOnly: false, reshaped: false);
        float[] crests = [.. mesh.Indices.Select((_, i) => corners.Vertex(mesh, corners.Indices[i], false).Crest)];

        // In order: wall triangles at heights 0, 1, 1 and 0, 1, 0, then the floor, which has no
        // height to divide by and counts as 1.
        Assert.Equal([0f, 1f, 1f, 0f, 1f, 0f, 1f, 1f, 1f], crests);
    }
}
