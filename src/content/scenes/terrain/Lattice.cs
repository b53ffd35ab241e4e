namespace Thawline.Content;

/// <summary>Even divisions of a part of the map.</summary>
public static class Lattice
{
    /// <summary>Squares that cover the area, row by row from its south-west corner.</summary>
    public static IEnumerable<Rect> Tiles(Rect area, float size)
    {
        for (float z = area.Min.Y; z < area.Max.Y; z += size)
        {
            for (float x = area.Min.X; x < area.Max.X; x += size)
                yield return new Rect(new Vector2(x, z), new Vector2(size));
        }
    }

    /// <summary>Points about a spacing apart that show no rows, each with a number in [0, 1) of its own.</summary>
    public static IEnumerable<(Vector2 At, float Luck)> Scatter(Rect area, float spacing, int seed, float stray = 0.8f) =>
        Tiles(area, spacing).Select((tile, i) => (
            tile.Center + new Vector2(Noise.Hash(i, 0, seed) - 0.5f, Noise.Hash(i, 1, seed) - 0.5f) * spacing * stray,
            Noise.Hash(i, 2, seed)));

    /// <summary>
    /// A scattered point at a height, turned many times over by its luck so that like luck does not face alike.
    /// </summary>
    public static Place Standing(Vector2 at, float y, float luck) => At(at.AtHeight(y)).Turned(0f, luck * 9000f, 0f);

    /// <summary>A sheet of square cells that faces up.</summary>
    /// <param name="keeps">Leaves out the cells of which it accepts no corner.</param>
    public static Mesh Build(Rect area, int cells, Func<Vector2, Vertex> vertexAt, Predicate<Vertex>? keeps = null)
    {
        int row = cells + 1;
        var vertices = new Vertex[row * row];
        for (int i = 0; i < vertices.Length; i++)
            vertices[i] = vertexAt(area.Min + area.Size * new Vector2(i % row, i / row) / cells);

        bool[] kept = Array.ConvertAll(vertices, vertex => keeps?.Invoke(vertex) ?? true);
        List<int> indices = [];
        for (int cell = 0; cell < cells * cells; cell++)
        {
            int near = cell / cells * row + cell % cells, far = near + row;
            if (kept[near] || kept[near + 1] || kept[far] || kept[far + 1])
                indices.AddRange(near, far, far + 1, near, far + 1, near + 1);
        }
        return new Mesh(vertices, [.. indices]);
    }
}
