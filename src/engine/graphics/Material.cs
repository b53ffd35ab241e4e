namespace Thawline.Engine;

/// <summary>How a mesh is drawn. Whoever changes one at run time makes its own rather than sharing it.</summary>
public sealed class Material
{
    public const string MainTexture = "_MainTex";

    private Dictionary<string, Texture?>? textures;

    public Shading Shading { get; init; }

    /// <summary>Multiplies the vertex colours.</summary>
    public Color Color { get; set; } = Color.White;

    public Texture? Texture { get => GetTexture(MainTexture); set => SetTexture(MainTexture, value); }

    public Texture? GetTexture(string slot) => textures?.GetValueOrDefault(slot);

    public void SetTexture(string slot, Texture? texture) => (textures ??= [])[slot] = texture;
}
