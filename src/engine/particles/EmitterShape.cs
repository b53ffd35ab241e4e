namespace Thawline.Engine;

/// <summary>Where particles are born, within a style's extent.</summary>
public enum EmitterShape
{
    Ball,
    Box,

    /// <summary>Anywhere on a flat circle.</summary>
    Disc,

    /// <summary>On the rim of a flat circle.</summary>
    Ring,
}
