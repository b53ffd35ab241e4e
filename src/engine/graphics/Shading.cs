namespace Thawline.Engine;

/// <summary>
/// The kinds of surface, in the order they are drawn: what hides most comes first, what is seen through comes last.
/// </summary>
public enum Shading
{
    /// <summary>Opaque, with sun, sky light and shadows.</summary>
    Lit,

    /// <summary>A level sheet, raised into a thick layer that gives way to paint and to warm zones.</summary>
    Snow,

    /// <summary>
    /// Its own colour in a warm zone and wet outside. A vertex's u is its distance from a path, v how well that shows.
    /// </summary>
    Ground,

    /// <summary>Waves and foam. A vertex's u is its distance from the shore.</summary>
    Water,

    /// <summary>Lit, and seen through by its alpha.</summary>
    Glass,

    /// <summary>Its own colour, blended by its alpha.</summary>
    Unlit,

    /// <summary>Its own colour, added to what is behind it.</summary>
    Additive,
}
