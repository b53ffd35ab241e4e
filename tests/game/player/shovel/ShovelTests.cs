/*
 * Follows the shovel from the pad where it is picked up to the snow tower it knocks down. Most
 * tests light the fires with Lit first, because the pad does nothing in the cold, then walk onto
 * the pad, push or release snowballs at the first tower and compare curHit with maxHit. The
 * tutorial test runs the same route through its steps, and the last one checks the splitting of
 * the stock alone.
 */
using static Thawline.Content.WreckShore.Sites;

namespace Thawline.Tests;

public sealed class ShovelTests : IDisposable
{
    private readonly Driver game = new(SceneIndex.WreckShore);

    public void Dispose() => game.Dispose();

    [Fact]
    public void ThePadSwapsOncePerVisitForAStandingPlayerAndOnlyInTheWarmth()
    {
        game.PastTutorial().Resume();
        game.StandAt(ShovelPad.Position);
        game.Run(0.5f);
        Assert.False(game.Player.isShovel);

        game.Lit(4, 3).PastTutorial().Resume();
        game.StandAt(ShovelPad.Position - Vector3.UnitX * 2.5f);
        // Crosses the pad from one side to the other without stopping, which must not swap.
        game.WalkTo(ShovelPad.At + Vector2.UnitX * 2.5f);
        Assert.False(game.Player.isShovel);
        // The first stay gives the shovel and the second takes it away. Walking off in between is
        // what makes the second stay a new visit.
        foreach (bool expected in new[] { true, false })
        {
            game.WalkTo(ShovelPad.At);
            game.Run(1f);
            Assert.Equal(expected, game.Player.isShovel);
            game.WalkTo(ShovelPad.At + Vector2.UnitX * 2.5f);
        }
    }

    [Fact]
    public void ABallPushedRightUpToATowerCounts()
    {
        game.Lit(4, 3).PastTutorial().Resume();
        SnowTower tower = Find<SnowTower>(WreckShore.FirstTower);
        game.StandAt(ShovelPad.Position);
        game.RunUntil(() => game.Player.isShovel);
        // Ends 3 units from the tower's centre, where the ball touches it while still being
        // pushed.
        game.WalkTo(tower.Entity.Position.XZ(), near: 3f);
        game.Run(1f);
        Assert.Equal(tower.maxHit - 1, tower.curHit);
    }

    [Fact]
    public void SnowballsKnockATowerDownForItsStockAndItRisesAgain()
    {
        game.Lit(4, 3).PastTutorial().Resume();
        SnowTower tower = Find<SnowTower>(WreckShore.FirstTower);
        Vector2 foot = tower.Entity.Position.XZ();
        game.StandAt(ShovelPad.Position - Vector3.UnitX * 2.5f);
        game.WalkTo(ShovelPad.At);
        game.Run(0.2f);
        // Stops 6 units short, so this ball has to cover the rest by itself once the player
        // stands.
        game.WalkTo(foot, near: 6f);
        game.Run(1f);
        Assert.Equal(tower.maxHit - 1, tower.curHit);

        // A push of 0.15 seconds is too short to produce a hit; the loop below pushes for 0.6
        // seconds in all.
        game.Steer(-Vector2.UnitY, 0.15f);
        game.Release();
        game.Run(1f);
        Assert.Equal(tower.maxHit - 1, tower.curHit);

        // The count is copied at the start, so the number of throws is fixed at maxHit - 1 even if
        // a ball misses.
        for (int left = tower.curHit; left > 0; left--)
        {
            game.Steer(Vector2.UnitY, 0.3f);
            game.Steer(-Vector2.UnitY, 0.3f);
            game.Release();
            game.Run(0.3f);
        }
        game.Run(1f);
        Assert.Equal((true, tower.lastPos), (tower.giveReward, tower.towerTransform.LocalPosition.Y));
        // One or two balls exist however many were thrown, because they are used again.
        Assert.InRange(game.Player.shovel.Get<ShovelMain>().snowBallFired.Count, 1, 2);

        game.WalkTo(foot, near: 3f);
        game.Run(2f);
        // Taken just before the close approach, so the difference below holds what that approach
        // brings.
        int[] before = Stock();
        game.WalkTo(foot, near: 1.8f);
        game.Run(5f);
        Assert.Equal(tower.AllInventories.Select(entry => entry.curCollected), Stock().Zip(before, (now, then) => now - then));
        Assert.Equal((true, tower.maxHit, tower.startPos),
            (tower.canDestory, tower.curHit, tower.towerTransform.LocalPosition.Y));
        // The tower has risen while the player stood close by, and he must end up outside its
        // radius.
        Assert.True(Vector2.Distance(foot, game.Player.Entity.Position.XZ()) > SnowTowerModel.Radius);

        int[] Stock() => [.. tower.AllInventories.Select(entry => Held(entry.name))];
    }

    [Fact]
    public void TheTutorialLeadsFromThePadToTheTowerAndBack()
    {
        game.Undisturbed().Lit(4, 3).AtStep("Shovel").Resume();
        Do("Shovel", () => game.StandAt(ShovelPad.Position));
        Do("SnowTower", () => { });
        Do("SnowTowerBreak", () => game.Travel(SnowTowers[0].At, near: 6f));
        Do("ShovelChange", () => game.Travel(ShovelPad.At));

        void Do(string name, Action deed)
        {
            TutorialThings step = Tutorial.allTuto.Single(each => each.name == name);
            Assert.False(step.done, name);
            deed();
            game.RunUntil(() => step.done, within: 15f, what: name);
            // SnowTower completes without any deed, so waiting after Shovel could finish it before
            // its own check that it is not yet done.
            game.Run(name == "Shovel" ? 0f : 6f);
        }
    }

    /// <summary>
    /// Seven units make seven single pieces, while larger stocks make five by whole division: 12 /
    /// 5 = 2 and 30 / 5 = 6. With totalCollectedRes at 51 the same seven come as one piece.
    /// </summary>
    [Theory]
    [InlineData(7, 0, 7, 1)]
    [InlineData(12, 0, 5, 2)]
    [InlineData(30, 0, 5, 6)]
    [InlineData(7, 51, 1, 7)]
    public void AStockIsSplitIntoPieces(int count, int total, int pieces, int unitsEach)
    {
        SnowTower tower = Find<SnowTower>(WreckShore.FirstTower);
        tower.totalCollectedRes = total;
        // The tuple is evaluated left to right, so curCollectedRes is read after the call has set
        // it.
        Assert.Equal((pieces, unitsEach), (tower.SetCollectedMesh(count), tower.curCollectedRes));
    }
}
