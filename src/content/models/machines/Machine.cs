namespace Thawline.Content;

/// <summary>A converter's building: what stands still, the joints that its cycle moves, and what it gives off at work.</summary>
/// <param name="Motion">One production cycle.</param>
public sealed record Machine(Mesh Body, Clip Motion, params (string Joint, Mesh Mesh, Place Pivot)[] Parts)
{
    public (Template Effect, Place Place)[] Fumes { get; init; } = [];

    /// <summary>The body with its joints where they rest, in one mesh: the saw and the wheel tell the trade.</summary>
    public Mesh AtRest()
    {
        var whole = new MeshBuilder().Add(Body);
        foreach ((_, Mesh mesh, Place pivot) in Parts)
            whole.Add(mesh, pivot);
        return whole.Build();
    }
}
