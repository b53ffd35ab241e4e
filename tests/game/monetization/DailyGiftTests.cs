/*
 * Checks the two gifts tied to the calendar: the seven-day reward in the shop and the meteor,
 * which falls after some play time and then gives one gift a day. The tests move the wall clock
 * with After, AdjustTime or Advance, apart from the play time that Run adds, and claim through
 * Claim or TryTake. Several also change the time zone or set the clock back to show that neither
 * brings a gift sooner. Goods, tokens and pets are compared before and after a claim.
 */
using static Thawline.Game.CollectableTypes;

namespace Thawline.Tests;

public sealed class DailyGiftTests
{
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);
    private static readonly TimeZoneInfo FarEast =
        TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(13), "East", "East");

    private static MeteorDaily DailyMeteor => Find<MeteorDaily>();

    [Fact]
    public void TheRewardWeekRunsInOrderAndBringsItsPetOnlyOnce()
    {
        using Driver game = Town();
        // One row per day, with the columns in the order of Wealth: wood, coal, iron, gold,
        // diamond, meat, Zizire. The last row is all zeros because that day brings the pet.
        int[][] gains =
        [
            [50, 0, 0, 0, 0, 0, 0], [0, 100, 0, 0, 0, 0, 0], [0, 0, 200, 0, 0, 0, 0], [0, 0, 0, 0, 0, 0, 1],
            [0, 0, 0, 250, 0, 0, 0], [0, 0, 0, 0, 300, 0, 0], [0, 0, 0, 0, 0, 0, 0],
        ];
        for (int day = 0; day < 14; day++)
        {
            int[] before = Wealth();
            Claim(game);

            // Day 7 uses row 0 again. On day 13 the panda is already owned, so 50 gold and 5 meat
            // come in its place.
            Assert.Equal(day == 13 ? [0, 0, 0, 50, 0, 5, 0] : gains[day % 7], Wealth().Zip(before, (now, was) => now - was));
            Assert.Equal((day >= 6, true), (PetMain.IsOwned(PetTable.Panda.Number), IsFree));
            // A missed day neither resets the week nor skips a slot.
            game.After(day == 2 ? Day * 3 : Day);
        }

        static int[] Wealth() => [.. Held(Wood, Coal, Iron, Gold, Diamond, Meat), UiManager.Zizire];
    }

    [Fact]
    public void NeitherAnotherTimeZoneNorAClockSetBackBringsTheNextClaimSooner()
    {
        using Driver game = Town();
        Claim(game);
        DateTimeOffset claimed = game.WallClock.GetUtcNow();

        game.WallClock.SetLocalTimeZone(FarEast);
        // Twenty of the 24 hours have passed, so just under 4 remain; the 13 hours of the new zone
        // must not count.
        game.After(TimeSpan.FromHours(20)).TapButton("Open shop");
        Assert.False(Shop.getDaily);
        Assert.StartsWith("03:59:5", Shop.dailyTimerTxts[1].Text);

        // The next claim is due one day after the first. With the clock two days before it, just
        // under 72 hours remain.
        game.WallClock.AdjustTime(claimed - Day * 2);
        game.Resume().TapButton("Open shop");
        Assert.StartsWith("71:59:5", Shop.dailyTimerTxts[1].Text);
        // Calls the collection directly, so it must refuse by itself: the 50 wood from the first
        // claim stays the only gain.
        Shop.BtnDailyRewardCollect();
        Assert.Equal([50, 0], Held(Wood, Coal));

        // The day ends while the shop is open.
        game.WallClock.AdjustTime(claimed + Day - TimeSpan.FromSeconds(3));
        game.Run(4f);
        game.TapButton("Claim daily");
        Assert.Equal([50, 100], Held(Wood, Coal));
        Assert.True(Tuning.isWaiting);
    }

    [Fact]
    public void TheCountdownLosesOneSecondASecondHoweverOftenTheShopOpened()
    {
        using Driver game = Town();
        Claim(game);
        // If each opening started a countdown of its own, ten seconds of play would take 40 off
        // the timer instead of 10.
        for (int i = 0; i < 3; i++)
            Shop.BtnOpenIapShop();

        TimeSpan before = TimeSpan.Parse(Tick(2.5f));
        Assert.Equal(TimeSpan.FromSeconds(10), before - TimeSpan.Parse(Tick(10f)));

        string Tick(float seconds)
        {
            game.Run(seconds);
            return Shop.dailyTimerTxts[1].Text;
        }
    }

    [Fact]
    public void TheMeteorFallsAfterItsPlayTimeAndThenGivesItsCycleOnceADay()
    {
        using Driver game = Town(("drop_meteor_first_time", 30));
        // The 30 seconds of play add up across the restart: 14 before it, 4 without a meteor, and
        // at most 12 more until it falls.
        game.Run(14f);
        Assert.False(game.Resume().TryRunUntil(() => DailyMeteor.isIntroduced, 4f));
        game.RunUntil(() => DailyMeteor.meteorBreak.IsActive, 12f);
        Assert.StartsWith("14:5", DailyMeteor.timerTxt.Text);
        // The first gift ripens 15 minutes after the fall, so at 14 it can't be taken yet.
        Assert.False(TryTake(game.After(TimeSpan.FromMinutes(14))));

        game.After(TimeSpan.FromMinutes(1));
        // One round more than there are gifts, to show that the cycle begins again with the first.
        for (int day = 0; day <= OfferTable.MeteorGifts.Count; day++)
        {
            string gift = OfferTable.MeteorGifts[day % OfferTable.MeteorGifts.Count];
            // Worked out before the gift is taken, as the tokens grow by 2 only when the gift is
            // Zizire.
            int tokens = UiManager.Zizire + (gift == Products.Zizire ? 2 : 0);
            Assert.Equal("CLAIM", DailyMeteor.timerUiTxt.Text);
            Assert.True(TryTake(game));
            AssertHas(gift, tokens);

            // The zone changes every round while 2 + 22 hours pass. The timer must show 24 - 2
            // hours whatever the zone.
            game.WallClock.SetLocalTimeZone(day % 2 == 0 ? FarEast : TimeZoneInfo.Utc);
            game.After(TimeSpan.FromHours(2)).Run(2f);
            AssertHas(gift, tokens);
            Assert.StartsWith("21:59:", DailyMeteor.timerTxt.Text);
            Assert.False(TryTake(game));
            game.After(TimeSpan.FromHours(22));
        }

        // With the clock five days back the next gift lies in the future, even after a restart.
        game.WallClock.AdjustTime(game.WallClock.GetUtcNow() - Day * 5);
        Assert.False(TryTake(game.Resume()));
    }

    [Fact]
    public void AGiftThatRipensDuringPlayIsPointedOutAndGivesTheJoystickBack()
    {
        using var game = new Driver(SceneIndex.WreckShore).Serving(("drop_meteor_first_time", 0));
        game.Lit(3).AtStep("Coal1").Resume().RunUntil(() => DailyMeteor.meteorBreak.IsActive);
        TutorialThings hint = Tutorial.eventBaseTuto.Single(each => each.name == "MeteorClaim");

        game.WallClock.Advance(TimeSpan.FromMinutes(15));
        // The hint has to take the camera by itself once the gift is ripe, as nothing has been
        // tapped.
        game.RunUntil(() => DailyMeteor.canGive && Tutorial.cameraSet, 2f);
        game.AwaitControl();
        Assert.True(TryTake(game));
        game.Run(8f);
        Assert.Equal((true, true, false), (hint.done, IsFree, DailyMeteor.camMeteorDrop.IsActive));
    }

    [Fact]
    public void TheDailyBunnyComesBackAtEveryStartWithItsStepsCountedOnce()
    {
        using Driver game = Town();
        Hub.sellUpgrade.SpeedUpgrade(1, true);
        float plain = game.Player.speedPlayer;
        Prefs.SetInt("MeteorDailyIntroduced", 1);
        Prefs.SetInt("MeteorDailyFirstTime", 1);
        // Sets the count to one past the bunny's index, which makes the bunny the gift last given.
        Prefs.SetInt("MeteorRewardNo", OfferTable.MeteorGifts.ToList().IndexOf(Products.Bunny) + 1);
        StoredTime.Write("MeteorDailyTime", game.WallClock.GetUtcNow());

        for (int start = 0; start < 3; start++)
        {
            game.Resume().RunUntil(() => Hub.petMain.rvPetNo == PetTable.Bunny.Number, 6f);
            game.Run(1f);
            // The pet adds four speed steps to the plain speed. If a start added them to a stored
            // sum, the later rounds would show 8 or 12.
            Assert.Equal(plain + 4f * (float)RemoteConfigValues.upgrade_incamount_speed, game.Player.speedPlayer, 0.001f);
        }
    }

    [Fact]
    public void UnreadableTimesCountAsNever()
    {
        using Driver game = Town();
        // February has no 31st and a day has no hour 25, so this text can't be read as a time. The
        // numbers saved below lie outside their ranges too.
        foreach (string key in (string[])["DailyReward", "DailyRewardStamp", "MeteorDailyTime", "MeteorDailyTimeStamp"])
            Prefs.SetString(key, "31.02.2030 25:00");
        Prefs.SetInt("MeteorDailyIntroduced", 1);
        Prefs.SetInt("MeteorRewardNo", -3);
        Prefs.SetInt("curDayCount", 99);

        Claim(game.Resume());
        // The claim succeeds and leaves the day count at 0, and the meteor starts a new wait of 15
        // minutes.
        Assert.Equal(0, Shop.curDayCount);
        Assert.StartsWith("14:5", DailyMeteor.timerTxt.Text);
    }

    private static void Claim(Driver game)
    {
        game.RunUntil(() => Shop.DailyRewardAnimBtn.IsActive, 6f);
        game.TapButton("Daily gift");
        game.TapButton("Claim");
    }

    /// <summary>
    /// Walks to the crater and tells success by the saved time, which changes only when a gift is
    /// taken.
    /// </summary>
    private static bool TryTake(Driver game)
    {
        string before = Prefs.GetString("MeteorDailyTime");
        game.Visit("Meteor crater");
        return Prefs.GetString("MeteorDailyTime") != before;
    }

    /// <summary>
    /// Every kind of gift is checked each time, not just the expected one, so a gift left over from
    /// an earlier day fails as well. A gift that is no pet expects pet number -1.
    /// </summary>
    private static void AssertHas(string gift, int tokens)
    {
        IdlePlayerController player = Hub.playerControler;
        PetMain pets = Hub.petMain;
        Assert.Equal(tokens, UiManager.Zizire);
        Assert.Equal(gift == "HoverBoard", player.OnRide(AnimalType.HoverBoard).Entity.IsActive);
        Assert.Equal(gift == "FlameThrower", player.flam.isFlamePower);
        Assert.Equal(Products.PetNumber(gift) ?? -1, pets.rvPetNo);
    }
}
