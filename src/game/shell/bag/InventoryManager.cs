/*
 * Counts live in AllInventories, and SetCount writes each change to the prefs as well. OnStart
 * loads them; after that units are added and removed one at a time, and a sale pays out first and
 * then empties the bag. UpdateUi rebuilds curStorage from the entries and sets the capacity again.
 * The removing methods do not lower curStorage themselves, so they must end with UpdateUi, or
 * HasRoom would go on seeing the old total.
 */
namespace Thawline.Game;

/// <summary>The player's bag: a count for each kind under one capacity. Every change is saved as it happens.</summary>
public sealed partial class InventoryManager : Component
{
    public const string StorageKey = "Storage";

    private const int FallbackCapacity = 35, EndlessCapacity = 9_999_999;

    /// <summary>Far beyond any real count, yet all kinds together stay within an int.</summary>
    public const int LargestCount = 9_999_999;

    public required AllInventoryAssets[] AllInventories;
    public int storageCapacity = 100;
    public int curStorage;

    private bool isEndless;

    public static InventoryManager instance => Singleton<InventoryManager>.Required;

    public bool HasRoom => curStorage < storageCapacity;

    /// <summary>Units that the save holds under a key, in the bag or anywhere else.</summary>
    public static int SavedCount(string key) => Prefs.GetWithin(key, 0, LargestCount);

    public AllInventoryAssets Entry(CollectableTypes kind) =>
        Find(kind) ?? throw new ArgumentOutOfRangeException(nameof(kind), kind, "The bag has no such entry.");

    public int GetResourceCollNo(CollectableTypes kind) => Find(kind)?.curCollected ?? 0;

    public Sprite? GetResourceIcon(CollectableTypes kind) => Find(kind)?.icon;

    /// <summary>Units that do not fit are dropped, unless <paramref name="isPower"/> lets them past the capacity.</summary>
    public void AddInventory(CollectableTypes kind, int n, bool isPower = false, float updateAfter = 0f)
    {
        if (Find(kind) is not { } entry)
            return;
        // With a capacity of 35, 33 in the bag and n of 5, this gives 2. A bag already past its
        // capacity gives 0. The inner Max keeps the upper bound from going below 0, where Clamp
        // would throw.
        int fitting = Math.Clamp(storageCapacity - curStorage, 0, Math.Max(n, 0));
        int counted = isPower ? Math.Clamp(n, 0, LargestCount) : fitting;
        for (int unit = 0; unit < counted; unit++)
        {
            curStorage++;
            SetCount(entry, entry.curCollected + 1);
            UiManager.Instance.tutorial.InventoryAdded(kind, n);
        }

        if (counted > 0)
        {
            // This running total is separate from the count in the bag, so removing or selling
            // does not lower it.
            Prefs.AddInt(kind.CollectedKey(), counted);
            entry.Slot?.SiblingIndex = NewestSlotIndex;
        }

        // The counts are already changed and saved by now; just the recount, the labels and the
        // slot's animation wait.
        this.Wait(updateAfter, () =>
        {
            UpdateUi();
            if (counted > 0)
                AnimateSlot(entry);
        });
        UiManager.Instance.rvAdsMain.CheckMeteorResCollected(kind, entry.curCollected);
    }

    public void RemoveInventory(CollectableTypes kind, int n, bool isSell = false)
    {
        if (Find(kind) is not { } entry)
            return;
        // Stops at zero, so asking for 5 when there are 3 removes 3, and a negative n removes
        // nothing.
        for (int unit = 0; unit < n && entry.curCollected > 0; unit++)
        {
            SetCount(entry, entry.curCollected - 1);
            AnimateSlot(entry);
            if (isSell)
                UiManager.Instance.tutorial.InventorySold(kind, 1);
        }
        UpdateUi();
    }

    public int SellAllInventory() => SellAllAdsInventory(1);

    /// <summary>Sells everything at a multiple of its price, and returns the coins paid.</summary>
    public int SellAllAdsInventory(int mul)
    {
        int total = 0;
        foreach (AllInventoryAssets entry in AllInventories)
        {
            // The fraction is cut off for each kind, not for the sum: a price of 0.5 with 3 units
            // and mul of 1 pays 1.
            int count = entry.curCollected, pay = (int)(entry.sellPrice * count * mul);
            Prefs.AddInt(entry.name.SoldKey(), count);
            UiManager.Instance.tutorial.InventorySold(entry.name, count);
            // Added as a long and then capped, so a huge sale stops at the largest int instead of
            // turning negative.
            total = int.CreateSaturating((long)total + pay);
        }

        Extensions.ScoreAdder(total);
        // Must follow the loop, which reads the counts that this clears.
        RemoveAllInventory();
        return total;
    }

    public void RemoveAllInventory()
    {
        foreach (AllInventoryAssets entry in AllInventories)
        {
            SetCount(entry, 0);
            AnimateSlot(entry);
        }
        UpdateUi();
    }

    public void LoadData()
    {
        storageCapacity = SavedCapacity(storageCapacity);
        // Without a saved capacity above zero, the field's own value is used. It has to be saved
        // before UpdateUi, which would otherwise fall back to FallbackCapacity.
        Prefs.SetInt(StorageKey, storageCapacity);
        foreach (AllInventoryAssets entry in AllInventories)
            entry.curCollected = SavedCount(entry.name.Key());
        UpdateUi();
    }

    /// <summary>Lifts the capacity for a power, or puts the saved one back.</summary>
    public void SetEndless(bool endless)
    {
        // Set before UpdateUi, which chooses the capacity by it. The saved capacity is not
        // touched, so it returns when the power ends.
        isEndless = endless;
        storageTxt.Entity.SetActive(!endless);
        storageInfi.SetActive(endless);
        UpdateUi();
    }

    /// <summary>Recounts, and reads the saved capacity back.</summary>
    public void UpdateUi()
    {
        curStorage = 0;
        foreach (AllInventoryAssets entry in AllInventories)
        {
            curStorage += entry.curCollected;
            entry.collectedTxt?.Text = entry.curCollected.ToString();
        }

        // Overwrites the field on every refresh, so a new capacity lasts only if it is saved under
        // StorageKey.
        storageCapacity = isEndless ? EndlessCapacity : SavedCapacity(FallbackCapacity);
        ShowHideUi();
    }

    protected override void OnCreate()
    {
        if (!Singleton<InventoryManager>.Claim(this))
            Destroy();
    }

    protected override void OnStart()
    {
        storageInfi.SetActive(false);
        LoadData();
        DeactiveGetCoin();
    }

    private static int SavedCapacity(int fallback) => Prefs.GetInt(StorageKey) is var saved and > 0 ? saved : fallback;

    private static void SetCount(AllInventoryAssets entry, int count)
    {
        entry.curCollected = count;
        Prefs.SetInt(entry.name.Key(), count);
    }

    /// <summary>
    /// Returns the first entry of the kind, or null. Most callers then do nothing, while Entry
    /// throws.
    /// </summary>
    private AllInventoryAssets? Find(CollectableTypes kind)
    {
        foreach (AllInventoryAssets entry in AllInventories)
        {
            if (entry.name == kind)
                return entry;
        }
        return null;
    }
}
