/*
 * Brings about the events that raise a hint and then does what the hint asks. A test sets its
 * saved values first, loads them with Resume, causes the event and waits in AwaitHint; after the
 * player's answer, AwaitEnd checks that the normal step has the panel back.
 */
using Sites = Thawline.Content.WreckShore.Sites;

namespace Thawline.Tests;

/// <summary>Each hint is met through what happens in the game, and gives the panel back.</summary>
public sealed class EventHintTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so every test has its own game, and Dispose ends
    /// it.
    /// </summary>
    private readonly Driver game = new Driver(SceneIndex.WreckShore).Undisturbed();

    public void Dispose() => game.Dispose();

    [Fact]
    public void DyingPointsAtTheArmoryUntilAStatIsBought()
    {
        game.Lit(6).AtStep(Sites.Quarry.Name).Resume(bare: true);
        game.Player.TakeDamage(int.MaxValue);
        AwaitHint(TutorialMain.DieHint);
        game.AwaitControl();
        game.Visit(Sites.Armory);
        game.TapButton("Buy Fuel");
        AwaitEnd(TutorialMain.DieHint);
    }

    [Fact]
    public void AWolfsFirstChaseBringsAHintThatItsDeathEnds()
    {
        game.Lit(3).AtStep("Coal1").Resume(bare: true);
        string counted = Tutorial.tutoCountTxt.Text;
        EnemyMain wolf = Scenes.Root.FindAll<EnemyMain>().First(each => each.IsRunning && each.enemyType == EnemyType.Wolf);
        // Half a metre inside the wolf's range, so that it notices the player and gives chase.
        game.StandAt(wolf.Entity.Position + Vector3.UnitZ * (wolf.range - 0.5f));
        AwaitHint("WolfKill");
        Assert.True(CanSteer);

        // The step's count under the hint would read as wolves to burn.
        Assert.Equal(("0/5", "0/1"), (counted, Tutorial.tutoCountTxt.Text));
        // Deals the wolf's whole remaining health in each frame until the game marks it dead,
        // which need not happen with the first blow.
        for (; !wolf.isDead; game.Step())
            wolf.TakeDamage(wolf.health);
        game.StandAt(Sites.Land.Start);
        AwaitEnd("WolfKill");
        Assert.Equal(counted, Tutorial.tutoCountTxt.Text);
    }

    [Fact]
    public void AHungryWorkerBringsAHintThatPassesIfIgnoredAndEndsWithAMeal()
    {
        Prefs.SetInt("WreckShoreWorker1unlocked", 1);
        game.Lit(5).AtStep(Sites.Quarry.Name).Resume(bare: true);
        // Five seconds a meal makes the worker hungry soon. The longer time set further down keeps
        // it from going hungry again before the end of the hint is checked.
        Tuning.npcTimePerFuel = 5;
        AwaitHint(TutorialMain.HungerHint);
        game.RunUntil(() => Tutorial.Shown == Tutorial.Current, within: 20f);

        Tuning.npcTimePerFuel = 120;
        Give((CollectableTypes.Meat, 1));
        game.StandAt(Tutorial.npcHungryUi!.Entity.Position - Vector3.UnitZ);
        AwaitEnd(TutorialMain.HungerHint);
    }

    [Fact]
    public void TheMeteorsGiftIsAnnouncedWhenDueAndTakenAtTheArrow()
    {
        // Marks the meteor as already introduced before loading, so that moving the clock on by 15
        // minutes brings the claim hint.
        Prefs.SetInt("MeteorDailyIntroduced", 1);
        game.Lit(6).AtStep(Sites.Quarry.Name).Resume(bare: true);
        game.WallClock.Advance(TimeSpan.FromMinutes(15));
        AwaitHint("MeteorClaim");
        game.AwaitControl();
        game.StandAt(Tutorial.Shown!.Aerrow!.Position - Vector3.UnitZ * 1.5f);
        AwaitEnd("MeteorClaim");
    }

    [Fact]
    public void ASecondPetPointsAtTheGearMenu()
    {
        Prefs.SetInt("MinutePlayed", 4);
        PetMain.Own(0);
        game.Lit(6).AtStep(Sites.Quarry.Name).Resume(bare: true);
        Hub.petMain.ReplacePet(1);
        AwaitHint("PetSecond");
        game.AwaitControl();
        game.TapButton("Equipment");
        AwaitEnd("PetSecond");
    }

    /// <summary>
    /// Tutorial.Shown is what the panel displays and Tutorial.Current the step in progress, so a
    /// hint is up when the two differ and the name matches.
    /// </summary>
    private void AwaitHint(string name) =>
        game.RunUntil(() => Tutorial.Shown != Tutorial.Current && Tutorial.Shown!.name == name, within: 60f);

    /// <summary>
    /// Being done is not enough: the panel must also have returned to the step. A hint without an
    /// arrow passes the last check, and one with an arrow must have hidden it.
    /// </summary>
    private void AwaitEnd(string name)
    {
        TutorialThings hint = Tutorial.eventBaseTuto.Single(each => each.name == name);
        game.RunUntil(() => hint.done && Tutorial.Shown == Tutorial.Current, within: 10f);
        Assert.False(hint.Aerrow is { IsActive: true });
    }
}
