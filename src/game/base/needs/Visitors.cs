namespace Thawline.Game;

/// <summary>Tells a station who has touched it.</summary>
public static class Visitors
{
    public static bool IsPlayer(Collider other) => other.Entity.Tag == Tags.Player;

    /// <summary>Stations take nothing from a player who is only passing through.</summary>
    public static bool IsStandingPlayer(Collider other) =>
        IsPlayer(other) && other.Entity.Find<IdlePlayerController>() is { isDragging: false };

    public static bool IsWarmZone(Collider other) => other.Entity.Tag == Tags.Mask;
}
