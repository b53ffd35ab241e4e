namespace Thawline.Game;

/// <summary>A far light that shines along its entity's +z.</summary>
public sealed class SkyLamp : Component
{
    public Color Color { get; init; } = Color.White;
    public float Intensity { get; set; }
}
