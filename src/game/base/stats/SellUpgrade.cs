/*
 * Holds the shop's rows and carries the saved stats into the game. After a short delay
 * LoadStartData puts each saved value, cut to its range, into play, and LoadData later rebuilds
 * the rows and redraws the panels. A stat row mirrors the save: ReadStatRow fetches amount and
 * level, then works out the next amount and the price. SetRemotePlayerStats lays remote step sizes
 * and base values over this. Each row's name must be that of a stat, or PlayerStat.Named throws.
 */
namespace Thawline.Game;

/// <summary>The shop. It owns the player's nine saved stats, buys the bag, and carries the warehouse and tent panels.</summary>
public sealed partial class SellUpgrade : Component, IUpdate
{
    private const float LoadDelay = 0.35f;
    private const int UnlimitedCount = 99999;

    // A damaged save must not keep the price loop busy for minutes.
    private const int MostPricedLevels = 10_000;

    public required UpgradeData[] allUpgrades;
    public required Entity player;
    public float _time;

    /// <summary>
    /// Already part of speedPlayer, so changing it alone would shift BaseSpeed; SetPetSpeedSteps
    /// writes the speed back for that reason.
    /// </summary>
    private float petSpeed;

    /// <summary>The walking speed without what a pet adds to it.</summary>
    public float BaseSpeed
    {
        get => Hub.playerControler.speedPlayer - petSpeed;
        set => Hub.playerControler.speedPlayer = value + petSpeed;
    }

    private static UiManager Hub => UiManager.Instance;

    private static InventoryManager Bag => InventoryManager.instance;

    public void OnUpdate() => _time += Clock.Delta;

    /// <summary>
    /// Needs a row for the stat, as RowOf gives -1 without one and the lookup then throws.
    /// </summary>
    public int PriceOf(PlayerStat stat) => allUpgrades[RowOf(stat.Name)].price;

    /// <summary>Rebuilds every row from the bag and the save, and redraws the panels.</summary>
    public void LoadData()
    {
        ReadSellRows();
        ReadStatRows();
        UpdateUi();
        SetBarSize();
    }

    public void LoadStartData()
    {
        ReadSellRows();
        foreach (UpgradeData row in allUpgrades)
        {
            PlayerStat stat = PlayerStat.Named(row.name);
            // The full value goes back into the save and only the live one is limited: a saved
            // speed of 8 stays 8 but plays as 6. On a first start this also writes the default
            // into the save.
            float saved = stat.Saved;
            (stat.Saved, stat.Live) = (saved, stat.Limit(saved));
        }
        ReadStatRows();
        RebuildFlame();
    }

    /// <summary>Takes the remote size of each step, and the remote base of every stat that was never levelled.</summary>
    public void SetRemotePlayerStats()
    {
        foreach (UpgradeData row in allUpgrades)
        {
            // A missing step, zero, a negative number, NaN or infinity fails this pattern and
            // leaves the row's own step size.
            if ((float?)PlayerStat.Named(row.name).RemoteStep?.Invoke() is > 0f and < float.PositiveInfinity and float step)
                row.incAmount = step;
        }

        Bag.bagSmallBtn.Interactable = RemoteConfigValues.bag_click;
        foreach (PlayerStat stat in PlayerStat.All)
        {
            if (stat.RemoteBase is not null)
                stat.Live = stat.Limit(AssignRemoteData(stat, (float)stat.RemoteBase()));
        }
        // Runs after the loops because the loan depends on the speed row's step size, which may
        // just have changed.
        SetPetSpeedSteps(petSpeedSteps);
        // Read after the health stat has written its new maximum, so the player starts with that
        // much.
        Hub.playerControler.curHealth = GameManager.instance.maxHealth;
        RebuildFlame();
    }

    /// <summary>A negative remote value means unlimited; zero means that there is none.</summary>
    public static float AssignRemoteData(PlayerStat stat, float remote)
    {
        // A stat that was levelled keeps what the player has earned, whatever the remote value
        // says.
        if (stat.Level != 0 || remote is 0f or float.NaN)
            return stat.Saved;
        return stat.Saved = remote < 0f ? float.PositiveInfinity : remote;
    }

    /// <summary>
    /// The same rule for whole numbers, where -1 is stored as 99999. Here zero is stored as well,
    /// and _level is the key whose non-zero value protects the saved number.
    /// </summary>
    public static int AssignRemoteData(string _name, int _Rdata, string _level)
    {
        if (Prefs.GetInt(_level) == 0)
            Prefs.SetInt(_name, _Rdata < 0 ? UnlimitedCount : _Rdata);
        return Prefs.GetInt(_name);
    }

    public static int FindPercent(int _price, int _per) => GrowthRule.FindPercent(_price, _per);

    public static int SetPriceExpo(int upgradeLvl, int _startPrice) => GrowthRule.SetPriceExpo(upgradeLvl, _startPrice);

    public static float SetPriceExpo(int upgradeLvl, float _startPrice) => GrowthRule.SetPriceExpo(upgradeLvl, _startPrice);

    protected override void OnStart() => CallAfter(LoadStartData, LoadDelay);

    private void ReadStatRows()
    {
        for (int no = 0; no < allUpgrades.Length; no++)
            ReadStatRow(no);
    }

    /// <summary>
    /// The saved value goes into nextAmount first because SetupUpgradeAmount shifts it to
    /// curAmount. The level must be in place before SetPrice, which may count from it.
    /// </summary>
    private void ReadStatRow(int no)
    {
        UpgradeData row = allUpgrades[no];
        PlayerStat stat = PlayerStat.Named(row.name);
        (row.nextAmount, row.level) = (stat.Saved, stat.Level);
        SetupUpgradeAmount(no);
        SetPrice(no, Prefs.GetInt(row.name + "Price", row.startPrice));
    }

    private void SetupUpgradeAmount(int _no)
    {
        UpgradeData row = allUpgrades[_no];
        (row.curAmount, row.nextAmount) = (row.nextAmount, row.AmountAfter(row.nextAmount));
    }

    private void SetupUpgradePrice(int _no) => SavePrice(_no, allUpgrades[_no].PriceAfter(allUpgrades[_no].price));

    /// <summary>
    /// Saves the row's price and not the argument, since SetPrice may have replaced it.
    /// </summary>
    private void SavePrice(int no, int price)
    {
        SetPrice(no, price);
        Prefs.SetInt(allUpgrades[no].name + "Price", allUpgrades[no].price);
    }

    private void SetPrice(int no, int price)
    {
        allUpgrades[no].price = price;
        // A price at or below the start, or one never saved, is worked out from the level. With a
        // start of 50, plain steps of 50 and level 3, it comes to 200.
        if (price <= allUpgrades[no].startPrice)
            CalcDataFromLevel(no);
    }

    private void CalcDataFromLevel(int _no)
    {
        UpgradeData row = allUpgrades[_no];
        row.price = row.startPrice;
        for (int level = Math.Min(row.level, MostPricedLevels); level > 0; level--)
            row.price = row.PriceAfter(row.price);
    }

    /// <summary>
    /// Gives -1 when no row has the name, so callers must check before they index.
    /// </summary>
    private int RowOf(string name) => Array.FindIndex(allUpgrades, row => row.name == name);
}
