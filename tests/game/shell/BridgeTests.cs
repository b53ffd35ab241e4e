namespace Thawline.Tests;

public sealed class BridgeTests
{
    [Fact]
    public void ThePlayerWalksToTownAndBackWithTheBag()
    {
        using Driver game = new Driver(SceneIndex.WreckShore).Resume();
        Give((CollectableTypes.Gold, 7));

        Cross(WreckShore.Sites.Bridge, Vector2.UnitY, SceneIndex.HarbourTown);
        Cross(HarbourTown.Sites.Bridge, -Vector2.UnitY, SceneIndex.WreckShore);

        void Cross(Site bridge, Vector2 heading, int scene)
        {
            game.StandAt(bridge.Position - heading.AtHeight(0f) * 2f);
            game.Steer(heading);
            game.RunUntil(() => Scenes.ActiveIndex == scene, within: 4f);
            game.Release();
            game.Step();
            game.TapButton("Play");
            Assert.Equal((true, 7), (UiManager.IsPlaying, Held(CollectableTypes.Gold)));
        }
    }
}
