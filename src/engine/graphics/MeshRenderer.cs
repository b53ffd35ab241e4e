namespace Thawline.Engine;

/// <summary>Draws a mesh at its entity's pose.</summary>
public sealed class MeshRenderer(Mesh mesh) : Component
{
    public const float FullBlend = 100f;

    public Mesh Mesh
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                OnMoved();
        }
    } = mesh;

    /// <summary>Null draws the vertex colours, lit.</summary>
    public Material? Material { get; set; }

    public bool CastsShadow { get; set; } = true;

    /// <summary>From 0 to <see cref="FullBlend"/>, one for each of the mesh's blend shapes.</summary>
    public float[] BlendWeights { get; } = mesh.BlendShapes.Count == 0 ? [] : new float[mesh.BlendShapes.Count];

    /// <summary>In the world, as of the last search of the grid.</summary>
    public Bounds Bounds { get; internal set; }

    internal RenderCell? Cell { get; set; }

    internal int IndexInCell { get; set; }

    protected override void OnEnable() => RenderGrid.Current.MarkMoved(this);

    protected override void OnDisable() => Cell?.Remove(this);

    private protected override void OnMoved() => RenderGrid.Current.MarkMoved(this);
}
