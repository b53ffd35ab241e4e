/*
 * Plays the opening tutorial in a simulated game and checks which step is current, what its arrow,
 * hand and panel show, and what a restart keeps. A test first sets up saved state through the
 * chained calls on the driver or by writing Prefs, then calls Resume to start the game on that
 * state, and only then steers, taps or hands over goods. Results are read from the static Tutorial
 * members. The order matters: a value that the start is meant to pick up has to be saved before
 * Resume.
 */
using static Thawline.Game.CollectableTypes;
using Sites = Thawline.Content.WreckShore.Sites;

namespace Thawline.Tests;

public sealed class TutorialTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of this class for every test case, so each case gets its own
    /// driver and Dispose ends it.
    /// </summary>
    private readonly Driver game = new Driver(SceneIndex.WreckShore).Undisturbed();

    /// <summary>
    /// Read afresh at each use, so a waiting condition such as Step != "UpgradeFuel" follows the
    /// tutorial as it moves on.
    /// </summary>
    private static string Step => Tutorial.Current!.name;

    public void Dispose() => game.Dispose();

    [Fact]
    public void FollowingTheArrowAloneBringsTheFirstFireToCoverThree()
    {
        game.Resume();
        // The fire's cover is the goal, and the only guidance used is the arrow's position. The
        // limit on game seconds turns a step that can't be completed this way into a failure that
        // names the step.
        while (Tutorial.center1!.curCover < 3)
        {
            Assert.True(game.Seconds < 150, $"Still at {Step}.");
            Vector2 way = (Tutorial.Current!.Aerrow!.Position - game.Player.Entity.Position).XZ();
            // The stick is let go when the step is done, its arrow is hidden, the tutorial camera
            // is on, or the player is within 0.3 of the target, where the direction would be too
            // short to steer by.
            if (Tutorial.Current is { done: false, Aerrow.IsActive: true } && !Tutorial.cameraSet && way.Length() > 0.3f)
                game.Steer(way);
            else
                game.Release();
        }

        Assert.Equal(3, Tutorial.tutoReach);
    }

    [Fact]
    public void TheFirstFireIsHeldWhileGatheringAndARestartKeepsTheCount()
    {
        game.Resume(bare: true);
        Give((Wood, 2));
        // Two of the five wood are in the bag while the player stands by the fire. Still holding 2
        // afterwards shows that the fire took none, and the second Resume shows that the count
        // outlives a restart.
        game.StandBy(Tutorial.center1!, 1f);
        game.Resume(bare: true);
        Assert.Equal((2, "Collect 5 wood", "2/5"), (Held(Wood), Tutorial.tutoTxt.Text, Tutorial.tutoCountTxt.Text));
        Assert.False(Tutorial.center1!.uiCanvas.IsActive);
    }

    /// <summary>
    /// Only step 2 with cover 2 and no land reset holds the fire. The other rows each move off that
    /// case: an earlier step and cover, a later step, and LandReset set to 1.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0, false)]
    [InlineData(2, 2, 0, true)]
    [InlineData(3, 2, 0, false)]
    [InlineData(2, 2, 1, false)]
    public void TheFirstFireIsHeldForChoppingButNotForFeedingNorAfterTheLandReset(int step, int cover, int landReset, bool held)
    {
        // Saves one done flag for each step before the wanted one: step 2 writes 2tutoDone0 and
        // 2tutoDone1, and tutoReach then reads 2. The cast to object lets these pairs join the
        // first one in a single list.
        game.Lit(cover).Saved([("LandReset", landReset), .. Enumerable.Range(0, step).Select(i => ($"2tutoDone{i}", (object)1))]);
        game.Resume(bare: true);
        Assert.Equal((step, held), (Tutorial.tutoReach, !Tutorial.center1!.uiCanvas.IsActive));
    }

    [Fact]
    public void StepsWhoseDeedWasDoneEarlierArePassedOver()
    {
        game.Lit(7).AtStep("Coal1");
        // These deeds are saved while the tutorial stands at Coal1, so the start has to pass over
        // all the steps they satisfy and come to rest on one whose name begins with NPC.
        Array.ForEach(["StorageLevel", "FuelLevel", "Wolf"], key => Prefs.SetInt(key, 1));
        Array.ForEach(["Coal", "CoalSold", "Iron"], key => Prefs.SetInt(key, 5));
        game.Resume(bare: true);
        Assert.StartsWith("NPC", Step);
    }

    [Fact]
    public void WithoutCoinsTheArrowLeadsToTheMarketBeforeTheArmory()
    {
        Prefs.SetInt("Coins", 0);
        Prefs.SetInt("Gem", 10);
        game.Lit(4).AtStep("UpgradeFuel").Resume(bare: true);
        // The arrow's position is read again after the sale, because its target changes: with no
        // coins it leads to where "Sell all" can be tapped, and afterwards to where fuel is sold.
        game.Travel(Tutorial.Current!.Aerrow!.Position.XZ());
        game.TapButton("Sell all");
        game.Run(0.5f);
        game.Travel(Tutorial.Current!.Aerrow!.Position.XZ());
        game.TapButton("Buy Fuel");
        game.RunUntil(() => Step != "UpgradeFuel", within: 3f);
    }

    [Fact]
    public void ADoneStepPointsAtNothingWhileItsTickShows()
    {
        game.Resume();
        // Both pointers must be seen first, or their absence later would prove nothing.
        game.RunUntil(() => Tutorial.Current!.Aerrow!.IsActive && Tutorial.headArrow.IsActive);
        TutorialThings step = Tutorial.Current!;
        Give((Wood, 5));
        // Frame 0 is checked before the game steps, so the pointers have to vanish as soon as the
        // wood is given. Assert.Same proves that the finished step is still current during these
        // ten frames, rather than replaced by one without an arrow.
        for (int frame = 0; frame < 10; frame++)
        {
            Assert.Same(step, Tutorial.Current);
            Assert.False(step.Aerrow!.IsActive || Tutorial.headArrow.IsActive, $"Still pointing {frame} frames after it was done.");
            game.Step();
        }
    }

    [Fact]
    public void APurchaseThatMarksTheCurrentStepMovesOn()
    {
        game.Lit(3).AtStep("Coal1").Resume(bare: true);
        // No coal is put in the bag here; the call alone has to complete Coal1.
        Tutorial.InventoryAddOnPurchase(Coal);
        game.RunUntil(() => Step == "SellCoal", within: 2f);
    }

    [Fact]
    public void IronCountsForALaterStepAndASaleCompletesOnlyOne()
    {
        game.Lit(3).AtStep("SellCoal").Resume(bare: true);
        // The five iron complete Iron1 while SellCoal is still current. Removing the coal then
        // completes SellCoal, and the tutorial must stop at UpgradeBag although three seconds
        // pass.
        Give((Iron, 5), (Coal, 10));
        Assert.True(Tutorial.CheckTutoIsComplete("Iron1"));
        Bag.RemoveInventory(Coal, 10, true);
        game.Run(3f);
        Assert.Equal("UpgradeBag", Step);
    }

    [Fact]
    public void OldKeysCountAndAFinishedListReadsZero()
    {
        // This key lacks the leading 2 of the flags saved in the test above, yet it still counts
        // as one finished step.
        Prefs.SetInt("tutoDone0", 1);
        game.Resume(bare: true);
        Assert.Equal(1, Tutorial.tutoReach);

        game.PastTutorial().Resume(bare: true);
        // With the whole list finished, tutoReach is 0 rather than the number of steps, so
        // tutoDone is what tells this state from a new game.
        Assert.Equal((0, true, false), (Tutorial.tutoReach, Tutorial.tutoDone, Tutorial.tutoPanel.IsActive));
    }

    [Theory]
    [InlineData("MeteorClaim")]
    [InlineData("PetSecond")]
    public void AnEventHintTakesThePanelOnceAndGivesItAndTheJoystickBack(string name)
    {
        game.Resume(bare: true);
        (Action Show, Action Complete) Hint() =>
            name == "PetSecond"
                ? (Tutorial.PetSecond, Tutorial.PetSecondComplete) : (Tutorial.MeteorClaim, Tutorial.MeteorClaimComplete);
        // The step's own text is the yardstick: the hint must replace it, completing the hint must
        // bring it back, and after a restart a second showing must leave it alone.
        string step = Tutorial.tutoTxt.Text;
        Hint().Show();
        Assert.NotEqual(step, Tutorial.tutoTxt.Text);
        game.AwaitControl();
        Hint().Complete();
        Assert.Equal(step, Tutorial.tutoTxt.Text);

        game.Resume(bare: true);
        Hint().Show();
        Assert.Equal(step, Tutorial.tutoTxt.Text);
    }

    [Fact]
    public void TheIdleHandShowsTwiceAndTappingThePanelReplaysTheCamera()
    {
        game.Resume(bare: true);
        // The hand accompanies the first two blinks and not the third. The brief steer between
        // rounds ends the idle spell, so that each round has to wait for a new one.
        for (int blink = 1; blink <= 3; blink++)
        {
            game.RunUntil(() => Tutorial.animTuto.Enabled);
            Assert.Equal(blink <= 2, Tutorial.animHand.IsActive);
            game.Steer(Vector2.UnitX, 0.05f);
            game.Release();
        }

        game.TapButton("Tutorial");
        Assert.True(Tutorial.Current!._camera!.IsRunning && !Tutorial.mainCam.IsActive);
        game.AwaitControl();
        Assert.True(Tutorial.mainCam.IsActive);
    }

    [Fact]
    public void TheIdleHandStandsAsideForWhatPointsToAGoalBelowIt()
    {
        game.Lit(4).AtStep("UpgradeFuel").Resume();
        // Coins for the fuel upgrade are handed over so that the arrow leads to the purchase and
        // not to the market first.
        Extensions.ScoreAdder(UiManager.Instance.sellUpgrade.PriceOf(PlayerStat.Fuel));
        game.AwaitControl();
        Entity layer = Scenes.Root.FindNamed("While free")!, goal = Tutorial.Current!.Aerrow!;
        // From 16 units away the goal is off the screen and the edge marker points to it, so the
        // layer holding the idle hints must give way.
        game.StandAt(goal.Position.XZ() + new Vector2(0f, 16f), seconds: 0.5f);
        game.RunUntil(() => Tutorial.animHand.IsActiveSelf, within: 20f);
        game.Run(0.1f);
        Assert.True(Scenes.Root.FindNamed("Edge marker")!.IsActive, "The goal is in view.");
        Assert.False(layer.IsActive);

        // At 3 units along Z the goal itself is in view, which the absent edge marker confirms,
        // and the layer still gives way. At 6 units along X nothing is in its way and it returns.
        game.StandAt(goal.Position.XZ() + new Vector2(0f, 3f), seconds: 0.5f);
        Assert.False(Scenes.Root.FindNamed("Edge marker")!.IsActive, "The goal is out of view.");
        Assert.False(layer.IsActive);

        game.StandAt(goal.Position.XZ() + new Vector2(6f, 0f), seconds: 0.5f);
        Assert.True(layer.IsActive);
    }
}
