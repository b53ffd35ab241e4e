namespace Thawline.Desktop;

/// <summary>All of a material but its colour. Triangles with equal surfaces can share a draw call.</summary>
internal readonly record struct Surface(
    Shading Shading,
    Texture? Texture = null,
    Texture? Paint = null,
    bool Frosts = false,
    float Sway = 0f,
    bool Shines = false,
    Rect Area = default,
    bool InSight = false,
    float Rime = 0f)
{
    public bool IsBlended => Shading >= Shading.Glass;

    /// <summary>Whether it may thin to show the player behind it; the player's own parts never do.</summary>
    public bool Thins => Shading == Shading.Lit && !InSight;

    /// <summary>Whether it is an effect, such as flames or smoke, that fades where it lies over the player.</summary>
    public bool Fades => Shading is Shading.Unlit or Shading.Additive && !InSight;

    /// <summary>Its shader reads the mesh's own coordinates, which are lost when meshes are merged.</summary>
    public bool NeedsOwnSpace => Frosts || Rime > 0f || Sway != 0f;

    public float Frost => Frosts ? 1f : Rime;

    public static Surface Of(Material? material) => material is null
        ? default
        : new Surface(material.Shading, material.Texture, material.GetTexture(Material.PaintTexture),
            material.Frosts, material.Sway, Area: material.Area, Rime: material.Rime);

    /// <summary>
    /// An unlit mesh with nothing to see through is drawn with the solid ones, so that it hides what is behind it.
    /// </summary>
    public static Surface Of(MeshRenderer renderer) =>
        renderer is { Material: { Shading: Shading.Unlit, Color.A: >= 1f, Texture: null }, Mesh.IsOpaque: true }
            ? new Surface(Shading.Lit, Shines: true)
            : Of(renderer.Material);
}
