namespace Thawline.Game;

// Selling the bag: a row at a time, all at once, or all at a multiple after a video.
public sealed partial class SellUpgrade
{
    private const int UnitsPerSale = 10;
    private const int LargestVideoMultiplier = 1000;
    private const float SellPulseScale = 1.3f;

    public required ResourcesData[] allResources;
    public required Entity noResource;

    /// <summary>Where sold goods fly to.</summary>
    public Entity? shop;

    /// <summary>Its parent is the button that sells everything.</summary>
    public required Entity tutoSellAll;

    /// <summary>Its parent is the button that sells everything for a video.</summary>
    public required Label rvMulTxt;

    /// <summary>Shows whether a video or a token pays for that.</summary>
    public required Picture rvIcon;

    public static int GetNoToSell(int _total) => Math.Min(_total, UnitsPerSale);

    public void ButtonSellResources(Button button)
    {
        AudioManager.Instance.OnButtonClick();
        if (Array.Find(allResources, row => row.button == button) is not { } row)
            return;
        // The bag may have changed since the row was drawn.
        ReadSellRow(row);
        (int units, int coins) = (row.amountCanSell, row.sellPrice);
        if (units <= 0)
            return;
        Bag.RemoveInventory(row.name, units, true);
        Extensions.ScoreAdder(coins);
        Prefs.AddInt(row.name.SoldKey(), units);
        if (shop is not null)
            Bag.CollectSingleJump(row.name, player.Position, shop, units, false);
        LoadData();
    }

    public void ButtonSellAllResources()
    {
        if (Bag.SellAllInventory() is > 0 and int coins)
            Log.Info($"Sold the bag for {coins} coins");
        ButtonCloseShop();
        AudioManager.Instance.OnButtonClick();
    }

    public void ButtonSellAllWithAds()
    {
        ButtonCloseShop();
        Hub.rvAdsMain.ShowSellAllRvAds();
    }

    public void SoldAllResource()
    {
        Bag.SellAllAdsInventory(VideoMultiplier);
        ButtonCloseShop();
        GameAnalyticsManager.Instance.SendRvAdsEvent(false, "Resource All");
        Hub.pellumSdk.SendFireBaseRvEvent("ResourceAll");
    }

    /// <summary>
    /// Leaves the kind's row as the only way to sell, and makes it pulse. Without any of the kind, all rows stay open.
    /// </summary>
    public void ForceUiForTuto(CollectableTypes _name)
    {
        if (Array.Find(allResources, row => row.name == _name && row.amountCanSell > 0) is not { } wanted)
            return;
        foreach (ResourcesData row in allResources)
            row.button.Interactable = row == wanted;
        Pulse(wanted.button.Entity, SellPulseScale);
        AllowSellingAll(false);
        Bag.UpdateUi();
        ShowHideUi();
        Log.Verbose("Call From:" + _name.Key());
    }

    public void ShowHideUi()
    {
        foreach (ResourcesData row in allResources)
            row.amountTxt.Entity.Parent!.SetActive(row.amountCanSell > 0);
    }

    // A video sale never pays less than a plain one, whatever the remote value says.
    private static int VideoMultiplier => (int)Math.Clamp(RemoteConfigValues.resource_sell_all_mul, 1, LargestVideoMultiplier);

    private static void ReadSellRow(ResourcesData row)
    {
        row.amountCanSell = GetNoToSell(Bag.GetResourceCollNo(row.name));
        row.sellPrice = (int)(Bag.Entry(row.name)!.sellPrice * row.amountCanSell);
    }

    private void ReadSellRows()
    {
        StopPulse();
        bool hasGoods = false;
        foreach (ResourcesData row in allResources)
        {
            ReadSellRow(row);
            row.button.Interactable = true;
            hasGoods |= row.amountCanSell > 0;
        }
        noResource.SetActive(!hasGoods);
        AllowSellingAll(hasGoods);
    }

    private void ShowSellRows()
    {
        RvAdsMain offers = Hub.rvAdsMain;
        rvMulTxt.Text = "X " + VideoMultiplier;
        rvIcon.Sprite = OfferIcon;
        offers.sellAllRvBtn?.Sprite = UiManager.Zizire > 0 ? offers.zizireSellBtnImg : offers.adsSellBtnImg;
        foreach (ResourcesData row in allResources)
            (row.amountTxt.Text, row.sellPriceTxt.Text) = (row.amountCanSell.ToString(), row.sellPrice.ToString());
    }

    private void AllowSellingAll(bool allowed)
    {
        tutoSellAll.Parent?.Find<Button>()?.Interactable = allowed;
        rvMulTxt.Entity.Parent?.Find<Button>()?.Interactable = allowed;
    }
}
