namespace Thawline.Content;

/// <summary>The materials that many things share. Never change one; make your own.</summary>
public static class Materials
{
    /// <summary>Rocks, buildings and fences: capped with snow until a warm zone reaches them.</summary>
    public static readonly Material Scenery = new() { Frosts = true };

    /// <summary>Trees and bushes: as scenery, and they lean in the wind.</summary>
    public static readonly Material Foliage = new() { Frosts = true, Sway = 0.025f };

    /// <summary>Grass, flowers and crops.</summary>
    public static readonly Material Grass = new() { Sway = 0.16f };

    public static readonly Material Reeds = new() { Sway = 0.06f };

    public static readonly Material Glass = new() { Shading = Shading.Glass };

    public static readonly Material Unlit = new() { Shading = Shading.Unlit };
}
