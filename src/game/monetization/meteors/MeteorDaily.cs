/*
 * Waits until the gift is due, gives it to a player standing in the trigger, then hides the meteor
 * and lets it fall again with the next gift. OnStart either restores a meteor that has already
 * fallen or waits for the first fall. ShowTimerUi starts the countdown, where CheckTime sets
 * canGive; OnTriggerStay then leads to GiveReward, which saves the claim and schedules Fall. The
 * reward number and the claim time are saved, so the cycle goes on after a restart.
 */
namespace Thawline.Game;

/// <summary>A meteor that falls into the base, and holds a free gift once a day.</summary>
public sealed partial class MeteorDaily : Component, ITriggerStay, ITriggerExit
{
    private const string RewardNoKey = "MeteorRewardNo";
    private const string ClaimedKey = "MeteorDailyFirstTime";
    private const string TimeKey = "MeteorDailyTime";
    private const string LocalTimeKey = "MeteorDailyTimeStamp";
    private const int GiftTokens = 2;
    private const float GiftEffectScale = 7f;
    private const float RefallDelay = 2f;
    private const float RegiftDelay = 4f;
    private static readonly TimeSpan FirstWait = TimeSpan.FromMinutes(15);

    public required DailyMeteorData[] dailyMeteor;
    public required Picture rewardImg;
    public required Label timerTxt;
    public required Label timerUiTxt;
    public required Entity uiBtn;

    public int curRewardNo;
    public bool canGive;
    public TimeSpan timeRemaining;

    /// <summary>The gift was taken during this stay.</summary>
    private bool isTrigger;
    private Routine? countdown;

    private static UiManager Hub => UiManager.Instance;

    private static bool WasClaimedBefore => Prefs.GetInt(ClaimedKey) != 0;

    public void OnTriggerStay(Collider other)
    {
        // Called repeatedly while the player stays, so isTrigger limits a stay to one gift.
        // Nothing is given in mid-fall.
        if (!canGive || isTrigger || animShown || !other.IsStandingPlayer())
            return;
        isTrigger = true;
        GiveReward();
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.IsPlayer())
            isTrigger = false;
    }

    /// <param name="isStart">The gift of the day is being handed back after a restart, so tokens are not paid again.</param>
    public void SpawnCurReward(int no, bool isStart)
    {
        switch (dailyMeteor[no].name)
        {
            case nameof(AnimalType.HoverBoard):
                Hub.rvAdsMain.CollectPowerMeteor(PowerTypes.Speed, AnimalType.HoverBoard);
                break;
            case nameof(PowerTypes.FlameThrower):
                Hub.rvAdsMain.CollectPowerMeteor(PowerTypes.FlameThrower, AnimalType.Cougar);
                break;
            // On a restart this case is skipped, while rides, the power and pets are given again.
            case Products.Zizire when !isStart:
                Hub.iapMain.BuyZizire(GiftTokens);
                break;
            case var name when Products.PetNumber(name) is { } pet:
                Hub.petMain.ReplaceRvPet(pet, true);
                break;
        }
    }

    protected override void OnStart()
    {
        SetCurRewardUi();
        isIntroduced = Prefs.GetInt(IntroducedKey) > 0;
        if (isIntroduced)
        {
            PlaceAtRest();
            ShowTimerUi();
            CheckStartReward();
        }
        else
        {
            WaitForFirstFall();
        }
    }

    private static void StampNow() => Countdown.StampNow(TimeKey, LocalTimeKey);

    private void GiveReward()
    {
        SpawnCurReward(curRewardNo, isStart: false);
        Entity effect = Effects.Play(GameManager.instance.partGiftSpawn, Entity.Position, Hub.playerControler.Entity);
        effect.LocalScale *= GiftEffectScale;
        // Saved without wrapping, which SetCurRewardUi does on reading. curRewardNo itself keeps
        // the given number until Fall, so the claim event below reports the right gift.
        Prefs.SetInt(RewardNoKey, curRewardNo + 1);
        // From here on CheckTime asks for 24 hours instead of 15 minutes.
        Prefs.SetInt(ClaimedKey, 1);
        StampNow();
        canGive = false;
        GameAnalyticsManager.Instance.SendMeteorClaimEvent(curRewardNo);
        Hub.tutorial.MeteorClaimComplete();
        PlaceAtStart();
        this.Wait(RefallDelay, Fall);
    }

    private void CheckStartReward()
    {
        // Relies on ShowTimerUi having set canGive. Once the next gift is due, the last one is not
        // handed back.
        if (WasClaimedBefore && !canGive)
        {
            // The gift before the current one, wrapping round: of 5 gifts, current 0 gives 4 and
            // current 3 gives 2.
            int last = (curRewardNo + dailyMeteor.Length - 1) % dailyMeteor.Length;
            this.Wait(RegiftDelay, () => SpawnCurReward(last, isStart: true));
        }
    }

    private void SetCurRewardUi()
    {
        // A negative number counts as 0 and a large one wraps: 7 with 5 gifts gives 2. dailyMeteor
        // must not be empty, or the remainder throws.
        curRewardNo = Math.Max(Prefs.GetInt(RewardNoKey), 0) % dailyMeteor.Length;
        rewardImg.Sprite = dailyMeteor[curRewardNo].icon;
    }

    private bool CheckTime()
    {
        // With no readable time the wait starts over from now.
        if (StoredTime.Read(TimeKey) is not { } since)
        {
            StampNow();
            return canGive = false;
        }
        return canGive = WasClaimedBefore ? Hub.timeStamp.Check24Hours(since) : Hub.timeStamp.Check15Mins(since);
    }

    private void ShowTimerUi()
    {
        uiBtn.SetActive(true);
        // Two running countdowns would write to the same labels.
        countdown?.Stop();
        if (CheckTime())
            UpdateTimerText();
        else
            countdown = StartRoutine(StartCountdown());
    }

    private IEnumerator<Delay> StartCountdown()
    {
        // This time only feeds the text and the ticks; CheckTime alone ends the loop. It is fixed
        // here, so a claim needs a new countdown, which Fall starts.
        DateTime due = Countdown.Due(LocalTimeKey, WasClaimedBefore ? Countdown.Day : FirstWait);
        while (!CheckTime())
        {
            timeRemaining = Countdown.Left(due);
            UpdateTimerText();
            yield return Countdown.NextTick(due);
        }
        Log.Info(Countdown.ExpiredLine);
        UpdateTimerText();
        Hub.tutorial.MeteorClaim();
    }

    /// <summary>
    /// Under an hour only minutes and seconds are shown, as in 14:05.
    /// </summary>
    private void UpdateTimerText() => timerTxt.Text = timerUiTxt.Text =
        canGive ? "CLAIM" : timeRemaining.TotalHours >= 1 ? Countdown.Text(timeRemaining) : $"{timeRemaining:mm\\:ss}";
}
