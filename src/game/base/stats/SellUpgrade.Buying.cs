/*
 * Draws the stat rows and settles how a step is paid for. ButtonUpgrade takes coins, offers a
 * token or a video, or closes the shop, and UpgradeWithRvAds grants a step without taking coins.
 * Both grant through GrantStep, which moves the stat with UpgradeThing and ends with LoadData.
 * ShowStatRow puts a sprite on each button and OffersStep later reads it back, so the picture a
 * player sees decides what a tap may offer.
 */
namespace Thawline.Game;

// The stat rows on the screen, and paying for a step with coins, a token or a video.
public sealed partial class SellUpgrade
{
    private const int TutorialPause = 2;
    private const float StatPulseScale = 1.5f;
    private const float LongestFuelBar = 500f;

    public required Sprite coinImg;
    public Color noMoneyClr = Color.Red;
    public Color moneyClr = Color.White;
    public Vector2 fuelScale = new(45f, 300f);
    public float fuelStart = 100f;

    public UiRect fuelBarTra => Hub.fuelBarBg.Get<UiRect>();

    private static Sprite OfferIcon => UiManager.Zizire > 0 ? Hub.rvAdsMain.zizireImg : Hub.rvAdsMain.adsImg;

    public void ButtonUpgrade(string _name)
    {
        int no = RowOf(_name);
        if (no >= 0)
        {
            // Brings the price in line with the save before it is compared and charged.
            ReadStatRow(no);
            UpgradeData row = allUpgrades[no];
            if (UiManager.TotalCoins >= row.price)
            {
                // Charged before the step, because GrantStep raises row.price and a later charge
                // would take the next price.
                Extensions.ScoreReducer(row.price);
                GrantStep(no);
                return;
            }

            if (OffersStep(row))
                Hub.rvAdsMain.ShowUpgradeRvAds(_name);
            else
                RefuseStep();
        }
        // Reached after an offer, a refusal or an unknown name. A step paid with coins returns
        // earlier and plays its own sound.
        AudioManager.Instance.OnButtonClick();
    }

    public void UpgradeWithRvAds(string _name, bool isZizire)
    {
        int no = RowOf(_name);
        if (no < 0)
            return;
        // Only a video starts the cooldown; a step paid with a token leaves it as it was.
        if (!isZizire)
            allUpgrades[no].upTime = _time;
        GrantStep(no);
        GameAnalyticsManager.Instance.SendRvAdsEvent(false, _name);
        Hub.pellumSdk.SendFireBaseRvEvent("upgrade_" + _name);
    }

    public void UpdateUi()
    {
        ShowSellRows();
        foreach (UpgradeData row in allUpgrades)
            ShowStatRow(row);
        Bag.UpdateUi();
        ShowHideUi();
    }

    public void UpdateUiForRv() => UpdateUi();

    /// <summary>Leaves the named row as the only one that can be bought, and makes it pulse.</summary>
    public void ReplaceUiForTuto(string _name)
    {
        foreach (UpgradeData row in allUpgrades)
        {
            if (PriceButton(row) is not { } button)
                continue;
            button.Get<Button>().Interactable = row.name == _name;
            if (row.name == _name)
                Pulse(button, StatPulseScale);
        }
        Bag.UpdateUi();
        ShowHideUi();
    }

    /// <summary>
    /// The button is the parent of the price label, so a row without that label has no button, and
    /// callers must allow for null.
    /// </summary>
    private static Entity? PriceButton(UpgradeData row) => row.priceTxt?.Entity.Parent;

    // A token needs no video to be ready.
    private static bool OffersStep(UpgradeData row)
    {
        // The sprite tells which offer was drawn. Tokens and the video are checked again, since
        // either may have gone since then.
        Sprite? shown = PriceButton(row)?.Get<Picture>().Sprite;
        return RemoteConfigValues.upgrade_rvads > 0
            && ((shown == Hub.rvAdsMain.zizireButtonImg && UiManager.Zizire > 0)
                || (shown == Hub.rvAdsMain.AdsButtonImg && Hub.AdvertisementManager.IsRewardedAdReady()));
    }

    private void GrantStep(int no)
    {
        UpgradeData row = allUpgrades[no];
        PlayUpgradeEffect();
        UpgradeThing(no, row.name, true);
        AudioManager.Play(a => a.upgradeBtSource);
        Hub.tutorial.TutoTaskComplete("UpgradeFuel", true, TutorialPause, false);
        Hub.tutorial.TutoTaskComplete("UpgradeFlame", true, TutorialPause, false);
        Hub.tutorial.PlayerDieComplete();
        GameAnalyticsManager.Instance.SendUpgradeEvent(row.name, (int)row.nextAmount);
        LoadData();
    }

    private void RefuseStep()
    {
        ButtonCloseShop();
        Feedback.NoCoins();
    }

    private void ShowStatRow(UpgradeData row)
    {
        // Comes first because it writes the price text, which an offer blanks further down.
        row.ShowValues();
        if (row.priceTxt is not { } price || PriceButton(row) is not { } button)
            return;
        bool affordable = UiManager.TotalCoins >= row.price;
        Sprite? offer = affordable ? null : OfferPicture(row);
        price.Color = affordable ? moneyClr : noMoneyClr;
        if (offer is not null)
            price.Text = "";
        button.Get<Picture>().Sprite = offer ?? Hub.rvAdsMain.upgradeButtonImg;
        row.priceIcon?.Sprite = offer is null ? coinImg : OfferIcon;
        // An unlimited stat has nothing left to buy, so its button is switched off.
        button.Get<Button>().Interactable = float.IsFinite(row.curAmount);
    }

    private Sprite? OfferPicture(UpgradeData row)
    {
        if (RemoteConfigValues.upgrade_rvads < 1)
            return null;
        if (UiManager.Zizire > 0)
            return Hub.rvAdsMain.zizireButtonImg;
        // Both times are on the shop's clock. With a cooldown of 60, a video that paid at 100 is
        // offered again once the clock passes 160.
        bool rested = _time - row.upTime > RemoteConfigValues.upgrade_RV_ads_cooldown;
        return rested && Hub.AdvertisementManager.IsRewardedAdReady() ? Hub.rvAdsMain.AdsButtonImg : null;
    }

    private void SetBarSize()
    {
        float fuel = GameManager.instance.maxFuel;
        // An unlimited tank leaves the bar at the size it has.
        if (float.IsInfinity(fuel))
            return;
        // The bar grows half as fast as the tank.
        float length = fuelScale.Y * (fuel + fuelStart) / 2f / fuelStart;
        // With the default scale, a tank of 100 gives a length of 300 and one of 200 gives 450.
        // From about 233 on, the bar stays at 500.
        fuelBarTra.Size = new Vector2(fuelScale.X, MathF.Min(length, LongestFuelBar));
    }
}
