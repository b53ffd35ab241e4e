/*
 * Checks the goal's arrow, its tally of goods and the tick for a done step. The private properties
 * look up the live tutorial objects at each use, so they stay valid after Resume has loaded the
 * scene. Tests change the player's goods or place, let the game run so the card can follow, and
 * then read the card.
 */
using static Thawline.Game.CollectableTypes;
using static Thawline.Playtest.Headstart;
using Sites = Thawline.Content.WreckShore.Sites;

namespace Thawline.Tests;

/// <summary>What the goal's card and arrow tell a new player beyond the step itself.</summary>
public sealed class GuidanceTests : IDisposable
{
    private readonly Driver game = new Driver(SceneIndex.WreckShore).Undisturbed();

    private static TutorialMain Tutorial => UiManager.Instance.tutorial;

    /// <summary>
    /// The step's own arrow, even when it is pointing at a detour, so a step with an arrow must be
    /// in progress.
    /// </summary>
    private static Vector2 Arrow => Tutorial.Current!.Aerrow!.Position.XZ();

    private static Advice Advice => Scenes.Root.FindInChildren<Advice>()!;

    private static Entity Tally => Tutorial.tutoPanel.FindNamed("Tally")!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheArrowLeadsOutOfTheColdAndThenToTheLostBag()
    {
        game.Lit(4).AtStep("Iron1").Resume(bare: true);
        Give((Wood, 7));
        game.StandAt(Sites.Landing.Near(-14f, 12f));
        game.RunUntil(() => game.Player.isFreezing);
        game.Run(1f);
        Assert.StartsWith("Out of fuel", Advice.Text);
        Assert.True(Vector2.Distance(Arrow, Sites.Landing.At) < 3f);

        game.RunUntil(() => game.Player.isDie, within: 30f);
        game.Run(5f);
        Vector3 chest = Entity.WithTag(ChestTemplates.LostBagTag).Single().Position;
        // The arrow has moved to the chest while the panel still shows the current step: the
        // detour borrows the arrow without replacing the goal.
        Assert.Equal((chest.XZ(), Tutorial.Current), (Arrow, Tutorial.Shown));

        game.StandAt(chest.XZ());
        game.Run(1f);
        Assert.Equal((7, null), (Held(Wood), Advice.Detour));
    }

    [Fact]
    public void TheFirstFireWaitsForAStepAndTheTallyCountsCarriedAndDeliveredAlike()
    {
        game.Lit(3).AtStep("ArmoryUnlock").Resume(bare: true);
        int asked = Tutorial.center1!.allNeeds.Single(need => need.collectable == Wood).curCollection;
        Give((Wood, 4), (Gold, 3));
        game.Run(2f);
        Assert.Equal((4, 4f / asked), (Held(Wood), Stretch(Wood)));
        AssertEachStretchFilledToItsCount();

        game.StandAt(Sites.Landing.Near(0f, -Campfires.StandOff));
        game.Run(2f);
        // The wood has gone from the bag into the fire, yet the stretch is as full as before,
        // because carried and delivered units count alike.
        Assert.Equal((0, 4f / asked), (Held(Wood), Stretch(Wood)));
        AssertEachStretchFilledToItsCount();
        Assert.True(Tally.IsActive);
    }

    [Fact]
    public void TheTickShowsOnlyWhileTheCardTellsOfADoneStep()
    {
        game.Resume(bare: true);
        Give((Wood, 5));
        game.Run(0.1f);
        Assert.True(Tutorial.Shown is { done: true } && Tutorial.FillBarAnim.IsActive);

        // Hidden and shown again, as by a panel, the card must not play the old step's tick over the new one.
        game.Run(TutorialMain.NextStepSeconds);
        Entity goalArea = Tutorial.tutoPanel.Parent!;
        goalArea.SetActive(false);
        game.Run(0.1f);
        goalArea.SetActive(true);
        game.Run(0.1f);
        Assert.Equal((false, false), (Tutorial.Shown!.done, Tutorial.FillBarAnim.IsActive));
    }

    private static IEnumerable<Bar> Stretches => Tally.FindAll<Bar>().Where(bar => bar.IsRunning);

    /// <summary>
    /// Finds the stretch by its chip's icon. Single fails the test if that kind is missing or shown
    /// twice.
    /// </summary>
    private static float Stretch(CollectableTypes kind) =>
        Stretches.Single(bar => bar.Entity.FindInChildren<Chip>()!.Icon.Sprite == kind.Icon()).Fill.Fill;

    /// <summary>
    /// Reads a label such as "4/10" and expects the bar to stand at 0.4, to three decimals, so text
    /// and bar can't drift apart.
    /// </summary>
    private static void AssertEachStretchFilledToItsCount()
    {
        foreach (Bar stretch in Stretches)
        {
            string[] count = stretch.Entity.FindInChildren<Chip>()!.Label.Text.Split('/');
            Assert.Equal(float.Parse(count[0]) / float.Parse(count[1]), stretch.Fill.Fill, 3);
        }
    }
}
