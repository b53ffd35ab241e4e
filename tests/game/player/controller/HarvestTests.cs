/*
 * Checks tree cutting by setting a tree in front of the player and letting the game swing for him:
 * in the warmth it falls at the pace of the mining speed, in the cold it is left alone.
 */
namespace Thawline.Tests;

public sealed class HarvestTests : PlayerStage
{
    [Theory]
    [InlineData(1f, 4.5)]
    [InlineData(3f, 1.5)]
    public void SixSwingsAtTheMiningSpeedFellATreeWhichThenGivesNothingMore(float miningSpeed, double seconds)
    {
        Tuning.minigSpeed = miningSpeed;
        TakeDamage tree = TreeAhead();
        Game.RunUntil(() => Player.isCutting, within: 1f);
        Assert.True(Player.cutAxe!.IsActive);
        // Speed 1 expects 4.5 × 5.46 / 6 = 4.095 seconds and speed 3 expects 1.365, counted from
        // the moment cutting begins.
        Assert.Equal(seconds * 5.46 / 6, Game.SecondsUntil(() => tree.regenerate), 0.1);
        Assert.Empty(Player.working.allTarget);

        int hits = tree.totalHit;
        Game.Run(4f);
        Assert.Equal(hits, tree.totalHit);
        Assert.False(Player.isCutting || Player.cutAxe.IsActive);
        Assert.InRange(Bag.Entry(CollectableTypes.Apple).curCollected, 1, 6 * (tree.resNo - 1));
    }

    [Fact]
    public void ATreeInTheColdIsWithinReachButIsNotCut()
    {
        StepIntoTheCold();
        TakeDamage tree = TreeAhead();

        Game.Run(3f);

        // Being within reach is asserted first, so the missing cut cannot come from a tree set too
        // far away.
        Assert.Contains(tree.Entity, Player.allTarget);
        Assert.True(!Player.isCutting && tree.Lerge.IsActive && tree.hit == 0);
    }

    private TakeDamage TreeAhead()
    {
        TakeDamage tree = NodeTemplates.Node(CollectableTypes.Apple, variety: 0f);
        tree.Entity.Position = Player.Entity.Position + Player.rotatingObject.Forward * 1.5f;
        Scenes.Root.Adopt(tree.Entity);
        tree.SetBreackable();
        return tree;
    }
}
