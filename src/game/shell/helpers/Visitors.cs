namespace Thawline.Game;

/// <summary>Tells whatever was touched who has touched it.</summary>
public static class Visitors
{
    public static bool Is(this Collider other, string tag) => other.Entity.Tag == tag;

    public static bool IsWarmZone(this Collider other) => other.Is(Tags.Mask);

    public static bool IsPlayer(this Collider other) => other.Is(Tags.Player);

    public static bool IsLivingPlayer(this Collider other) => other.AsPlayer() is { isDie: false };

    /// <summary>Stations take nothing from a player who is only passing through.</summary>
    public static bool IsStandingPlayer(this Collider other) => other.AsPlayer() is { isDragging: false };

    private static IdlePlayerController? AsPlayer(this Collider other) =>
        other.IsPlayer() ? other.Entity.Find<IdlePlayerController>() : null;
}
