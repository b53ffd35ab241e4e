namespace Thawline.Engine;

/// <summary>What a UI polygon is filled with.</summary>
/// <param name="Texture">Null fills with the colour alone.</param>
/// <param name="TexelsPerPixel">How much the texture is reduced on the screen.</param>
/// <param name="Edge">For a distance field, the alpha at which the shape begins; zero for a plain picture.</param>
/// <param name="Sharpness">For a distance field, the pixels that its alpha takes from 0 to 1.</param>
public readonly record struct UiInk(
    Texture? Texture, Color Color, float TexelsPerPixel = 1f, float Edge = 0f, float Sharpness = 0f, bool Grey = false);
