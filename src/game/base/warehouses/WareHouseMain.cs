/*
 * Keeps one count for each kind in its rows and treats curStorage as their sum, so a changed row
 * needs CountStock before the total is read. LoadData restores the level, the capacity and the
 * rows, and ShowData paints the labels and props from them. The trigger methods follow the
 * player's visit, while UpgradeStorage trades wood for room. The transfer routines move the goods,
 * finding a row with RowOf and saving it under CountKey.
 */
namespace Thawline.Game;

/// <summary>Stores what workers bring, up to one capacity for all kinds, which is bought with wood.</summary>
public sealed partial class WareHouseMain : Unlockable, IUpdate, ITriggerEnter, ITriggerStay, ITriggerExit
{
    private const float MissingNoteSeconds = 3f;
    private const int PaymentPieces = 10;

    public required AllInventoryStored[] inventorys;
    public required UpgradeData upgrade;
    public int maxStorage = 50;
    public int curStorage;
    public int level;

    /// <summary>The total and the capacity. Its parent is shown once the warehouse is unlocked.</summary>
    public Label? uiText;

    public Entity? storedThing;
    public Entity? missingTextObj;
    public Entity? MaxObj;
    public Entity? camUnlock;
    public Entity? Collect;
    public Entity? Collect_Gray;
    public Picture? UpgradeImage;
    public Sprite? Upgrade_Gray;
    public Sprite? Upgrade_Pink;

    /// <summary>
    /// The bag's room at the last check. A difference means that the amounts on the panel are out
    /// of date, even if this warehouse's own stock has not changed.
    /// </summary>
    private int shownBagRoom;

    public bool CanAffordUpgrade => Bag.GetResourceCollNo(CollectableTypes.Wood) >= upgrade.price;

    private static InventoryManager Bag => InventoryManager.instance;

    public void OnUpdate()
    {
        // Warehouses share the panel's button, so only the one on the panel may paint it.
        if (!unLocked || sellUpgrade.curWarehouse != this)
            return;
        UpgradeImage?.Sprite = CanAffordUpgrade ? Upgrade_Pink : Upgrade_Gray;
        if (shownBagRoom != BagRoom)
            sellUpgrade.RefreshWareHouse(this);
        shownBagRoom = BagRoom;
    }

    public void OnTriggerEnter(Collider other) => OnTriggerStay(other);

    /// <summary>
    /// Staying counts as well as entering, so a player who is already here when the warehouse
    /// unlocks is noticed. The flag can only rise here; OnTriggerExit clears it.
    /// </summary>
    public void OnTriggerStay(Collider other) => isTrigged |= unLocked && other.IsPlayer();

    public void OnTriggerExit(Collider other)
    {
        if (!isTrigged || !other.IsPlayer())
            return;
        isTrigged = false;
        HideMissingNote();
        // The panel is shared, so leaving this warehouse must not close it while it shows another
        // one.
        if (sellUpgrade.curWarehouse == this && sellUpgrade.warehouseUi.IsActiveSelf)
            sellUpgrade.BtnWareHouseClose();
    }

    public void UpgradeStorage()
    {
        if (!CanAffordUpgrade)
        {
            missingTextObj?.SetActive(true);
            // A second tap restarts the three seconds; otherwise the first tap's call would hide
            // the note early.
            CancelCalls(nameof(HideMissingNote));
            CallAfter(HideMissingNote, MissingNoteSeconds);
            AudioManager.Play(a => a.noMoney);
            return;
        }

        Bag.RemoveInventory(CollectableTypes.Wood, upgrade.price, false);
        StartRoutine(Handover.Show([(CollectableTypes.Wood, PaymentPieces)], Entity));
        Feedback.Upgraded(Entity);
        maxStorage = upgrade.GrowCapacity();
        level++;
        StoreData();
        GameAnalyticsManager.Instance.SendUpgradeEvent(Entity.Name, level);
        AudioManager.Play(a => a.upgradeBtSource);
        ShowData();
        sellUpgrade.SetupWareHouse(this);
    }

    public override void LoadData()
    {
        base.LoadData();
        level = Prefs.GetInt(Key("Level"));
        // Only a saved capacity above zero replaces the component's own. This comes before
        // LoadCapacity, which is given the result.
        if (Prefs.GetInt(Key("MaxStorage")) is > 0 and int capacity)
            maxStorage = capacity;
        upgrade.LoadCapacity(Entity.Name, maxStorage);
        foreach (AllInventoryStored row in inventorys)
            row.curStorage = InventoryManager.SavedCount(CountKey(row));
        CountStock();
    }

    public override void ShowData()
    {
        base.ShowData();
        upgrade.ShowValues();
        uiText?.Text = $"{curStorage}/{maxStorage}";
        uiText?.Entity.Parent!.SetActive(unLocked);
        foreach (AllInventoryStored row in inventorys)
        {
            row.uiText?.Text = row.curStorage.ToString();
            row.uiText?.Entity.Parent!.SetActive(row.curStorage > 0);
        }

        storedThing?.SetActive(unLocked && curStorage > 0);
        Collect?.SetActive(unLocked && curStorage > 0);
        Collect_Gray?.SetActive(unLocked && curStorage <= 0);
        MaxObj?.SetActive(unLocked && IsStoreFull());
    }

    public bool IsStoreFull() => curStorage >= maxStorage;

    /// <summary>
    /// A kind without a row gets the first row's path, so there must be at least one row.
    /// IsCollectableHavePath tells whether the kind has a round of its own.
    /// </summary>
    public Entity[] GetCollectablePath(CollectableTypes collectable) => (RowOf(collectable) ?? inventorys[0]).path;

    public bool IsCollectableHavePath(CollectableTypes collectable) => RowOf(collectable)?.path.Length > 0;

    protected override void Open()
    {
        UiManager.Instance.tutorial.TutoTaskComplete("StorageUpgrade", false, 0, true);
        sellUpgrade.SetupWareHouse(this);
    }

    private void StoreData()
    {
        Prefs.SetInt(Key("CurStorage"), curStorage);
        Prefs.SetInt(Key("MaxStorage"), maxStorage);
        Prefs.SetInt(Key("Level"), level);
        upgrade.SaveCapacity(Entity.Name);
    }

    /// <summary>
    /// Summing as long and then saturating keeps huge counts from overflowing: two rows of
    /// 2,000,000,000 give 2,147,483,647.
    /// </summary>
    private void CountStock() => curStorage = int.CreateSaturating(inventorys.Sum(row => (long)row.curStorage));

    private void HideMissingNote() => missingTextObj?.SetActive(false);

    private string CountKey(AllInventoryStored row) => Key(row.collectable.Key() + "CurStorage");

    private AllInventoryStored? RowOf(CollectableTypes kind) => Array.Find(inventorys, row => row.collectable == kind);
}
