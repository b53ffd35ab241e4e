namespace Thawline.Engine;

/// <summary>
/// Every running renderer, sorted by where it stands, so that a search passes over whole cells out of view.
/// What moved waits in one list until the next search; a game that is never drawn never sorts anything.
/// </summary>
public sealed class RenderGrid
{
    private const float CellSize = 8f;
    private const float SmallestVisible = 1e-4f;

    private static readonly HostStatic<RenderGrid> Local = new(() => new RenderGrid());

    private readonly Dictionary<(int X, int Z, bool IsLarge), RenderCell> cells = [];
    private readonly RenderCell moved = new();

    public static RenderGrid Current => Local.Value;

    /// <summary>Fills the list with the renderers on the layers that may show in the volume.</summary>
    public void Find(in Frustum volume, int layerMask, List<MeshRenderer> found)
    {
        while (moved.Members.Count > 0)
            Place(moved.Members[^1]);

        found.Clear();
        foreach (RenderCell cell in cells.Values)
        {
            if (cell.Members.Count == 0 || !volume.Touches(cell.Bounds))
                continue;
            foreach (MeshRenderer renderer in cell.Members)
            {
                if (volume.Touches(renderer.Bounds) && (layerMask >> renderer.Entity.Layer & 1) != 0)
                    found.Add(renderer);
            }
        }
    }

    internal void MarkMoved(MeshRenderer renderer)
    {
        if (renderer.Cell != moved)
            moved.Add(renderer);
    }

    private void Place(MeshRenderer renderer)
    {
        Bounds local = renderer.Mesh.Bounds;
        for (int i = 0; i < renderer.BlendWeights.Length && i < renderer.Mesh.BlendShapes.Count; i++)
            local = local.Including(renderer.Mesh.BlendShapes[i].Bounds);
        Bounds bounds = renderer.Bounds = local.Transformed(renderer.Entity.WorldMatrix);

        // What has shrunk to a point or a line stays out of the grid until it moves again.
        Vector3 size = bounds.Size;
        if (!(size.X * size.Y + size.Y * size.Z + size.Z * size.X > SmallestVisible * SmallestVisible))
        {
            moved.Remove(renderer);
            return;
        }

        // Large things have cells of their own, or they would stretch the box of every small neighbour.
        Vector2 at = Vector2.Round(bounds.Center.XZ() / CellSize);
        var key = ((int)at.X, (int)at.Y, MathF.Max(size.X, size.Z) > CellSize);
        if (!cells.TryGetValue(key, out RenderCell? cell))
            cells[key] = cell = new RenderCell();
        cell.Add(renderer);
    }
}
