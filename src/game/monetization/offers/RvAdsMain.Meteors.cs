/*
 * Sends a button across the screen and hands over its load when it is tapped and paid for.
 * SpawnMeteorRvAds offers a resource that is lacking and SpawnMeteorPowerRvAds a drawn power; both
 * fill the meteor fields and end in LaunchMeteor. A flight ends in CloseMeteorRvAds, through a tap
 * in ShowMeteorRvAds or untapped at the end of the path. UpdateMeteors advances _meteorTimer,
 * which spaces the meteors and brings an untapped one back. isMeteor is set from launch to close
 * and keeps the regular spawns from overlapping.
 */
namespace Thawline.Game;

// The meteor button that crosses the screen with resources or a power.
public sealed partial class RvAdsMain
{
    private const float MeteorGap = 20f;
    private const float MeteorComeBack = 30f;
    private const float PowerMeteorPoll = 1f;
    private const int MeteorBundle = 50;

    // One of these is drawn; repeats set the odds.
    private static readonly (PowerTypes Power, AnimalType Animal)[] PowerMeteorDraw =
    [
        .. Enumerable.Repeat((PowerTypes.Speed, AnimalType.HoverBoard), 3),
        .. Enumerable.Repeat((PowerTypes.Speed, AnimalType.SkateBoard), 2),
        .. Enumerable.Repeat((PowerTypes.Speed, AnimalType.Cougar), 3),
        .. Enumerable.Repeat((PowerTypes.FlameThrower, AnimalType.Cougar), 2),
    ];

    public required Entity meteorUi;
    public required Picture meteorResIcon;
    public required Label meteorResNoTxt;
    public required Picture adOrSkipImg;
    public required UiRect meteorStartPos;
    public required UiRect meteorMidPos;
    public required UiRect meteorEndPos;
    public int meteorTime = 45;

    /// <summary>False after a meteor flew by untapped, for as long as the player still lacks what it carried.</summary>
    public bool meteorTaken = true;
    /// <summary>
    /// What was lacking when the meteor was sent; a count that reaches it calls off the return.
    /// </summary>
    public int meteorBaseResNo;
    /// <summary>
    /// What it carries, rounded up by GetNearNo: lacking 0 gives 50, 50 gives 100 and 120 gives
    /// 150.
    /// </summary>
    public int meteorResNo;
    public CollectableTypes meteorRes;
    public PowerTypes meteorPower;
    public AnimalType meteorAnimal;
    public bool meteorIsPower;
    public bool isMeteor;

    /// <summary>No meteor has come for so long that any lack will bring one.</summary>
    public bool canRandMeteor;

    /// <summary>
    /// Seconds since the last launch, close or reward paid by video.
    /// </summary>
    private float _meteorTimer;

    /// <summary>The next whole bundle above what is lacking.</summary>
    public static int GetNearNo(int lacking) => (Math.Max(lacking, 0) / MeteorBundle + 1) * MeteorBundle;

    public void SpawnMeteorRvAds(CollectableTypes kind, int lacking)
    {
        // The timer must be past 20 seconds. A refusal leaves the fields of the current meteor
        // untouched.
        if (Hub.tutorial.tutoReach < powerStartsFrom - 1 || isMeteor || _meteorTimer <= MeteorGap)
            return;
        (meteorIsPower, meteorTaken, meteorBaseResNo) = (false, true, lacking);
        SpawnTestMeteorRvAds(kind, lacking);
    }

    /// <summary>Sends a resource meteor whatever the progress and the time since the last.</summary>
    public void SpawnTestMeteorRvAds(CollectableTypes kind, int lacking)
    {
        (meteorRes, meteorResNo) = (kind, GetNearNo(lacking));
        LaunchMeteor(InventoryManager.instance.GetResourceIcon(kind), $"+{meteorResNo}");
    }

    /// <summary>
    /// Of the ten entries in the draw, three are the hoverboard, two the skateboard, three the
    /// cougar and two the flame thrower. Only a meteor in flight blocks it; the gap since the last
    /// one is not checked.
    /// </summary>
    public void SpawnMeteorPowerRvAds()
    {
        if (isMeteor)
            return;
        (meteorPower, meteorAnimal) = Dice.Pick(PowerMeteorDraw);
        if (FindRow(meteorPower, meteorAnimal) is not { } row)
            return;
        (meteorIsPower, meteorTaken) = (true, true);
        // A row without a length of its own shows the configured one for speed boosts.
        float seconds = row.maxTime > 0f ? row.maxTime : RemoteConfigValues.speed_boost_RV_amount_of_time;
        LaunchMeteor(row.IsRide ? row.animalSprite : row.powerImage, $"{seconds}s");
    }

    public void ShowMeteorRvAds()
    {
        Log.Info("Meteor Touched");
        // Closing first stops the flight, whose end would mark this meteor as untapped. The load
        // fields survive the close and are read below.
        CloseMeteorRvAds(tapped: true);
        if (!meteorIsPower)
        {
            PayReportingVideo($"Resource{meteorRes}", payment =>
            {
                GiveMeteorRvRewards();
                // Starts the gap from the moment the video paid, not from the tap.
                if (payment == PaidWith.Video)
                    _meteorTimer = 0f;
            });
        }
        else if (FindRow(meteorPower, meteorAnimal) is { } row)
        {
            SetUpData();
            Select(row);
            ShowRvAds();
        }
    }

    public void CloseMeteorRvAds(bool tapped)
    {
        (_meteorTimer, isMeteor, meteorTaken, canRandMeteor) = (0f, false, tapped, false);
        meteorUi.KillTweens();
        meteorUi.SetActive(false);
        PlaceMeteor(meteorStartPos, meteorStartPos, 0f);
    }

    public void GiveMeteorRvRewards()
    {
        InventoryManager.instance.ResAnimUi(meteorRes);
        InventoryManager.instance.AddInventory(meteorRes, meteorResNo, true, 0f);
    }

    public void CheckMeteorResCollected(CollectableTypes kind, int count)
    {
        // While a meteor is in flight the count is ignored, since its closing will set
        // meteorTaken.
        if (kind == meteorRes && !isMeteor && count >= meteorBaseResNo)
            meteorTaken = true;
    }

    private void UpdateMeteors()
    {
        _meteorTimer += Clock.Delta;
        // Asks again on each update until a launch or a close clears canRandMeteor.
        if (canRandMeteor)
            Hub.unlockManager.lastUnlockedCenter.OrNull()?.CheckForMeteorRvADs();
        else if (!isMeteor && _meteorTimer >= RemoteConfigValues.new_meteor_time)
            canRandMeteor = true;

        // Thirty seconds are past the 20-second gap, so only the tutorial check can still refuse
        // the return.
        if (!isMeteor && !meteorTaken && _meteorTimer >= MeteorComeBack)
            SpawnMeteorRvAds(meteorRes, meteorBaseResNo);
    }

    private IEnumerator<Delay> OfferPowerMeteorWhenPayable()
    {
        // Waits at least one second, then until play is on and a token or a ready video could pay.
        // It sends one meteor at most.
        do
            yield return Delay.Seconds(PowerMeteorPoll);
        while (!UiManager.IsPlaying || !(HasToken || IsVideoReady));
        SpawnMeteorPowerRvAds();
    }

    private void LaunchMeteor(Sprite? icon, string text)
    {
        (_meteorTimer, isMeteor, canRandMeteor) = (0f, true, false);
        meteorResIcon.Sprite = icon;
        meteorResNoTxt.Text = text;
        adOrSkipImg.Sprite = HasToken ? zizireImg : adsImg;
        meteorUi.KillTweens();
        // Placed before it is shown, so it does not flash up at an old position.
        PlaceMeteor(meteorStartPos, meteorMidPos, 0f);
        meteorUi.SetActive(true);
        Tween.Sequence(meteorUi)
            .Append(FlyMeteor(meteorStartPos, meteorMidPos))
            .Append(FlyMeteor(meteorMidPos, meteorEndPos))
            .OnComplete(() => CloseMeteorRvAds(tapped: false));
    }

    /// <summary>
    /// Whole-number division: a meteorTime of 45 gives 22 for each half, so 44 for the flight.
    /// </summary>
    private Tween FlyMeteor(UiRect from, UiRect to) =>
        Tween.Progress(meteorUi, meteorTime / 2, t => PlaceMeteor(from, to, t)).WithEase(Ease.Linear);

    private void PlaceMeteor(UiRect from, UiRect to, float t)
    {
        var rect = meteorUi.Get<UiRect>();
        rect.AnchorMin = Vector2.Lerp(from.AnchorMin, to.AnchorMin, t);
        rect.AnchorMax = Vector2.Lerp(from.AnchorMax, to.AnchorMax, t);
        rect.AnchoredPosition = Vector2.Lerp(from.AnchoredPosition, to.AnchoredPosition, t);
    }
}
