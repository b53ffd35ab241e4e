namespace Thawline.Engine;

/// <summary>What a track does to a joint's rest pose.</summary>
public enum Channel
{
    /// <summary>An offset that is added.</summary>
    Position,

    /// <summary>Pitch, yaw and roll in degrees about the joint's own axes.</summary>
    Rotation,

    /// <summary>Factors.</summary>
    Scale,
}
