/*
 * Decides when to ask for a rating and handles the answer. OnTutorialComplete opens the first
 * prompt and saves the time; from then on OnStart compares that time with today and, on a later
 * day, lets OnUpdate count up to the remote delay and open the prompt. The saved count, mirrored
 * in RateCount, limits how often this happens. OpenPrompt blocks dragging and sets isWaiting, and
 * CloseButton undoes both.
 */
namespace Thawline.Game;

// The rating prompt: once during the tutorial, then on later days, three times at most.
public sealed partial class TimeStamp : IUpdate
{
    private const string OldTimeKey = "OldTime", CounterKey = "rateCounter";
    private const string Never = "first";
    /// <summary>
    /// Counts 0, 1 and 2 may still ask and each prompt adds one, so the third leaves 3 and ends the
    /// asking. Rating adds 10, which passes the limit at once: 1 becomes 11.
    /// </summary>
    private const int LastCountThatAsks = 2, RatedBonus = 10;

    public required Entity RateUsScrean, ThankyouScreen, RatingScreen;
    public string curTimeStamp = Never;

    private bool isTimeCount;
    private float time;
    private int RateCount;
    private bool RateFullStar;
    private int star;

    public void OnUpdate()
    {
        if (!isTimeCount || RateCount > LastCountThatAsks)
            return;
        time += Clock.Delta;
        if (time < RemoteConfigValues.rate_us_timer)
            return;
        (time, isTimeCount) = (0f, false);
        OpenPrompt();
    }

    public void OnTutorialComplete()
    {
        if (Prefs.GetInt(CounterKey) != 0)
            return;
        OpenPrompt();
        StoredTime.Write(OldTimeKey, GetCurTime());
        curTimeStamp = Prefs.GetString(OldTimeKey);
    }

    public void lessthen3(int stars) => (star, RateFullStar) = (stars, false);

    public void Morethen3(int stars) => (star, RateFullStar) = (stars, true);

    public void RateNowButton()
    {
        GameAnalyticsManager.Instance.SendRatingEvent("Rate", star, 0);
        SetCount(RateCount + RatedBonus);
        if (RateFullStar)
            App.OpenUrl(GameManager.instance.urlAndroid);
        RatingScreen.SetActive(false);
        ThankyouScreen.SetActive(true);
    }

    public void CloseButton()
    {
        UiManager.Instance.dragController.Unblock();
        GameManager.instance.isWaiting = false;
        RateFullStar = false;
        GameAnalyticsManager.Instance.SendRatingEvent("Close", 0, RateCount);
    }

    public void ResetCounter() => SetCount(0);

    /// <summary>For the debug panel: pretends that a day has passed.</summary>
    public void Time24Hour()
    {
        DateTime tomorrow = GetCurTime().AddDays(1);
        StoredTime.Write(OldTimeKey, tomorrow);
        if (StoredTime.Read(Products.SubTime)?.Date is not { } subscribed)
            return;
        Log.Info($"U: {tomorrow}L: {subscribed}");
        if (tomorrow <= subscribed)
            return;
        // Whole days since midnight of the subscription day: from the 1st at 00:00 to the 2nd at
        // 10:00 is 34 hours, so 1.
        int days = (tomorrow - subscribed).Days;
        Log.Info($"H:{days}");
        isTimeCount |= days > 0;
    }

    protected override void OnStart()
    {
        curTimeStamp = Prefs.GetString(OldTimeKey, Never);
        RateCount = Prefs.GetInt(CounterKey);
        // Before the tutorial is complete the text is "first", which does not parse, so no timer
        // starts.
        if (StoredTime.Parse(curTimeStamp) is not { } lastStart)
            return;
        // Saved on each such start, so the next one is compared with this one. The dates are UTC,
        // so 23:59 to 00:01 counts as a new day.
        StoredTime.Write(OldTimeKey, GetCurTime());
        isTimeCount = CheckDayChange(lastStart);
    }

    private void OpenPrompt()
    {
        RateUsScrean.SetActive(true);
        UiManager.Instance.dragController.Block();
        GameManager.instance.isWaiting = true;
        // Sent before the count goes up, so it reports the number of earlier prompts.
        GameAnalyticsManager.Instance.SendRatingEvent("Open", 0, RateCount);
        SetCount(RateCount + 1);
    }

    private void SetCount(int count) => Prefs.SetInt(CounterKey, RateCount = count);
}
