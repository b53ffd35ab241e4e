using static Thawline.Content.WreckShore.Sites;
using static Thawline.Playtest.Outings;

namespace Thawline.Tests;

public sealed class SnowmanTests : IDisposable
{
    private readonly Driver game = new(SceneIndex.WreckShore);

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheFlameMeltsHimInStepsAndHisGiftPaysTenPiecesOnce()
    {
        game.WithFires((Landing, 4));
        SnowmanMain snowman = Named<SnowmanMain>("LandingSnowman2");
        Vector2 spot = snowman.Entity.Position.XZ();
        game.WalkTo(Landing.Near(7f, 1f));
        while (!snowman.takingDamage)
            game.WalkTo(spot, near: Vector2.Distance(spot, game.Player.Entity.Position.XZ()) - 0.2f);
        game.WalkTo(Landing.Near(7f, 1f));
        game.Run(2f);
        Assert.Equal(2, snowman.noOfHits);
        Assert.Equal(1f / 3f, snowman.animator.Phase, 0.03f);

        game.WalkTo(spot, near: 2f);
        game.RunUntil(() => snowman.giftBox.IsActive, within: 2f);
        int before = InventoryManager.instance.GetResourceCollNo(snowman.giftRes);
        game.WalkTo(spot);
        game.SkipTo(Landing.Near(7f, 1f));
        game.Run(4f);
        Assert.Equal(before + 10, InventoryManager.instance.GetResourceCollNo(snowman.giftRes));

        game.RunUntil(() => snowman.defaultMan.IsActive, within: 300f);
        snowman.TakeDamage();
        game.Run(1f);
        Assert.Equal(1f / 3f, snowman.animator.Phase, 0.03f);
    }

    [Fact]
    public void AZoneRemovesHim()
    {
        game.WithFires((Landing, Landing.MaxCover));
        Assert.Null(Scenes.Root.FindNamed("LandingSnowman2"));
    }
}
