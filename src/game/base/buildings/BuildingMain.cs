/*
 * Opens a building's panel when the player walks up to it. Entering and staying share one handler,
 * and isTrigged lets it act once per visit until the player leaves. The loading and unlocking
 * overrides add the tent's state after the base class has set the lock state.
 */
namespace Thawline.Game;

/// <summary>A building that opens its station, its crew list or its tent panel when the player walks up.</summary>
public sealed partial class BuildingMain : Unlockable, ITriggerEnter, ITriggerStay, ITriggerExit
{
    public EquipmentUpgrade? equipmentUpgrade;
    public required Buildings building;

    /// <summary>
    /// Because staying counts too, a building unlocked while the player stands in its trigger opens
    /// without a second approach.
    /// </summary>
    public void OnTriggerEnter(Collider other) => OnTriggerStay(other);

    public void OnTriggerStay(Collider other)
    {
        if (!unLocked || isTrigged || !other.IsPlayer())
            return;
        isTrigged = true;
        TriggerThings();
    }

    public void OnTriggerExit(Collider other)
    {
        if (!other.IsPlayer())
            return;
        isTrigged = false;
        equipmentUpgrade?.CloseUpgradeCanvas();
    }

    public override void LoadData()
    {
        base.LoadData();
        LoadTent();
    }

    public override void UnlockThing()
    {
        // The base call comes first because LoadTent reads unLocked.
        base.UnlockThing();
        LoadTent();
    }

    public override void SetLockObjs()
    {
        base.SetLockObjs();
        equipmentUpgrade?.CloseUpgradeCanvas();
    }

    protected override void Open()
    {
        equipmentUpgrade?.OpenUpgradeCanvas();
        if (building == Buildings.TownHall)
            UiManager.Instance.NpcAssignmentScreen.OpenAssignUi();
        else if (building == Buildings.Tent)
            sellUpgrade.SetupTent(this);
    }
}
