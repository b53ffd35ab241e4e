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
}
