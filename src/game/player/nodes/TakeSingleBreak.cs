/*
 * Gives its whole collectNo to a living player whose bag has room, then destroys itself; a touch
 * with a full bag leaves it lying, until the timer set at the start removes it.
 */
namespace Thawline.Game;

/// <summary>A piece that did not fit the bag. It lies there for a while.</summary>
public sealed class TakeSingleBreak : Component, ITriggerEnter
{
    public required CollectableTypes collectableTypes;
    public required Entity mesh;
    public required Collider _collider;

    /// <summary>Its lifetime.</summary>
    public float respawnTime = 15f;

    public int collectNo = 1;
    public bool isCollected;

    public void OnTriggerEnter(Collider other)
    {
        if (!other.IsPlayer())
            return;
        InventoryManager bag = InventoryManager.instance;
        if (!bag.HasRoom)
        {
            bag.BagMaxAnim(Entity.Position);
        }
        else if (!isCollected && !UiManager.Instance.playerControler.isDie)
        {
            // Marked as taken first, so a second touch before the entity is gone adds nothing.
            Collected();
            bag.AddInventory(collectableTypes, collectNo);
            bag.CollectSingleJump(collectableTypes, Entity.Position, other.Entity);
            Entity.Destroy();
        }
    }

    public void Collected()
    {
        (isCollected, _collider.Enabled) = (true, false);
        mesh.SetActive(false);
    }

    protected override void OnStart() => Entity.Destroy(respawnTime);
}
