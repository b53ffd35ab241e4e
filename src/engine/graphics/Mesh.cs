namespace Thawline.Engine;

/// <summary>
/// Triangles that never change, and so can be shared. The front of a, b, c is where (b − a) × (c − a) points.
/// </summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    public string Name { get; init; } = "Mesh";

    public Vertex[] Vertices => vertices;

    public int[] Indices => indices;

    public Bounds Bounds { get; } = Bounds.Around(vertices.Select(vertex => vertex.Position));

    /// <summary>Other shapes of the same vertices, which a renderer's blend weights move towards.</summary>
    public IReadOnlyList<Mesh> BlendShapes { get; init; } = [];

    public bool IsOpaque { get; } = Array.TrueForAll(vertices, vertex => vertex.Color.A >= 1f);

    public int TriangleCount => indices.Length / 3;

    /// <summary>Whether the straight way between two points in the mesh's own space passes through one of its faces.</summary>
    public bool IsCrossed(Vector3 from, Vector3 to)
    {
        if (!Bounds.IsCrossed(from, to))
            return false;
        Vector3 way = to - from;
        for (int i = 0; i + 2 < indices.Length; i += 3)
        {
            if (Meets(vertices[indices[i]].Position, vertices[indices[i + 1]].Position, vertices[indices[i + 2]].Position))
                return true;
        }
        return false;

        // Where the way meets the face's plane, in the face's own two sides and in the way's length.
        bool Meets(Vector3 a, Vector3 b, Vector3 c)
        {
            Vector3 ab = b - a, ac = c - a, across = Vector3.Cross(way, ac);
            float facing = Vector3.Dot(ab, across);
            if (MathF.Abs(facing) < Maths.Epsilon * Maths.Epsilon)
                return false;
            Vector3 start = from - a, up = Vector3.Cross(start, ab);
            float u = Vector3.Dot(start, across) / facing, v = Vector3.Dot(way, up) / facing;
            float along = Vector3.Dot(ac, up) / facing;
            return u >= 0f && v >= 0f && u + v <= 1f && along is >= 0f and <= 1f;
        }
    }
}
