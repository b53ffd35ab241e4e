/*
 * Sorts each touch by what the collider is: the player or the magnet takes the unit if the bag has
 * room, a matching worker carries it off, and a warm zone removes it for good. A take hides the
 * unit, sends it flying and calls Respawn after respawnTime. In a RandomiseCollact group,
 * Collected lowers curItems and SpawnRandom shows a random hidden member, so the spot may change;
 * without a group the same unit returns.
 */
namespace Thawline.Game;

/// <summary>One unit lying in the snow. It comes back after it is taken, until a warm zone covers it.</summary>
public sealed class TakeSingle : Component, ITriggerEnter
{
    /// <summary>Out of ten touches with a full bag, how many say so.</summary>
    private const int MagnetComplaints = 4, PlayerComplaints = 6;

    public required CollectableTypes collectableTypes;
    public required Entity mesh;
    public required BoxCollider _collider;
    public float respawnTime = 15f;
    public bool isCollected, isActive = true;
    public bool isMagnet;

    private Vector3 _collSize;

    private static InventoryManager Bag => InventoryManager.instance;

    private RandomiseCollact? Group => Entity.Parent?.Find<RandomiseCollact>();

    public void OnTriggerEnter(Collider other)
    {
        // While the magnet runs, only its own collider collects for the player, and the player's
        // touch falls through.
        bool magnetOn = GameManager.instance.isMagnet;
        if (other.Is(magnetOn ? Tags.Magnet : Tags.Player))
            OfferToPlayer(other.Entity, magnetOn);
        else if (other.Is(Tags.Npc) && other.Entity.Find<NPCmain>() is { } worker)
            OfferToWorker(worker);
        else if (other.IsWarmZone())
            Vanish();
    }

    public void Active() => ShowIf(true);

    public void Deactive() => ShowIf(false);

    /// <summary>
    /// Leaves the group's curItems alone: Collected takes one off, and the group's ShowOne adds
    /// one.
    /// </summary>
    public void ShowIf(bool shown)
    {
        (isActive, isCollected, _collider.Enabled) = (shown, !shown, shown);
        mesh.SetActive(shown);
    }

    public void Collected()
    {
        Group?.curItems -= 1;
        Deactive();
    }

    public void Respawn()
    {
        if (Group is { } group)
            group.SpawnRandom();
        else
            Active();
    }

    public void EnableCollectables() =>
        ShowIf(Entity.DistanceTo(UiManager.Instance.playerControler.Entity) < GameManager.instance.CollectingRange);

    public void setForMagnet() => ResizeSoon(magnetic: true, GameManager.instance.magnetMul);

    public void ResetForMagnet() => ResizeSoon(magnetic: false, 1f);

    protected override void OnCreate() => _collSize = _collider.Size;

    private void OfferToPlayer(Entity collector, bool byMagnet)
    {
        if (isCollected)
            return;
        if (!Bag.HasRoom)
        {
            if (Dice.Range(0, 10) < (byMagnet ? MagnetComplaints : PlayerComplaints))
                Bag.BagMaxAnim(Entity.Position);
            return;
        }

        FlyTo(byMagnet ? collector : GameManager.instance.videoScript?.GetNextResTra() ?? collector, isMagnet);
        Bag.AddInventory(collectableTypes, 1);
    }

    private void OfferToWorker(NPCmain worker)
    {
        // TryCarry stands last, so the worker is asked to load only a free unit of the kind it
        // gathers.
        if (isCollected || !worker.unlocked || worker.thingToCollect != collectableTypes || !worker.TryCarry(collectableTypes))
            return;
        FlyTo(worker.Entity, isPower: false);
    }

    private void FlyTo(Entity collector, bool isPower)
    {
        // Hidden and marked before the flight starts, so another touch finds isCollected set and
        // cannot take the same unit twice.
        Collected();
        Bag.CollectSingleJump(collectableTypes, Entity.Position, collector, 1, isPower);
        CallAfter(Respawn, respawnTime);
    }

    // Its place in the group goes to another, or the group would thin out for good.
    private void Vanish()
    {
        // A hidden unit is no longer in curItems, so only a visible one may be taken off the
        // count.
        if (isActive && Group is { } group)
        {
            Collected();
            // The timer belongs to the group because this entity is destroyed just below.
            group.CallAfter(group.SpawnRandom, respawnTime);
        }
        Entity.Destroy();
    }

    /// <summary>
    /// Scales from the size read at creation, so repeated calls do not compound. The flag changes
    /// at once, the collider after a random wait.
    /// </summary>
    private void ResizeSoon(bool magnetic, float factor)
    {
        isMagnet = magnetic;
        this.Wait(Dice.Range(0.1f, 1.1f), () => _collider.Size = _collSize * factor);
    }
}
