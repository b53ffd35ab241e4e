namespace Thawline.Game;

// The one way every offer is paid, and the offers of other screens that use it.
public sealed partial class RvAdsMain
{
    private const float TokenScreenDelay = 50f;
    private const int UpgradeAsksFirst = 2;

    public required Entity ziziReScreen;

    /// <summary>Videos watched since the token screen last opened.</summary>
    public int rvAdsSeen;

    public required Sprite zizireImg;
    public required Sprite adsImg;
    public required Sprite upgradeButtonImg;
    public required Sprite AdsButtonImg;
    public required Sprite adsButtonImg2;
    public required Sprite zizireButtonImg;
    public required Sprite zizireButtonImg2;
    public required Sprite getButtonImg;
    public required Sprite loadingBtnImg;
    public required Sprite adsSellBtnImg;
    public required Sprite zizireSellBtnImg;

    /// <summary>Set by the selling screen, whose button it is.</summary>
    public Picture? sellAllRvBtn;

    private static bool HasToken => UiManager.Zizire > 0;

    private static bool IsVideoReady => Hub.AdvertisementManager.IsRewardedAdReady();

    public void ShowUpgradeRvAds(string statName)
    {
        ConfirmationScreen dialog = Hub.ConfirmationScreen;
        if (RemoteConfigValues.upgrade_rvads == UpgradeAsksFirst && !dialog.AlreadyConfirm())
        {
            dialog.SetButton(() => ShowUpgradeRvAds(statName));
            return;
        }
        dialog.Confirmed();
        Pay(payment => Hub.sellUpgrade.UpgradeWithRvAds(statName, payment == PaidWith.Token));
        Analytics.SendRvAdsEvent(isStart: true, statName);
    }

    public void ShowSellAllRvAds()
    {
        Pay(_ => Hub.sellUpgrade.SoldAllResource());
        Analytics.SendRvAdsEvent(isStart: true, "Resource All");
    }

    public void ShowSnowMountainAds(Action reward) => PayReportingVideo($"SnowMountain{meteorRes}", _ => reward());

    /// <summary>Counts a watched video; every few of them lead to the offer of tokens.</summary>
    public void RvAdsSeen()
    {
        if (++rvAdsSeen < RemoteConfigValues.zizire_after_rv)
            return;
        rvAdsSeen = 0;
        this.Wait(TokenScreenDelay, OpenTokenScreen);
    }

    private static Sprite PaymentSprite(Sprite token, Sprite video, Sprite loading) =>
        HasToken ? token : IsVideoReady ? video : loading;

    /// <summary>Grants at once when that is free or a token pays; otherwise only once a video was watched to its end.</summary>
    private PaidWith Pay(Action<PaidWith> grant)
    {
        if (!GameManager.instance.IsAds)
        {
            grant(PaidWith.Free);
            pellumSdk.ResetInterAdsTimer();
            return PaidWith.Free;
        }
        if (HasToken)
        {
            Hub.RemoveZizire(1);
            grant(PaidWith.Token);
            return PaidWith.Token;
        }
        Hub.AdvertisementManager.ShowRewardedAd(() =>
        {
            // The reward may arrive after the scene that asked for it has gone.
            if (IsDestroyed)
                return;
            grant(PaidWith.Video);
            pellumSdk.ResetInterAdsTimer();
            RvAdsSeen();
        });
        pellumSdk.ResetInterAdsTimer();
        return PaidWith.Video;
    }

    private void PayReportingVideo(string eventName, Action<PaidWith> grant)
    {
        PaidWith chosen = Pay(payment =>
        {
            grant(payment);
            if (payment == PaidWith.Video)
                Analytics.SendRvAdsEvent(isStart: false, eventName);
        });
        if (chosen == PaidWith.Video)
            Analytics.SendRvAdsEvent(isStart: true, eventName);
    }

    private void OpenTokenScreen()
    {
        Hub.iapMain.ShowData();
        Hub.iapMain.BtnCloseAll();
        CloseAdUi();
        GameManager.instance.isWaiting = true;
        ziziReScreen.SetActive(true);
    }
}
