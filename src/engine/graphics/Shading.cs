namespace Thawline.Engine;

public enum Shading
{
    /// <summary>Opaque, with sun, sky light and shadows.</summary>
    Lit,

    /// <summary>Lit, and seen through by its alpha.</summary>
    Glass,

    /// <summary>Its own colour, blended by its alpha.</summary>
    Unlit,

    /// <summary>Its own colour, added to what is behind it.</summary>
    Additive,
}
