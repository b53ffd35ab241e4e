/*
 * Turns game happenings into event names and hands them to the analytics client. Design events
 * join their parts with colons, such as "Upgrade:name:3", while progression events pair a status
 * with a name joined by underscores. OnCreate claims the singleton through which callers reach it,
 * and OnStart initialises the client. Names that mention the tutorial read its current state from
 * UiManager, so the tutorial must exist when they are sent.
 */
namespace Thawline.Game;

/// <summary>The one place where the game names its analytics events.</summary>
public sealed class GameAnalyticsManager : Component
{
    private const string DeathsKey = "TotalDie";

    public static GameAnalyticsManager Instance => Singleton<GameAnalyticsManager>.Required;

    private static IGameAnalytics Client => Host.Service<IGameAnalytics>();

    private static TutorialMain Tutorial => UiManager.Instance.tutorial;

    public void SendUnlockEvent(string name) => Client.DesignEvent($"Unlock:{name}");

    public void SendUpgradeEvent(string name, int level) => Client.DesignEvent($"Upgrade:{name}:{level}");

    public void SendConvertEvent(string name) => Client.DesignEvent($"Convert:{name}");

    /// <summary>
    /// A star count above zero reports a given rating, as in "Rating:shop:4". Zero or less reports
    /// an opening with its count, as in "Rating:shop:Open:2".
    /// </summary>
    public void SendRatingEvent(string name, int star, int openTime) =>
        Client.DesignEvent(star > 0 ? $"Rating:{name}:{star}" : $"Rating:{name}:Open:{openTime}");

    public void SendInterstitialAdsEvent(bool isStart) => Client.DesignEvent($"Ads_Interstitial:{Stage(isStart)}");

    public void SendRvAdsOpenEvent(string name) => Client.DesignEvent($"Ads_Rewarded:Open:{name}");

    public void SendRvAdsEvent(bool isStart, string name) => Client.DesignEvent($"Ads_Rewarded:{Stage(isStart)}:{name}");

    public void SendEnemyEvent(string name) => Client.DesignEvent($"EnemyKill:{name}");

    public void SendSnowManEvent(string name) => Client.DesignEvent($"PowerUp:{name}");

    public void SendMeteorShowEvent() => Client.DesignEvent("Meteor:Shown");

    public void SendMeteorClaimEvent(int no) => Client.DesignEvent($"Meteor:Claim:{no}");

    public void SenShovelSwapEvent(bool isShovel) => Client.DesignEvent(isShovel ? "ShovelSwap:On" : "ShovelSwap:Off");

    public void SendSnowTowerHitEvent(string towerNo, int hits) => Client.DesignEvent($"SnowTowerHit:{towerNo}:{hits}");

    public void SendSnowTowerBreakEvent(string towerNo) => Client.DesignEvent($"SnowTowerHit:{towerNo}:Broken:");

    /// <summary>
    /// The three minute events share one name, such as "Minute_5", and differ only in status, so a
    /// minute's start can be matched with its completion or failure.
    /// </summary>
    public void SendMinuteStartEvent(int minute) => SendMinute(ProgressionStatus.Start, minute);

    public void SendMinuteCompleteEvent(int minute) => SendMinute(ProgressionStatus.Complete, minute);

    public void SendMinuteFailEvent(int minute) => SendMinute(ProgressionStatus.Fail, minute);

    /// <summary>
    /// The build version leads the name, which keeps the tutorial figures of different builds
    /// apart.
    /// </summary>
    public void SendTutoEvent(string name, int no) =>
        Client.ProgressionEvent(ProgressionStatus.Complete, $"{Tutorial.buildVersion}_Tuto_{no}_{name}");

    /// <summary>
    /// One death sends three events. With tutoReach at 7 and a third death they are "DieAt:Tuto_7",
    /// "Die:3" and a failed "Die_7"; the total is stored, so it goes on across launches.
    /// </summary>
    public void SendDieEvent()
    {
        int deaths = Prefs.AddInt(DeathsKey, 1);
        Client.DesignEvent($"DieAt:Tuto_{Tutorial.tutoReach}");
        Client.DesignEvent($"Die:{deaths}");
        Client.ProgressionEvent(ProgressionStatus.Fail, $"Die_{Tutorial.tutoReach}");
    }

    // An open world has no levels to report, so these reach the verbose log only.
    public void SendLevelStartEvent(int level) => Log.Verbose($"Level {level} started");

    public void SendLevelCompleteEvent(int level) => Log.Verbose($"Level {level} won");

    public void SendLevelFailEvent(int level) => Log.Verbose($"Level {level} lost");

    protected override void OnCreate() => Singleton<GameAnalyticsManager>.Claim(this);

    protected override void OnStart()
    {
        Client.Initialize();
        // On iOS the client is initialised once more when the tracking request is answered;
        // elsewhere it subscribes to ad impressions at once.
        if (OperatingSystem.IsIOS())
            Client.RequestTracking(_ => Client.Initialize());
        else
            Client.SubscribeToAdImpressions();
    }

    /// <summary>
    /// These words become part of event names, so changing one starts a new series in the reports.
    /// </summary>
    private static string Stage(bool isStart) => isStart ? "Start" : "Finish";

    private static void SendMinute(ProgressionStatus status, int minute) => Client.ProgressionEvent(status, $"Minute_{minute}");
}
