/*
 * Grants one reward a day over a repeating week and decides when the button and pointers that lead
 * to it appear. Readiness lives in getDaily, worked out from the stored time of the last claim and
 * refreshed every few seconds. A claim grants the current day, stamps the time and stores the next
 * day's index, from which CheckForDailyRewards later reloads curDayCount. Opening the screen and
 * collecting both check readiness anew before relying on it.
 */
namespace Thawline.Game;

// The seven-day reward: when it is ready, and claiming it.
public sealed partial class IapMain
{
    private const string DayKey = "curDayCount";
    private const string ClaimTimeKey = "DailyReward";
    private const string LocalClaimTimeKey = "DailyRewardStamp";
    private const string DailyPetKey = "DailyPet";
    private const string PetSpaceKey = "PetSpace";
    private const float DailyCheckInterval = 5f;

    public required Entity DailyRewardScreen;

    /// <summary>The pulsing button that tells of a ready claim.</summary>
    public required Entity DailyRewardAnimBtn;

    /// <summary>The last of them points down the shop's list.</summary>
    public required Entity[] dailyTutoThings;

    public bool dailyAnimBtnShown = true;
    public bool dailytuto;

    /// <summary>A claim is ready.</summary>
    public bool getDaily;
    public int maxDayCount = 7;
    public int curDayCount;

    /// <summary>
    /// The claim time is written only by a claim, so its absence marks a player who has yet to make
    /// one.
    /// </summary>
    private static bool WasEverClaimed => StoredTime.Read(ClaimTimeKey) is not null;

    public void BtnOpenDailyRewardUi()
    {
        BtnCloseAll();
        Open(DailyRewardScreen);
        SetDailyData();
        DailyRewardAnimBtn.SetActive(false);
        // Closed without a claim, the screen leaves the button to come back.
        dailyAnimBtnShown = false;
    }

    public void BtnDailyRewardCollect()
    {
        // The periodic check can be five seconds old. Checking again at the press also stops a
        // second press from granting twice, as the first has stamped the time.
        CheckDailyRewardReady();
        if (getDaily)
            ClaimDailyReward();
        ShowDailyPointers(false);
        AudioManager.Instance.OnButtonClick();
        DailyRewardScreen.SetActive(false);
        DailyRewardAnimBtn.SetActive(false);
        // With the shop still open underneath, the player stays held until that closes too.
        if (!shopUi.IsActive)
            ReleasePlayer();
    }

    public void DailyTutorial()
    {
        // The pointers guide only the first claim ever. This call also sets dailytuto, which the
        // next line tests.
        ShowDailyPointers(getDaily && !WasEverClaimed);
        if (!dailytuto)
            return;
        HoldPlayer();
        DailyRewardAnimBtn.SetActive(true);
    }

    /// <summary>
    /// Without a stored claim the reward is ready at once; otherwise the time check decides.
    /// </summary>
    public void CheckDailyRewardReady() =>
        getDaily = StoredTime.Read(ClaimTimeKey) is not { } claimed || Hub.timeStamp.Check24Hours(claimed);

    private void StartDailyChecks()
    {
        CheckForDailyRewards();
        CallEvery(CheckDailyRewardReady, DailyCheckInterval, DailyCheckInterval);
        // The flag starts out true, which holds the pulsing button back for the first five
        // seconds.
        this.Wait(DailyCheckInterval, () => dailyAnimBtnShown = false);
    }

    private void ClaimDailyReward()
    {
        // The grant comes before the stored day moves on. After index 6, (6 + 1) % 7 gives 0 and
        // the week begins again.
        GrantDay(curDayCount);
        Countdown.StampNow(ClaimTimeKey, LocalClaimTimeKey);
        Prefs.SetInt(DayKey, (curDayCount + 1) % maxDayCount);
        dailyAnimBtnShown = false;
        ShowData();
    }

    private void GrantDay(int day)
    {
        // MarkOwned is reached only on the pet day. Once the pet has been marked, later weeks fall
        // through to that day's resources.
        if (day == DailyRewards.PetDay && Products.MarkOwned(DailyPetKey))
        {
            if (Products.IsOwned(Products.PremiumPack))
                return;
            Hub.petMain.ReplacePet(Hub.petMain.pandaNo);
            Prefs.SetInt(PetSpaceKey, 1);
            return;
        }
        // The resource list of this day is empty, so the loop below adds nothing to the token.
        if (day == DailyRewards.TokenDay)
            BuyZizire(DailyRewards.Tokens);
        foreach ((CollectableTypes kind, int amount) in DailyRewards.Resources[day])
            GiveAndShow(kind, amount);
    }

    private void ShowDailyPointers(bool on)
    {
        dailytuto = on;
        foreach (Entity pointer in dailyTutoThings)
            pointer.SetActive(on);
    }

    private void UpdateDailyMarkers()
    {
        if (!getDaily)
            return;
        if (checkScroll)
            CheckScrollForDaily();
        // The flag lets the button be raised once per cycle; opening the screen or claiming clears
        // it.
        if (!dailyAnimBtnShown && storeButton.IsActive && UiManager.IsPlaying && !DailyRewardScreen.IsActive)
        {
            DailyRewardAnimBtn.SetActive(true);
            dailyAnimBtnShown = true;
        }
    }

    private void CheckScrollForDaily()
    {
        // A position at or below the threshold counts as in view. The marker returns when the
        // player scrolls away, but the tutorial pointer, once hidden here, stays hidden.
        bool inView = scrollbar.NormalizedPosition.Y <= scDailyReward;
        dailyClaim[^1].SetActive(!inView);
        if (inView)
            dailyTutoThings[^1].SetActive(false);
    }
}
