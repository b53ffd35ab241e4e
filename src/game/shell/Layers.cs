namespace Thawline.Game;

/// <summary>The layers by which rays and cameras choose what they see.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>Volumes that the flame passes through: pads, zones, pickups.</summary>
    public const int IgnoreRay = 1;

    /// <summary>What melts or restores the snow. Only the snow's cameras see it.</summary>
    public const int SnowPaint = 2;

    /// <summary>Figures posed for a panel. Only that panel's camera sees them.</summary>
    public const int Preview = 3;

    /// <summary>The mask of the layers that the player sees.</summary>
    public const int World = ~(1 << SnowPaint | 1 << Preview);
}
