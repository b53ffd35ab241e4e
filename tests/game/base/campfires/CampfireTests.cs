/*
 * Follows the campfires of the first land: feeding them, the growth of their warm zone, what that
 * unlocks, and the resources scattered around. The game is built unstarted, so a test can first
 * choose with Lit how far the fires have come and then start it with Resume. A second Resume
 * restarts from the save. Most checks read the landing's fire, which is looked up afresh at each
 * use and so belongs to the current run.
 */
using static Thawline.Game.CollectableTypes;
using Sites = Thawline.Content.WreckShore.Sites;

namespace Thawline.Tests;

public sealed class CampfireTests : IDisposable
{
    private readonly Driver game = new Driver(SceneIndex.WreckShore).PastTutorial();

    private static CenterPoint Landing => Find<CenterPoint>(Sites.Landing.Name);

    /// <summary>
    /// Amounts count down: each entry is what the fire still lacks of one kind, and 0 means
    /// satisfied.
    /// </summary>
    private static int[] Missing => [.. Landing.allNeeds.Select(need => need.curCollection)];

    public void Dispose() => game.Dispose();

    [Fact]
    public void AFireTakesOnlyWhatItMissesAndRemembersItAcrossARestart()
    {
        game.Lit(3).Resume(bare: true);
        int[] asked = Missing;
        // This level needs no iron, so all four pieces must stay in the bag while both pieces of
        // wood go.
        Give((Wood, 2), (Iron, 4));
        game.StandBy(Landing, 1f);
        game.Resume(bare: true);

        Assert.Equal([asked[0] - 2, asked[1], 0], Missing);
        Assert.Equal((0, 4, 2), (Held(Wood), Held(Iron), Prefs.GetInt("WoodOnFire")));
    }

    [Fact]
    public void ACompletedLevelGrowsTheZoneAndTakesNoMoreUntilThePlayerComesBack()
    {
        game.Resume(bare: true);
        // Kept to show that the fog moves out only while the camera watches the growth and then
        // returns to exactly this value.
        float fog = Atmosphere.Current.FogEnd;
        // The wood is surplus: it must still be held after the growth and go into the fire only
        // when the player stands by it again.
        Give((Wood, 3));
        game.CompleteLevel(Landing);
        game.Run(1f);
        Assert.True(Landing.targetCam.IsRunning && Tuning.centerPointUpgrading && Atmosphere.Current.FogEnd > fog);

        game.Run(7f);
        Assert.Equal(9.71f, Landing.mainMask.LocalScale.X, 0.01f);
        Assert.False(Landing.targetCam.IsRunning || Tuning.centerPointUpgrading);
        Assert.Equal((fog, 3), (Atmosphere.Current.FogEnd, Held(Wood)));

        game.StandBy(Landing, 1f);
        Assert.Equal(0, Held(Wood));
    }

    [Fact]
    public void AKindLiesInTheSnowOnlyOnceAFireHasAskedForIt()
    {
        // Looks the patch up by name on each call, so it also works after the scene has changed.
        static Entity Patch(CollectableTypes kind) => Scenes.Root.FindNamed(kind + " patch")!;
        game.Lit(2).Resume();
        Assert.Equal((true, false), (Patch(Wood).IsActive, Patch(Coal).IsActive));
        game.CompleteLevel(Landing);
        Assert.Equal((true, false), (Patch(Coal).IsActive, Patch(Iron).IsActive));
    }

    [Fact]
    public void QuittingInTheMiddleOfAGrowthKeepsTheZoneAndTheNewModel()
    {
        game.Resume(bare: true).CompleteLevel(Landing);
        // Restarts without waiting for the growth. The expected width is the same 9.71 that a
        // growth reaches when it runs to its end.
        game.Resume(bare: true);
        Assert.Equal(9.71f, Landing.mainMask.LocalScale.X, 0.01f);
        Assert.Equal(1, Array.FindIndex(Landing.campFireVarants, model => model.IsActive));
    }

    [Fact]
    public void LevelsCompletedDuringAGrowthAllShowAndTheLastEndsTheFeeding()
    {
        game.Resume(bare: true);
        // No growth is awaited between levels, so they pile up, and the eight seconds afterwards
        // must be enough for the last one to settle.
        while (!Landing.maxed)
            game.CompleteLevel(Landing);
        game.Run(8f);
        // The mask's scale is a diameter, hence twice the full radius.
        Assert.Equal(Sites.Landing.FullRadius * 2f, Landing.mainMask.LocalScale.X, 0.01f);
        Assert.False(Landing.uiCanvas.IsActive || Tuning.centerPointUpgrading);
        Assert.Single(Landing.campFireVarants, model => model.IsActive);

        Give((Wood, 5));
        // Read after giving, so the check holds whatever wood the bag had before.
        int held = Held(Wood);
        game.StandBy(Landing, 1f);
        Assert.Equal(held, Held(Wood));
    }

    [Fact]
    public void APetsDeliveriesCompleteALevelWithoutTheBag()
    {
        game.Resume(bare: true);
        // The sum is taken once, before the loop, because completing the level changes what is
        // missing. Each call delivers one unit.
        for (int units = Missing.Sum(); units > 0; units--)
            Landing.TakeFromOther(Vector3.Zero);
        Assert.Equal((2, 0), (Landing.curCover, Prefs.GetInt("WoodOnFire")));
    }

    [Fact]
    public void LightingAFireRevealsTheNextAndLaterItsResources()
    {
        game.Lit(7).Resume(bare: true);
        CenterPoint quarry = Find<CenterPoint>(Sites.Quarry.Name);
        UnlockManager unlocks = Hub.unlockManager;
        Assert.Equal((true, 0f), (quarry.isLocked, quarry.mainMask.LocalScale.X));
        // The next fire and the rock are both still off; lighting the quarry turns on the fire at
        // once, while the rock is checked only after a restart.
        Assert.False(Find<CenterPoint>(Sites.Meadow.Name).IsRunning || unlocks.IsCollectableOn(Rock));

        game.CompleteLevel(quarry);
        Assert.Same(quarry, unlocks.lastUnlockedCenter);
        Assert.True(Find<CenterPoint>(Sites.Meadow.Name).IsRunning);

        game.Resume(bare: true);
        Assert.True(Find<CenterPoint>(Sites.Meadow.Name).IsRunning && Hub.unlockManager.IsCollectableOn(Rock));
        Assert.False(Find<CenterPoint>(Sites.OldFarm.Name).IsRunning);
    }

    [Fact]
    public void TheZoneUnlocksAPadForNothingAndTheFirstVisitOpensItsPanel()
    {
        game.Lit(4).Resume(bare: true);
        // Single also asserts that exactly one pad in the scene belongs to a warehouse.
        TriggerScript pad = Scenes.Root.FindAll<TriggerScript>().Single(each => each.wareHouse is not null);
        int coins = UiManager.TotalCoins;
        Assert.False(pad.wareHouse!.unLocked || pad.circleTrigger.IsActive);

        game.CompleteLevel(Landing);
        game.RunUntil(() => pad.wareHouse.unLocked);
        Assert.Equal((coins, 0, false), (UiManager.TotalCoins, pad.wareHouse.unlockPrice, pad.isTrigger));

        game.StandAt(pad.Entity.Position);
        Assert.True(pad.isTrigger && Hub.sellUpgrade.warehouseUi.IsActive);
    }

    /// <summary>
    /// With 40 units missing there are 100 pickups, split 76 to 24, close to the 3 to 1 of the
    /// needs. Missing 60 or 120 both give 120, a locked fire gets far fewer, and a fire that lacks
    /// nothing gets none.
    /// </summary>
    [Theory]
    [InlineData(30, 10, false, 76, 24)]
    [InlineData(60, 0, false, 120, 0)]
    [InlineData(120, 0, false, 120, 0)]
    [InlineData(30, 0, true, 16, 0)]
    [InlineData(0, 0, false, 0, 0)]
    public void TheScatterFollowsWhatIsMissing(int wood, int coal, bool locked, int woodPickups, int coalPickups)
    {
        game.Lit(2).Resume();
        (Landing.allNeeds[0].curCollection, Landing.allNeeds[1].curCollection, Landing.isLocked) = (wood, coal, locked);
        // Every point is accepted as open ground, so the terrain cannot change the counts.
        Landing.resMix!.isOpenGround = _ => true;
        Landing.resMix.SetandSpawnResource();
        game.Step(0.0001f);

        TakeSingle[] pickups = [.. Landing.resMix.spawnParent.FindAll<TakeSingle>()];
        Assert.Equal((woodPickups, coalPickups), (Count(Wood), Count(Coal)));
        Assert.All(pickups, each =>
            Assert.True(Vector2.Distance(each.Entity.Position.XZ(), Sites.Landing.At) > Landing.curCoverSize / 2f));

        int Count(CollectableTypes kind) => pickups.Count(each => each.collectableTypes == kind);
    }

    [Fact]
    public void TheScatterGivesUpOnGroundThatIsOutOfReach()
    {
        game.Resume();
        // Only one quarter around the fire accepts pickups, so the search has to end with the 25
        // that found room. At is a point on the ground plane, so its Y is compared with Z.
        Landing.resMix!.isOpenGround = point => point.X > Sites.Landing.At.X && point.Z > Sites.Landing.At.Y;
        Landing.resMix.SetandSpawnResource();
        game.Step(0.0001f);
        Assert.Equal(25, Landing.resMix.spawnParent.Children.Count);
    }
}
