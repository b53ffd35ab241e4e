/*
 * Melts one snowman with the player's flame and follows him to his gift and back to being whole,
 * then checks that a fully grown zone has removed him.
 */
using static Thawline.Content.WreckShore.Sites;

namespace Thawline.Tests;

public sealed class SnowmanTests : IDisposable
{
    private readonly Driver game = new(SceneIndex.WreckShore);

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheFlameMeltsHimInStepsAndHisGiftPaysTenPiecesOnce()
    {
        game.Lit(4).PastTutorial().Resume();
        SnowmanMain snowman = Find<SnowmanMain>("LandingSnowman2");
        Vector2 spot = snowman.Entity.Position.XZ();
        game.WalkTo(Landing.Near(7f, 1f));
        // Creeps 0.2 units closer each round until the flame first reaches him, so the test needs
        // no figure for its range.
        while (!snowman.takingDamage)
            game.WalkTo(spot, near: Vector2.Distance(spot, game.Player.Entity.Position.XZ()) - 0.2f);
        // Backing off stops the melting partway, which lets the two seconds below show that the
        // pose holds at a third.
        game.WalkTo(Landing.Near(7f, 1f));
        game.Run(2f);
        Assert.Equal(2, snowman.noOfHits);
        Assert.Equal(1f / 3f, snowman.animator.Phase, 0.03f);

        game.WalkTo(spot, near: 2f);
        game.RunUntil(() => snowman.giftBox.IsActive, within: 2f);
        int before = Held(snowman.giftRes);
        game.WalkTo(spot);
        game.StandAt(Landing.Near(7f, 1f));
        game.Run(4f);
        Assert.Equal(before + 10, Held(snowman.giftRes));

        game.RunUntil(() => snowman.defaultMan.IsActive, within: 300f);
        // One hit on the returned snowman gives a third again, so nothing of the first melting is
        // carried over.
        snowman.TakeDamage();
        game.Run(1f);
        Assert.Equal(1f / 3f, snowman.animator.Phase, 0.03f);
    }

    [Fact]
    public void AZoneRemovesHim()
    {
        game.Lit(Landing.MaxCover).PastTutorial().Resume();
        Assert.Null(Scenes.Root.FindNamed("LandingSnowman2"));
    }
}
