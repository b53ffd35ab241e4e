/*
 * Makes the entities for each resource kind and gives the game the delegates that build them. No
 * entity exists until a delegate is called, and each call makes a new one. The two lying forms
 * start from Lying, whose model and trigger box their take component must be given; the flying
 * forms start from Piece, which has no collider.
 */
namespace Thawline.Content;

/// <summary>A resource in each of its forms: flying, lying in the snow, and dropped.</summary>
public static class ResourceTemplates
{
    private const float FlyingScale = 0.85f;

    /// <summary>Lifts a pickup so that it peeps out of the snow.</summary>
    private const float PickupLift = 0.24f, PickupTilt = 8f;

    /// <summary>
    /// A width of 1.5 reaches 0.75 to each side, so a player of girth 0.45 touches it head on from
    /// 1.2 away.
    /// </summary>
    private static readonly Vector3 PickupReach = new(1.5f, 2f, 1.5f);

    public static void Install(Map map) =>
        map.Tuning.coinCollect = () => new Entity("Coin").With(new MeshRenderer(CoinModel.Mesh)).With(new CoinJump());

    public static AllInventoryAssets[] BagEntries() => [.. ResourceKinds.All.Select(kind => new AllInventoryAssets
    {
        name = kind,
        sellPrice = ResourceTable.SellPrice(kind),
        icon = kind.Icon(),
        breakedSingJump = () => Piece(kind).With(new SingleJump()),
        breakedDoubleJump = () => Piece(kind).With(new Jump()),
        maxSingleJump = () => Dropped(kind),
        takeSingle = () => Pickup(kind),
    })];

    /// <summary>What a chest holds.</summary>
    public static AllInventoryAssets[] Stock(Cost[] goods) =>
        [.. goods.Select(each => new AllInventoryAssets { name = each.Kind, curCollected = each.Amount })];

    public static Entity Pickup(CollectableTypes kind)
    {
        (Entity pickup, Entity model, BoxCollider reach) = Lying(kind);
        // Only the model is raised, turned and shrunk, so the trigger box keeps its size and stays
        // level.
        model.Placed(At(0f, PickupLift, 0f).Turned(0f, Dice.Range(-50f, 50f), PickupTilt).Scaled(FlyingScale));
        return pickup.Tagged(Tags.Collectable).With(new TakeSingle { collectableTypes = kind, mesh = model, _collider = reach });
    }

    /// <summary>
    /// Without the Collectable tag that Pickup sets, Guide's search for pickups passes this form
    /// over as built here.
    /// </summary>
    private static Entity Dropped(CollectableTypes kind)
    {
        (Entity pickup, Entity model, BoxCollider reach) = Lying(kind);
        model.LocalScale = new Vector3(FlyingScale);
        return pickup.With(new TakeSingleBreak { collectableTypes = kind, mesh = model, _collider = reach });
    }

    private static Entity Piece(CollectableTypes kind)
    {
        var piece = new Entity(kind.Key());
        piece.Show(ResourceModels.Of(kind), Origin.Scaled(FlyingScale));
        return piece;
    }

    /// <summary>
    /// Returns the model at its default placement, so each caller must scale it.
    /// </summary>
    private static (Entity Pickup, Entity Model, BoxCollider Reach) Lying(CollectableTypes kind)
    {
        var pickup = new Entity(kind.Key()) { Layer = Layers.IgnoreRay };
        BoxCollider reach = pickup.Add(new BoxCollider { IsTrigger = true, Size = PickupReach });
        return (pickup, pickup.Show(ResourceModels.Of(kind)), reach);
    }
}
