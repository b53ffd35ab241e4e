/*
 * Walks the player over the bridge to town and back with 7 gold in the bag. Cross does one
 * direction: it starts short of the bridge, steers until the other scene is active and checks that
 * play goes on with the gold intact. The farm's cover decides where the return ends, and a restart
 * leads back to the usual start, out of play.
 */
namespace Thawline.Tests;

public sealed class BridgeTests
{
    [Theory]
    [InlineData(0, false)]
    [InlineData(3, true)]
    [InlineData(6, true)]
    public void ThePlayerWalksToTownAndBackIntoTheWarmWithTheBag(int farmCover, bool arrivesAtTheFarm)
    {
        using Driver game = new Driver(SceneIndex.WreckShore).Lit(7, 6, 6, farmCover).Undisturbed().Resume();
        Give((CollectableTypes.Gold, 7));

        Cross(WreckShore.Sites.Bridge, Vector2.UnitY, SceneIndex.HarbourTown);
        Cross(HarbourTown.Sites.Bridge, -Vector2.UnitY, SceneIndex.WreckShore);
        IdlePlayerController player = Hub.playerControler;
        Assert.True(player.isCoverd);
        // A site's Y is the world's Z. With no cover at the farm the player arrives on the near
        // side of it.
        Assert.Equal(arrivesAtTheFarm, player.Entity.Position.Z > WreckShore.Sites.OldFarm.At.Y);
        // The start position stays the land's own, even when he arrives somewhere else.
        Assert.Equal(WreckShore.Sites.Land.Start, player.startPos.XZ());

        game.Restart();
        game.Run(0.2f);
        Assert.Equal((false, WreckShore.Sites.Land.Start), (UiManager.IsPlaying, Hub.playerControler.Entity.Position.XZ()));

        void Cross(Site bridge, Vector2 heading, int scene)
        {
            game.StandAt(bridge.Position - heading.AtHeight(0f) * 2f);
            game.Steer(heading);
            game.RunUntil(() => Scenes.ActiveIndex == scene, within: 4f);
            game.Release();
            game.Run(0.5f);
            Assert.Equal((true, 7), (UiManager.IsPlaying, Held(CollectableTypes.Gold)));
        }
    }
}
