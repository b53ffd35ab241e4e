/*
 * Lets the bot play the opening of the game from a new save and checks three things: that the
 * first fire grows at a fair pace, that equal seeds lead to equal saves, and that a restart at any
 * moment loses no progress. The last two compare text, one made from the saved keys and the other
 * from the running game by Progress.
 */
namespace Thawline.Tests;

public sealed class FirstFireTests
{
    /// <summary>They are encrypted, with a fresh salt each time.</summary>
    private static readonly string[] SealedKeys = ["fcm_token1.0.1", "project_key1.0.1", "strapi_jwt1.0.1"];

    [Fact]
    public void ANewPlayerGrowsTheFirstFireInGoodTime()
    {
        using var game = new Driver(Bot.Options);
        var bot = new Bot(game);

        Assert.True(bot.Play(Goal.Fire), bot.Situation);

        Assert.Equal(3, Find<CenterPoint>("Landing").curCover);
        // The list must match in full and in order, so an extra milestone on the way fails the
        // test too.
        Assert.Equal(
            ["First pickup 1", "Landing fire, cover 2", "Landing fire, cover 3"],
            bot.Chronicle.Milestones.Select(each => each.What));
        Assert.Empty(Pace.Faults(bot.Chronicle));
    }

    [Fact]
    public void TheSeedAloneDecidesTheSave()
    {
        Assert.Equal(SaveAfterTheLessons(seed: 7), SaveAfterTheLessons(seed: 7));
        // Without this the test would also pass if the seed had no effect at all.
        Assert.NotEqual(SaveAfterTheLessons(seed: 7), SaveAfterTheLessons(seed: 8));
    }

    [Fact]
    public void QuittingAtAnyMomentResumesWithTheSameBagNeedsZoneAndStep()
    {
        using var game = new Driver(Bot.Options);
        var bot = new Bot(game);
        // A fixed seed makes the restarts fall at the same moments in every run, so a failure can
        // be repeated.
        var moments = new Random(1);
        while (!Goal.Tutorial.IsReached())
        {
            // Ends the loop with a failure if the tutorial is not finished within an hour of game
            // time.
            Assert.True(game.Seconds < 3600, bot.Situation);
            // Plays between 6 and 36 seconds before each restart.
            bot.PlayFor(6f + moments.NextSingle() * 30f);
            string before = Progress();

            game.Restart();
            // The game does not resume in the play scene at once, so the test waits for it, then
            // gives it 2 seconds to settle.
            game.RunUntil(() => Scenes.ActiveIndex == SceneIndex.WreckShore);
            game.Run(2f);

            Assert.Equal(before, Progress());
            // The mask is as wide as the fire's zone, twice the radius for its cover, so this
            // catches a cover that was restored without its zone.
            Assert.All(Scenes.Root.FindAll<CenterPoint>().Where(fire => fire.IsRunning), fire =>
                Assert.Equal(FireSite.RadiusAt(fire.curCover) * 2f, fire.mainMask.LocalScale.X, precision: 2));
        }
    }

    private static string[] SaveAfterTheLessons(int seed)
    {
        var save = new MemoryPrefStore();
        using var game = new Driver(Bot.Options with { Seed = seed, Store = save });
        Assert.True(new Bot(game).Play(Goal.Tutorial));
        // The keys are sorted so that their order cannot matter, and the sealed ones are left out
        // because their salt would make equal runs differ.
        return [.. save.Values.Keys.Except(SealedKeys).Order().Select(key => $"{key} = {save.Values[key]}")];
    }

    /// <summary>A restart passes over the lesson of the hungry worker once it has begun.</summary>
    private static bool IsAhead(TutorialThings step) => step is { done: false, name: not ("NPCHungry" or "NPCFeed") };

    /// <summary>Read from the running game, not from the save.</summary>
    private static string Progress() => string.Join(
        "\n",
        [
            $"Step {Array.FindIndex(Tutorial.allTuto, IsAhead)}",
            .. ResourceKinds.All.Select(kind => $"{kind} {Held(kind)}"),
            .. Scenes.Root.FindAll<CenterPoint>().Where(fire => fire.IsRunning).Select(fire =>
                $"{fire.Entity.Name} {fire.curCover}: {string.Join(' ', fire.allNeeds.Select(need => need.curCollection))}"),
        ]);
}
