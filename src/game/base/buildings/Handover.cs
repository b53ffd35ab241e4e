/*
 * Runs as a routine that goes through the goods in order, sends one piece at a time from the
 * player to the receiver, and pauses after each.
 */
namespace Thawline.Game;

/// <summary>Shows goods that were paid at once flying from the player one by one.</summary>
public static class Handover
{
    public const float UnitSeconds = 0.05f;

    private const int MostPieces = 10;

    public static IEnumerator<Delay> Show(IReadOnlyList<(CollectableTypes Kind, int Units)> goods, Entity receiver)
    {
        Entity player = UiManager.Instance.playerControler.Entity;
        foreach ((CollectableTypes kind, int units) in goods)
        {
            // 25 units are shown as 10 pieces, which takes about half a second; zero units show
            // none.
            for (int piece = Math.Min(units, MostPieces); piece > 0; piece--)
            {
                InventoryManager.instance.CollectSingleJump(kind, player.Position, receiver, 1, false);
                yield return Delay.Seconds(UnitSeconds);
            }
        }
    }
}
