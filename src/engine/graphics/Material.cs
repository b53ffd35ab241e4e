namespace Thawline.Engine;

/// <summary>How a mesh is drawn. Whoever changes one at run time makes its own rather than sharing it.</summary>
public sealed class Material
{
    public const string MainTexture = "_MainTex";

    /// <summary>The slot from which snow reads where it has been melted.</summary>
    public const string PaintTexture = "_DrawerRt";

    private Dictionary<string, Texture?>? textures;

    public Shading Shading { get; init; }

    /// <summary>Multiplies the vertex colours.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Outside the warm zones it turns cold, and snow lies on whatever faces up and does not glow.</summary>
    public bool Frosts { get; init; }

    /// <summary>From 0 to 1: how far the frost has crept over something that the weather alone does not frost.</summary>
    public float Rime { get; set; }

    /// <summary>How far the wind bends a point one unit above the mesh's foot.</summary>
    public float Sway { get; init; }

    /// <summary>
    /// For snow, the part of the map that the main texture covers. Its colour tints the snow and its alpha ends it.
    /// </summary>
    public Rect Area { get; init; }

    public Texture? Texture { get => GetTexture(MainTexture); set => SetTexture(MainTexture, value); }

    public Texture? GetTexture(string slot) => textures?.GetValueOrDefault(slot);

    public void SetTexture(string slot, Texture? texture) => (textures ??= [])[slot] = texture;
}
