namespace Thawline.Game;

/// <summary>The pad before a building, warehouse or converter. The warm zone unlocks it; stepping on it then opens it.</summary>
public sealed partial class TriggerScript : Component, ITriggerEnter, ITriggerStay, ITriggerExit
{
    private const float SettleSeconds = 0.5f;

    public Entity? particle;

    // One link is used: the warehouse, else the building, else the converter.
    public ConvertorMain? convertorMain;
    public WareHouseMain? wareHouse;
    public BuildingMain? market;
    public EquipmentUpgrade? equipmentUpgrade;
    public bool unLocked;

    /// <summary>The panels were opened during this visit.</summary>
    public bool isTrigger;
    public bool inMask;
    public required Entity banner;
    public required Entity circleTrigger;

    public void OnTriggerEnter(Collider other)
    {
        if (other.IsWarmZone() && !inMask)
            AllThingsInMask();
        if (other.IsPlayer())
            onceSound = false;
        OnTriggerStay(other);
    }

    public void OnTriggerStay(Collider other)
    {
        if (!other.IsPlayer())
            return;
        if (unLocked && !isTrigger)
            AllThingsToDo();
        else if (inMask && !unLocked)
            OfferPayment(other.IsStandingPlayer());
    }

    public void OnTriggerExit(Collider other)
    {
        if (!other.IsPlayer())
            return;
        if (isTrigger)
        {
            isTrigger = onceSound = isCollecting = false;
            particle?.SetActive(false);
            equipmentUpgrade?.CloseUpgradeCanvas();
        }

        if (isUnlocking && !unLocked)
            StopUnlock();
    }

    public void LockUnlockStart()
    {
        if (GameManager.instance.isCenterScene && !inMask)
            AllThingsInMask();
        ShowState();
        if (wareHouse is null && market is not null)
            equipmentUpgrade = market.equipmentUpgrade;
    }

    /// <summary>The warm zone has reached the pad, which unlocks its link for nothing.</summary>
    public void AllThingsInMask()
    {
        inMask = true;
        if (wareHouse is null && market is null)
            convertorMain?.Unlock();
        unLocked = IsLinkUnlocked();
        if (!unLocked)
            SetUnlock();
        ShowState();
        Log.Verbose("in Mask: " + Entity.Parent?.Parent?.Name);
    }

    /// <summary>Opens the link's panels, or unlocks it while it is locked.</summary>
    public void AllThingsToDo()
    {
        isTrigger = true;
        equipmentUpgrade?.OpenUpgradeCanvas();
        if (wareHouse is not null)
            wareHouse.TriggerThings();
        else if (market is not null)
            market.TriggerThings();
        else
            convertorMain?.TriggerThings();
        unLocked = IsLinkUnlocked();
    }

    public void SetUnlock()
    {
        isUnlocking = isCollecting = false;
        _timeResc = 0f;
        AllThingsToDo();
        SetUnlockCoins(0);

        // Unlocking opens nothing, so it must not use up the player's first visit.
        isTrigger &= !unLocked;
    }

    protected override void OnEnable() => this.Wait(SettleSeconds, LockUnlockStart);

    protected override void OnStart() => unlockTime = GameManager.instance.unlockTime;

    private bool IsLinkUnlocked() => wareHouse?.unLocked ?? market?.unLocked ?? convertorMain?.unLocked ?? false;

    private void ShowState()
    {
        banner.SetActive(inMask && !unLocked);
        circleTrigger.SetActive(inMask);
    }
}
