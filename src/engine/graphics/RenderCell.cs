namespace Thawline.Engine;

/// <summary>Renderers that stand close together, and a box around them all.</summary>
internal sealed class RenderCell
{
    public List<MeshRenderer> Members { get; } = [];

    /// <summary>It only grows until the cell is emptied, which errs on the side of looking.</summary>
    public Bounds Bounds { get; private set; }

    public void Add(MeshRenderer renderer)
    {
        renderer.Cell?.Remove(renderer);
        Bounds = Members.Count == 0 ? renderer.Bounds : Bounds.Including(renderer.Bounds);
        (renderer.Cell, renderer.IndexInCell) = (this, Members.Count);
        Members.Add(renderer);
    }

    public void Remove(MeshRenderer renderer)
    {
        MeshRenderer last = Members[renderer.IndexInCell] = Members[^1];
        last.IndexInCell = renderer.IndexInCell;
        Members.RemoveAt(Members.Count - 1);
        renderer.Cell = null;
    }
}
