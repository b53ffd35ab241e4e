/*
 * Tells whether a collider is a player whose controller hasn't died.
 */
namespace Thawline.Game;

public static class PlayerContacts
{
    public static bool IsLivingPlayer(this Collider other) =>
        other.Is(Tags.Player) && other.Entity.Find<IdlePlayerController>() is { isDie: false };
}
