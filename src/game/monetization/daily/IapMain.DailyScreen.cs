/*
 * Draws the seven days, the progress bar and the timer labels from getDaily and curDayCount.
 * SetDailyData first calls CheckForDailyRewards, which refreshes both and starts a countdown if no
 * claim is ready. When that countdown finds the claim ready, it calls SetDailyData again, so the
 * screen turns over by itself.
 */
namespace Thawline.Game;

// How the reward week and its countdown are shown.
public sealed partial class IapMain
{
    public required DailyClaimData[] dailyClaimDatas;
    public required Picture[] day7Img;
    public required Sprite day7Peng, day7Chest;
    public required Sprite btnNormalImgBig, btnD7NormalImgBig, btnGreenImgBig, btnD7GreenImgBig;
    public required Picture fillBar;

    /// <summary>A button's caption first, then a clock.</summary>
    public required Label[] dailyTimerTxts;
    public required Button[] dailyCalimBtns;

    /// <summary>Markers shown while a claim is ready. The last of them points down the shop's list.</summary>
    public required Entity[] dailyClaim;
    public TimeSpan timeRemaining;

    private Routine? countdown;

    public void SetDailyData()
    {
        CheckForDailyRewards();
        // Index 0 with nothing ready means the last day was just claimed, so all seven ticks stay
        // until the next claim is ready.
        bool weekDone = curDayCount == 0 && !getDaily;
        int claimedDays = weekDone ? maxDayCount : curDayCount;
        for (int day = 0; day < dailyClaimDatas.Length; day++)
        {
            bool ready = getDaily && day == curDayCount;
            dailyClaimDatas[day].Show(TileOf(day, ready), claimed: day < claimedDays, ready);
        }
        // The ready day counts as filled: with two days claimed and the third ready, the bar
        // stands at 3/7.
        fillBar.Fill = (claimedDays + (getDaily ? 1f : 0f)) / maxDayCount;
        foreach (Picture picture in day7Img)
            picture.Sprite = Products.IsOwned(DailyPetKey) ? day7Chest : day7Peng;
        foreach (Button claim in dailyCalimBtns)
            claim.Interactable = getDaily;
    }

    private Sprite TileOf(int day, bool ready) => day == DailyRewards.PetDay
        ? ready ? btnD7GreenImgBig : btnD7NormalImgBig
        : ready ? btnGreenImgBig : btnNormalImgBig;

    private void CheckForDailyRewards()
    {
        CheckDailyRewardReady();
        // Each refresh would otherwise add another routine writing to the same labels.
        countdown?.Stop();
        if (getDaily)
            (dailyTimerTxts[0].Text, dailyTimerTxts[1].Text) = ("Claim", Countdown.Text(TimeSpan.Zero));
        else
            countdown = StartRoutine(StartCountdown());
        // Clamped to 0 through 6, so a stored value out of range cannot select a day that does not
        // exist.
        curDayCount = Math.Clamp(Prefs.GetInt(DayKey), 0, maxDayCount - 1);
        foreach (Entity marker in dailyClaim)
            marker.SetActive(getDaily);
    }

    private IEnumerator<Delay> StartCountdown()
    {
        DateTime due = Countdown.Due(LocalClaimTimeKey, Countdown.Day);
        // Readiness ends the loop, not the due time. If the clock text reaches zero first, it
        // stays there and the check repeats each second.
        while (!getDaily)
        {
            timeRemaining = Countdown.Left(due);
            UpdateTimerText();
            yield return Countdown.NextTick(due);
            CheckDailyRewardReady();
        }
        Log.Info(Countdown.ExpiredLine);
        SetDailyData();
    }

    private void UpdateTimerText()
    {
        string text = Countdown.Text(timeRemaining);
        foreach (Label label in dailyTimerTxts)
            label.Text = text;
    }
}
