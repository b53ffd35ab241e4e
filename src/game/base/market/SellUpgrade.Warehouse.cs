/*
 * Fills one shared panel from the warehouse last handed to SetupWareHouse, in either of two
 * layouts: a row for each stored kind, or a single store and collect pair. Both openers go through
 * ShowWarehousePanel, which shows the panel and blocks dragging, and then switch the plain
 * controls on or off. The buttons act on curWarehouse and leave storage alone while it is null.
 * BtnWareHouseClose hides the panel and lifts the block but keeps curWarehouse, so
 * RefreshWareHouse also has to check that the panel is active.
 */
namespace Thawline.Game;

// The panel of the warehouse that the player stands at.
public sealed partial class SellUpgrade
{
    private const string BagFull = "Bag Full";
    /// <summary>
    /// The pulse starts at 1 / 1.4, about 0.71 of the normal size, and swings between that and 1.
    /// </summary>
    private const float AlarmScale = 1.4f;

    public required WareHouseStorage[] wareHouseRes;
    public required Entity warehouseUi;
    public required UpgradeData warehouseUpgrade;
    public WareHouseMain? curWarehouse;
    public Color collectClr = Color.Green;

    /// <summary>The colour of a row that the full bag refuses.</summary>
    public Color fullClr = Color.Red;

    /// <summary>Shown while the warehouse holds nothing.</summary>
    public Entity? warehouseEmpty;

    // The plain layout: one button to store and one to collect.
    public Color upgradeTxtColor = Color.White;
    public required Label storeTxt;
    public required Label collectTxt;
    public required Button storeBtn;
    public required Button collectBtn;

    public void SetupWareHouse(WareHouseMain _curWarehouse)
    {
        curWarehouse = _curWarehouse;
        // Copied before opening, because ShowWarehousePanel shows this copy and not the
        // warehouse's own data, and neither opener renews it.
        warehouseUpgrade.CopyValues(_curWarehouse.upgrade);
        OpenWareHouseUiNew();
    }

    /// <summary>Redraws the panel if it shows this warehouse.</summary>
    public void RefreshWareHouse(WareHouseMain warehouse)
    {
        if (warehouse == curWarehouse && warehouseUi.IsActiveSelf)
            SetupWareHouse(warehouse);
    }

    public void OpenWareHouseUiNew()
    {
        if (curWarehouse is not { } store)
            return;
        ShowWarehousePanel(store, moneyClr, noMoneyClr);
        storeBtn.Entity.SetActive(false);
        collectTxt.Entity.SetActive(false);
        collectBtn.Interactable = store.GetCollectNo() > 0;
        warehouseEmpty?.SetActive(store.curStorage <= 0);
        foreach (WareHouseStorage row in wareHouseRes)
        {
            // Visibility and count come from separate queries, so a stocked row stays in view with
            // its button off when GetCollectNo gives 0.
            bool stocked = store.GetNoBagFull(row.collectable) > 0;
            row.collectTxt.Entity.Parent!.SetActive(stocked);
            if (stocked)
                ShowCollectable(row.collectTxt, row.collectBtn, store.GetCollectNo(row.collectable), collectClr);
        }
    }

    public void OpenWarehouseUpUi()
    {
        if (curWarehouse is not { } store)
            return;
        ShowWarehousePanel(store, upgradeTxtColor, Color.Red);
        // Appended to whatever text ShowWarehousePanel leaves behind, so it has to come after that
        // call.
        warehouseUpgrade.curAmountTxt?.Text += " + " + StatText.Of(warehouseUpgrade.incAmount);
        storeBtn.Entity.SetActive(true);
        collectTxt.Entity.SetActive(true);
        storeTxt.Text = store.IsStoreFull() ? "Max" : store.GetStoreNo().ToString();
        storeBtn.Interactable = store.GetStoreNo() > 0;
        ShowCollectable(collectTxt, collectBtn, store.GetCollectNo(), Color.Black);
    }

    public void BtnWarehouseUpgrade()
    {
        curWarehouse?.UpgradeStorage();
        AudioManager.Instance.OnButtonClick();
    }

    public void BtnWarehouseStore()
    {
        curWarehouse?.StoreInventory(true, null, CollectableTypes.Wood);
        BtnWareHouseClose();
    }

    public void BtnWareHouseCollect(Button _button)
    {
        // The button itself identifies the row; one that belongs to no row collects nothing.
        if (Array.Find(wareHouseRes, row => row.collectBtn == _button) is { } tapped)
            curWarehouse?.RemoveInventory(null, tapped.collectable);
    }

    public void BtnWareHouseClose()
    {
        warehouseUi.SetActive(false);
        Hub.dragController.Unblock();
    }

    private void ShowWarehousePanel(WareHouseMain store, Color affordable, Color tooDear)
    {
        warehouseUpgrade.ShowValues();
        warehouseUpgrade.priceTxt?.Color = store.CanAffordUpgrade ? affordable : tooDear;
        warehouseUi.SetActive(true);
        Hub.dragController.Block();
    }

    private void ShowCollectable(Label text, Button button, int units, Color color)
    {
        button.Interactable = units > 0;
        // A pulse left from an earlier full bag loops without end, and would go on changing the
        // scale that is reset next.
        text.Entity.KillTweens();
        (text.Entity.LocalScale, text.Color) = (Vector3.One, color);
        text.Text = WareHouseMain.IsBagFull() ? BagFull : units.ToString();
        if (!WareHouseMain.IsBagFull())
            return;
        // The pulse grows to the count's own size, so that the refusal never outshouts the row.
        text.Entity.LocalScale = new Vector3(1f / AlarmScale);
        text.Entity.TweenScale(1f, PulseSeconds).WithLoops(-1, yoyo: true);
        text.Color = fullClr;
    }
}
