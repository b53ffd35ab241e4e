/*
 * Launches the pieces that fly from one place to another. The methods for resource pieces look up
 * the kind's entry, take an idle piece from its pool or spawn one into it, fill in the fields and
 * only then call StartJumpping. Guns and equipment are spawned afresh, without a pool. A kind that
 * has no entry, or no template for the piece, is skipped silently, and no method here changes a
 * count itself.
 */
namespace Thawline.Game;

// The flying pieces, and their pools.
public sealed partial class InventoryManager
{
    private const float PickupHeight = -2.8f;

    public Template equipPrefab = null!;

    /// <summary>Shows units flying to a target. The bag does not change.</summary>
    public void CollectSingleJump(CollectableTypes kind, Vector3 from, Entity target, int n = 1, bool isPower = false)
    {
        if (Find(kind) is not { breakedSingJump: { } template } entry)
            return;
        for (int unit = 0; unit < n; unit++)
        {
            // A pooled piece still carries the values of its last flight, so they are overwritten
            // before it starts.
            SingleJump piece = TakePiece(entry.listSingJump, template, from);
            (piece.target, piece.isPower) = (target, isPower);
            piece.StartJumpping();
        }
    }

    /// <summary>
    /// A piece hops out of the source and on to the collector. Unless that is a worker, it fills the bag on arrival.
    /// </summary>
    /// <param name="breakPoint">Where it lands first, local to the source.</param>
    public void CollectDoubleJump(
        CollectableTypes kind, Entity source, Vector3 breakPoint, Entity collector,
        bool fromNpc = false, bool isPower = false, int collectNo = 1)
    {
        if (TakeDoublePiece(kind, source, breakPoint, collector) is not { } piece)
            return;
        (piece.fromNpc, piece.isPower, piece.collectNo) = (fromNpc, isPower, collectNo);
        (piece.canCollect, piece.disapearTime) = (true, 0);
        piece.StartJumpping();
    }

    /// <summary>Pieces that stay where they land, as pickups with a lifetime.</summary>
    public void CollectDoubleJumpDie(
        CollectableTypes kind, Entity source, Vector3 breakPoint, Entity collector, int n, bool fromNpc, int collectNo)
    {
        // The count is tested before a piece is taken, so none is taken in excess; a null piece,
        // from a kind without a template, ends the loop at once.
        for (int unit = 0; unit < n && TakeDoublePiece(kind, source, breakPoint, collector) is { } piece; unit++)
        {
            (piece.fromNpc, piece.isPower, piece.collectNo) = (fromNpc, false, collectNo);
            (piece.canCollect, piece.disapearTime) = (false, GameManager.instance.timeToCollect);
            piece.StartJumpping();
        }
    }

    public void SpawnCoins(Entity source, Vector3 jumpPoint, int reward, int n)
    {
        // Each coin is tossed with the whole reward, not a share of it: a reward of 5 with n of 3
        // makes three tosses of 5.
        for (int coin = 0; coin < n; coin++)
            CoinJump.Toss(source.Position, jumpPoint, reward).target = source;
    }

    public void CollectGun(Vector3 from, Entity target)
    {
        var gun = GameManager.instance.gunJump.Spawn(from).Get<SingleJump>();
        gun.target = target;
        gun.StartJumpping();
    }

    public void CollectEquipment(Vector3 from, Entity target, Equipments slot, int level)
    {
        var model = equipPrefab.Spawn(from).Get<EqupmentJump>();
        (model.target, model.onObj, model.level) = (target, slot, level);
        model.StartJumpping();
    }

    /// <summary>
    /// The point's own height is replaced by PickupHeight, so only its horizontal position matters.
    /// </summary>
    public void SpawnCollectableSingle(CollectableTypes kind, Vector3 point, Entity? parent) =>
        Find(kind)?.takeSingle?.Spawn(point.WithY(PickupHeight), Quaternion.Identity, parent);

    private static T TakePiece<T>(List<T> pool, Template template, Vector3 at) where T : FlyingPiece
    {
        // Destroyed pieces must go first, as the search below could otherwise hand one out.
        pool.RemoveAll(static piece => piece.IsDestroyed);
        T? piece = pool.Find(static piece => piece.readyToJump);
        // The pool grows only when no piece in it is ready, so its size follows the most that were
        // in flight together.
        if (piece is null)
            pool.Add(piece = template.Spawn(at).Get<T>());
        piece.Unpark(at);
        return piece;
    }

    private Jump? TakeDoublePiece(CollectableTypes kind, Entity source, Vector3 breakPoint, Entity collector)
    {
        if (Find(kind) is not { breakedDoubleJump: { } template } entry)
            return null;
        // The piece starts at the source, which is also its target here; the collector goes into
        // player. In a single jump, target is the destination.
        Jump piece = TakePiece(entry.listDoubleJump, template, source.Position);
        (piece.collectableTypes, piece.target, piece.jumpPoint, piece.player) = (kind, source, breakPoint, collector);
        return piece;
    }
}
