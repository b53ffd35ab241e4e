namespace Thawline.Game;

// Opening and closing the shop and its offers. Only one of them shows at a time.
public sealed partial class IapMain
{
    private const float ScrollSeconds = 1f;
    private const int DiscountFromDay = 2;

    public required Entity shopUi;
    public required Entity noAdsUi;
    public required Entity noAdsDiscountUi;
    public required Entity startpackUi;
    public required Entity zizireUi;
    public required Label zizireNoTxt;

    public required ScrollView scrollbar;

    /// <summary>Where each section starts in the list; this shifts as owned rows leave it.</summary>
    public required UiRect coinSection, zizireSection, petSection;

    /// <summary>At or below this scroll position the daily reward is in view.</summary>
    public float scDailyReward = 0.05f;

    /// <summary>The shop is open.</summary>
    public bool checkScroll;
    public int noAdsPopCount;

    private Entity? shownPanel;
    private Tween? scrolling;

    public void BtnOpenIapShop()
    {
        OpenWithData(shopUi);
        checkScroll = true;
    }

    public void BtnCoin() => OpenAt(() => scrollbar.PositionOf(coinSection));

    public void BtnZizire() => OpenAt(() => scrollbar.PositionOf(zizireSection));

    public void BtnPet() => OpenAt(() => scrollbar.PositionOf(petSection));

    public void BtnDailyReward() => OpenAt(() => Vector2.Zero);

    public void BtnOpenStartPackUi() => OpenWithData(startpackUi);

    public void BtnOpenNoAdUi() => OpenWithData(Prefs.GetInt(DayKey) < DiscountFromDay ? noAdsUi : noAdsDiscountUi);

    public void BtnOpenZizireUi() => Open(zizireUi);

    public void BtnCloseAll()
    {
        scrolling?.Kill();
        scrollbar.NormalizedPosition = Vector2.UnitY;
        ShowOnly(null);
        countdown?.Stop();
        if (dailytuto)
            DailyRewardAnimBtn.SetActive(true);
        else
            ReleasePlayer();
    }

    public void ShowNoAdsPopup()
    {
        if (!Products.AdsRemoved && noAdsPopCount++ == 0)
            BtnOpenNoAdUi();
    }

    public void ShowSkipFree()
    {
        if (Products.IsOwned(Products.HaveZizire))
            return;
        zizireNoTxt.Text = $"{RemoteConfigValues.skip_free_amount}";
        BtnOpenZizireUi();
    }

    public void BtnClaimFreeZizire()
    {
        BuyZizire((int)RemoteConfigValues.skip_free_amount);
        BtnCloseAll();
        AudioManager.Instance.OnButtonClick();
    }

    private static void HoldPlayer()
    {
        Hub.sellUpgrade.ButtonCloseShop();
        Hub.dragController.Block();
        GameManager.instance.isWaiting = true;
    }

    private static void ReleasePlayer()
    {
        Hub.dragController.Unblock();
        GameManager.instance.isWaiting = false;
    }

    private void OpenAt(Func<Vector2> position)
    {
        BtnOpenIapShop();
        Vector2 from = scrollbar.NormalizedPosition;
        scrolling?.Kill();
        // Asked anew each frame, since the list is laid out only once it shows.
        scrolling = Tween.Progress(Entity, ScrollSeconds, t => scrollbar.NormalizedPosition = Vector2.Lerp(from, position(), t))
            .WithEase(Ease.InOutQuad);
    }

    private void OpenWithData(Entity panel)
    {
        ShowData();
        Open(panel);
    }

    private void Open(Entity panel)
    {
        HoldPlayer();
        ShowOnly(panel);
    }

    private void ShowOnly(Entity? panel)
    {
        (shownPanel, checkScroll) = (panel, false);
        foreach (Entity other in (ReadOnlySpan<Entity>)
            [shopUi, noAdsUi, noAdsDiscountUi, startpackUi, zizireUi, subPopupUi, DailyRewardScreen])
        {
            other.SetActive(other == panel);
        }
    }

    // A panel made for one offer has nothing left to show once that is bought.
    private void CloseSoldOutOffer(IapData row)
    {
        if (row.name is Products.NoAds1 or Products.NoAdsZizire1 || noAdsDiscountUi.IsActive || startpackUi.IsActive)
            BtnCloseAll();
        else if (Hub.rvAdsMain.petsAdsPopup.IsActive)
            Hub.rvAdsMain.CloseAdUi();
    }
}
