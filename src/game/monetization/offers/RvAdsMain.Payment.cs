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
    public required Sprite AdsButtonImg;
    public required Sprite adsButtonImg2;
    public required Sprite zizireButtonImg;
    public required Sprite zizireButtonImg2;
    public required Sprite getButtonImg;
    public required Sprite loadingBtnImg;
    public required Sprite adsSellBtnImg;
    public required Sprite zizireSellBtnImg;

    /// <summary>Set by the selling screen, whose button it is.</summary>
    public Picture sellAllRvBtn = null!;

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
        Pay(payment => Hub.sellUpgrade.UpgradeWithRvAds(statName, payment == Payment.Token));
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
    private Payment Pay(Action<Payment> grant)
    {
        if (!GameManager.instance.IsAds)
        {
            grant(Payment.Free);
            pellumSdk.ResetInterAdsTimer();
            return Payment.Free;
        }
        if (HasToken)
        {
            Hub.RemoveZizire(1);
            grant(Payment.Token);
            return Payment.Token;
        }
        Hub.AdvertisementManager.ShowRewardedAd(() =>
        {
            // The reward may arrive after the scene that asked for it has gone.
            if (IsDestroyed)
                return;
            grant(Payment.Video);
            pellumSdk.ResetInterAdsTimer();
            RvAdsSeen();
        });
        pellumSdk.ResetInterAdsTimer();
        return Payment.Video;
    }

    private void PayReportingVideo(string eventName, Action<Payment> grant)
    {
        Payment chosen = Pay(payment =>
        {
            grant(payment);
            if (payment == Payment.Video)
                Analytics.SendRvAdsEvent(isStart: false, eventName);
        });
        if (chosen == Payment.Video)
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
