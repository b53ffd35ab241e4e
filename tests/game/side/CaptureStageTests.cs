namespace Thawline.Tests;

public sealed class CaptureStageTests : IDisposable
{
    private readonly Driver game = new(SceneIndex.CaptureStage);

    public CaptureStageTests()
    {
        game.Run(1.2f);
        game.TapButton("Play");
        game.Run(2.5f);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void ALevelCountsDownIsLostInAPondRetriedAndWonAtTheFlag()
    {
        Assert.True(UiManager.IsBeforePlay);
        (Vector2 flag, Vector2[] ponds) = CaptureStage.Courses[0];
        WalkInto(ponds[0], GameState.Loss);
        game.TapButton("Try again");
        game.RunUntil(() => UiManager.IsPlaying);
        game.WalkTo(CaptureStage.Fire.Near(8f, -4f));
        WalkInto(flag, GameState.Win);
        game.TapButton("Collect");
        game.Run(2f);

        Assert.Equal((SceneIndex.CaptureStage, 250), (Scenes.ActiveIndex, UiManager.TotalCoins));
        Assert.Equal("Level 02", Hub.allCanvas.home.levelTxt.Text);
        Assert.Same(LevelManager.Instance.AllLevelPrefabs[1], LevelManager.Instance.ThisLevel);
    }

    [Fact]
    public void KeysStackPropsSwitchShotsAndStageAnUpgradeThatTheLandsNeverSee()
    {
        VideoSequence video = Tuning.videoScript!;
        for (int press = 0; press < 12; press++)
            game.PressKey(Key.S);
        game.PressKey(Key.D);
        Assert.Equal(video.resWoodPlaces[1..^1], video.resWoodPlaces.Where(log => log.IsActive));

        game.PressKey(Key.D2);
        game.PressKey(Key.D3);
        Assert.Equal([false, false, true], video.videoSequences.Select(shot => shot.camera!.IsActive));
        game.PressKey(Key.D0);
        Assert.True(video.mainCamera.IsActive);

        game.RunUntil(() => UiManager.IsPlaying);
        float pace = game.Player.speedPlayer;
        game.PressKey(Key.V);
        game.Step();
        Assert.Equal(0.5f, game.Player.speedPlayer);
        game.PressKey(Key.V);
        Assert.Equal(pace, game.Player.speedPlayer);

        float plain = Tuning.maxFuel;
        game.PressKey(Key.U);
        game.Run(1.1f);
        Assert.True(video.playerUmbrella.IsActive && Tuning.maxFuel > plain);
        game.Restart(SceneIndex.WreckShore);
        game.Run(1f);
        Assert.Equal(plain, Tuning.maxFuel);
    }

    [Fact]
    public void AFreedPenguinHoldsThePlayerForAWhileAndThenFollows()
    {
        var chain = Scenes.Root.FindInChildren<FollowPlayer>()!;
        game.RunUntil(() => UiManager.IsPlaying);
        game.WalkTo(CaptureStage.Penguins.At + new Vector2(2f, -2f));
        game.PressKey(Key.S);
        Assert.True(game.Player.atPenguin && chain.thisCam.IsActive);

        game.Run(chain.rescueTime + 0.1f);
        game.WalkTo(CaptureStage.Land.Start);
        Assert.InRange(Assert.Single(chain.BodyParts).DistanceTo(game.Player.Entity), 0.3f, 1.5f);
    }

    [Fact]
    public void TheSnowmanMeltsIntoAGiftThatBettersTheFlame()
    {
        var snowman = Scenes.Root.FindInChildren<SnowMan>()!;
        game.RunUntil(() => UiManager.IsPlaying);
        game.WalkTo(CaptureStage.Snowman.At);
        Assert.True(snowman.meltMan.IsActive);

        game.RunUntil(() => snowman.IsDestroyed, within: 3f);
        Assert.Equal((500f, true), (Tuning.maxFuel, snowman.mainCam.IsActive));
    }

    private void WalkInto(Vector2 point, GameState outcome)
    {
        for (int frame = 0; frame < 600 && !UiManager.NotPlayAndClosed; frame++)
            game.Steer(Vector2.Normalize(point - game.Player.Entity.Position.XZ()));
        Assert.Equal(outcome, Hub.StateOfGame);
        game.Release();
        game.Run(1.2f);
    }
}
