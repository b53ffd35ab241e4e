namespace Thawline.Game;

/// <summary>A piece that hops out of its source, shakes, and hops on into the bag, or stays lying if that is full.</summary>
public sealed class Jump : FlyingPiece
{
    /// <summary>The collector: the player or a worker.</summary>
    public Entity? player;

    /// <summary>Where it lands first, local to the source.</summary>
    public Vector3 jumpPoint;

    public CollectableTypes collectableTypes;
    public bool fromNpc;
    public bool canCollect = true;

    /// <summary>The lifetime of the pickup it turns into; 0 leaves the template's.</summary>
    public int disapearTime;

    /// <summary>A reward, which enters even a full bag with all of <see cref="collectNo"/>.</summary>
    public bool isPower;

    public int collectNo = 1;

    private static InventoryManager Bag => InventoryManager.instance;

    public void EnableCollactable()
    {
        if (Bag.Entry(collectableTypes).maxSingleJump is not { } template)
            return;
        var pickup = template.Spawn(Entity.Position, Entity.Rotation).Get<TakeSingleBreak>();
        if (disapearTime > 0)
            (pickup.respawnTime, pickup.collectNo) = (disapearTime, collectNo);
        else
            Bag.BagMaxAnim(pickup.Entity.Position);
        Park();
    }

    protected override IEnumerator<Delay> Jumping()
    {
        Vector3 landing = target?.ToWorld(jumpPoint) ?? jumpPoint;
        yield return Delay.EndOfFrame;
        HopTo(landing);
        yield return Delay.Seconds(LandingSeconds + SettleSeconds);
        Shake();
        yield return Delay.Seconds(GameManager.instance.collectTime - SettleSeconds);

        if (fromNpc)
            FlyInto(player).OnComplete(Park);
        else if (canCollect && (isPower || Bag.HasRoom))
            FlyInto(player).OnComplete(EnterBag);
        else
            EnableCollactable();
    }

    // A reward is paid for, so one that is still in the air when the scene ends goes straight into the save.
    protected override void OnDestroy()
    {
        if (!readyToJump && isPower && !fromNpc)
            Prefs.AddInt(collectableTypes.Key(), collectNo);
    }

    private void EnterBag()
    {
        Park();
        if (!isPower)
            Pop();
        ArrivalSplash.At(player);
        Bag.AddInventory(collectableTypes, isPower ? collectNo : 1, isPower);
    }
}
