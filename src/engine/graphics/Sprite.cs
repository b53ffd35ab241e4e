namespace Thawline.Engine;

/// <param name="Border">Pixels at each edge that keep their size when the sprite is stretched.</param>
/// <param name="Density">Pixels to a UI unit.</param>
public sealed record Sprite(Texture Texture, float Border = 0f, float Density = 1f)
{
    public string Name => Texture.Name;
}
