/*
 * Runs two clocks from OnUpdate: one counts whole minutes for analytics, the other measures the
 * time since the last break or rewarded video. When a break is due, AdsBreakInterstitial either
 * starts the coin routine, which asks for the ad at its end, or asks for it directly. Both ways
 * lead through AskForInterstitial to EndBreak, which reports the finish and later offers the
 * purchase that removes ads. While isAds is false, only the minutes are counted.
 */
namespace Thawline.Game;

/// <summary>Decides when an ad break is due, holds the ad switch, and counts the minutes played.</summary>
public sealed class PellumSdkThings : Component, IUpdate
{
    public const string MinutesKey = "MinutePlayed";

    private const string FirstBreakKey = "AdsFirst";
    private const float Minute = 60f;
    private const float BannerDelay = 1f;
    private const float BonusSeconds = 4f;
    private const float NoAdsOfferDelay = 2f;

    public required Label adBreakCoins;

    /// <summary>Seconds since the last break or rewarded video.</summary>
    public float _time;
    public bool rvAdsSeen;

    /// <summary>There has never been a break on this device.</summary>
    public bool firstTime;
    public bool isAds = true;

    /// <summary>A tutorial step asked for a break, which waits until the player is in the warm.</summary>
    public bool showInterAds;
    public int minutePlayed;

    private float _timeMinute;
    private Routine? bonus;

    private static UiManager Hub => UiManager.Instance;

    private static GameAnalyticsManager Analytics => GameAnalyticsManager.Instance;

    /// <summary>
    /// Before any rewarded video, reaching the tutorial step is enough. After one, the cooldown
    /// counted from that video must pass as well.
    /// </summary>
    private bool IsFirstBreakDue => Hub.tutorial.tutoReach >= RemoteConfigValues.INT_grace_level
        && (!rvAdsSeen || _time >= RemoteConfigValues.timebase_cooldown_time);

    /// <summary>
    /// Either limit suffices, so the shorter of the two cooldowns decides.
    /// </summary>
    private bool IsCooldownOver =>
        _time >= RemoteConfigValues.timebase_cooldown_time || _time >= RemoteConfigValues.afk_cooldown_time;

    public void OnUpdate()
    {
        // Comes before the ad switch is tested, so that minutes count for players without ads too.
        CountMinutes();
        if (!isAds)
            return;
        _time += Clock.Delta;
        bool isWarm = Hub.playerControler.isCoverd;
        // The first break ignores whether the player is in the warm; later ones wait for it, with
        // the timer running on meanwhile.
        if (firstTime ? IsFirstBreakDue : isWarm && IsCooldownOver)
        {
            (_time, firstTime) = (0f, false);
            Prefs.SetInt(FirstBreakKey, 1);
            AdsBreakInterstitial();
        }
        else if (showInterAds && isWarm)
        {
            // The timer was already reset when this break was asked for, and AdsBreakInterstitial
            // clears the request.
            AdsBreakInterstitial();
        }
    }

    /// <summary>Asks for a break after a tutorial step.</summary>
    public void ShowInterstitial()
    {
        // Resetting the timer along with the request keeps a timed break from following right
        // behind it. Before the first break, requests are dropped.
        if (!firstTime && _time >= RemoteConfigValues.action_cooldown_time)
            (_time, showInterAds) = (0f, true);
    }

    public void ResetInterAdsTimer() => (_time, rvAdsSeen) = (0f, true);

    /// <summary>
    /// A rewarded video pushes the next timed break back by a full cooldown, and makes the first
    /// break wait for one too.
    /// </summary>
    public void CloseAllAds()
    {
        Products.MarkOwned(Products.NoAds);
        isAds = false;
        Hub.AdvertisementManager.HideBanner();
    }

    public void ResetAllAds()
    {
        Prefs.SetInt(Products.NoAds, 0);
        isAds = true;
    }

    /// <summary>Hears of each rewarded grant. No service is told.</summary>
    public void SendFireBaseRvEvent(string name) => Log.Verbose($"Rewarded grant: {name}");

    public void AdsBreakInterstitial()
    {
        if (Products.AdsRemoved)
        {
            isAds = false;
            return;
        }
        showInterAds = false;
        // The coin routine is still on its way to an ad, so a second break would pay the coins
        // twice.
        if (bonus is { IsRunning: true })
            return;
        // Readiness is checked first, so the coins are given only when an ad stands ready to
        // follow them.
        if (RemoteConfigValues.is_adsbreak && Hub.AdvertisementManager.IsInterstitialdAdReady())
            bonus = StartRoutine(AddCoinWithAds());
        else
            AskForInterstitial();
    }

    protected override void OnStart()
    {
        firstTime = Prefs.GetInt(FirstBreakKey) == 0;
        isAds = !Products.AdsRemoved;
        minutePlayed = Prefs.GetInt(MinutesKey);
        if (isAds)
            this.Wait(BannerDelay, Hub.AdvertisementManager.ShowBanner);
    }

    protected override void OnQuit() => Analytics.SendMinuteFailEvent(minutePlayed);

    private void CountMinutes()
    {
        _timeMinute += Clock.Delta;
        if (_timeMinute < Minute)
            return;
        _timeMinute = 0f;
        // After the first 60 seconds the count goes from 0 to 1 and only the start of minute 1 is
        // sent; after the next 60, the start of 2 and the completion of 1.
        Analytics.SendMinuteStartEvent(++minutePlayed);
        if (minutePlayed > 1)
            Analytics.SendMinuteCompleteEvent(minutePlayed - 1);
        Prefs.SetInt(MinutesKey, minutePlayed);
    }

    private IEnumerator<Delay> AddCoinWithAds()
    {
        yield return Delay.Until(() => Hub.tutorial.mainCam.IsActive);
        int coins = (int)RemoteConfigValues.INT_ads_break_coin;
        adBreakCoins.Text = $"+{coins}";
        Hub.adsBreakScreen.SetActive(true);
        // The coins are paid as the screen opens, so they do not depend on the ad that follows
        // four seconds later.
        Extensions.ScoreAdder(coins);
        yield return Delay.Seconds(BonusSeconds);
        Hub.adsBreakScreen.SetActive(false);
        AskForInterstitial();
    }

    private void AskForInterstitial() =>
        Hub.AdvertisementManager.ShowInterstitial(() => Analytics.SendInterstitialAdsEvent(isStart: true), EndBreak);

    private void EndBreak()
    {
        Analytics.SendInterstitialAdsEvent(isStart: false);
        Hub.dragController.directionTouch = default;
        this.Wait(NoAdsOfferDelay, Hub.iapMain.ShowNoAdsPopup);
    }
}
