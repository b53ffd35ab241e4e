/*
 * Plays the capture stage: a level lost and won, the keys that arrange props and cameras, freed
 * penguins, pickups and the snowman. The constructor passes the home screen by tapping Play and
 * stops during the countdown, so tests that move the player wait for IsPlaying first. The props
 * and shots are reached through Tuning.videoScript, and what they change must not leak into the
 * ordinary lands.
 */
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
        EndLevelAt(ponds[0], GameState.Loss);
        game.TapButton("Try again");
        game.RunUntil(() => UiManager.IsPlaying);
        // EndLevelAt steers in a straight line, so this detour sets the point from which the run
        // to the flag begins.
        game.WalkTo(CaptureStage.Fire.Near(8f, -4f));
        EndLevelAt(flag, GameState.Win);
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
        // After twelve presses of S and one of D, every log but the first and the last is active.
        Assert.Equal(video.resWoodPlaces[1..^1], video.resWoodPlaces.Where(log => log.IsActive));

        game.PressKey(Key.D2);
        game.PressKey(Key.D3);
        // The third shot replaces the second instead of joining it.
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
        // Tuning is static, so without a reset the staged upgrade would follow the player into the
        // next scene.
        Assert.Equal(plain, Tuning.maxFuel);
    }

    [Fact]
    public void EachFreedPenguinHoldsThePlayerForAWhileAndThenWalksInItsOwnPlace()
    {
        var chain = Find<FollowPlayer>();
        game.RunUntil(() => UiManager.IsPlaying);
        List<PenguinMain> penguins = [.. Scenes.Root.FindAll<PenguinMain>()];
        // Collected before anyone is freed, so the same blocks can be checked at the end. A block
        // is a child beside the penguin that is drawn in glass.
        Entity[] ice = [.. penguins.SelectMany(penguin => penguin.Entity.Parent!.Children)
            .Where(child => child.Find<MeshRenderer>()?.Material == Materials.Glass)];
        foreach (PenguinMain penguin in penguins)
        {
            game.WalkTo(penguin.Entity.Position.XZ(), near: 1.2f);
            game.PressKey(Key.S);
            Assert.True(game.Player.atPenguin && chain.thisCam.IsActive);
            // The player is held for rescueTime each time, not just for the first penguin.
            Assert.Equal(chain.rescueTime, game.SecondsUntil(() => !game.Player.atPenguin), tolerance: 0.1);
        }

        game.WalkTo(CaptureStage.Land.Start);
        // A second of walking draws the birds out into a line: the first keeps to the player, the
        // second to the first.
        game.Steer(Vector2.UnitX, 1f);
        Assert.Equal(2, chain.BodyParts.Count);
        Assert.InRange(chain.BodyParts[0].DistanceTo(game.Player.Entity), 0.3f, 1.5f);
        Assert.InRange(chain.BodyParts[1].DistanceTo(chain.BodyParts[0]), 0.3f, 1.5f);
        Assert.All(chain.BodyParts, bird =>
            Assert.Equal(FollowPlayer.Walking, bird.Get<PenguinMain>().animPeng.GetInt(AnimationStatesHolder.State)));

        // Melted down, a block would lie on the grass as a flat pane.
        Assert.Equal(2, ice.Length);
        Assert.All(ice, block => Assert.False(block.IsActive));
    }

    [Fact]
    public void PickupsFlyToThePropsAndTheFireIsFedFromThem()
    {
        VideoSequence video = Tuning.videoScript!;
        CenterPoint fire = Find<CenterPoint>();
        game.RunUntil(() => UiManager.IsPlaying);
        game.PressKey(Key.S);
        game.StandAt(Entity.WithTag(Tags.Collectable).MinBy(game.Player.Entity.DistanceTo)!.Position);
        // One press of S has moved the marker to the place with index 2, and standing on a pickup
        // carries it there.
        Assert.InRange(game.Player.Entity.FindNamed("Prop marker")!.DistanceTo(video.resWoodPlaces[2]), 0f, 0.05f);

        game.RunUntil(() => Held(CollectableTypes.Wood) > 0, within: 3f);
        // The need counts down as wood goes in, so a smaller number below means the fire was fed.
        int missing = fire.allNeeds[0].curCollection;
        game.StandBy(fire, 1f);
        Assert.True(fire.allNeeds[0].curCollection < missing);
    }

    [Fact]
    public void TheSnowmanMeltsIntoAGiftThatBettersTheFlame()
    {
        var snowman = Find<SnowMan>();
        game.RunUntil(() => UiManager.IsPlaying);
        game.WalkTo(CaptureStage.Snowman.At);
        Assert.True(snowman.meltMan.IsActive);

        game.RunUntil(() => snowman.IsDestroyed, within: 3f);
        Assert.Equal((500f, true), (Tuning.maxFuel, snowman.mainCam.IsActive));
    }

    private void EndLevelAt(Vector2 point, GameState outcome)
    {
        // The direction is worked out anew on every pass. The 10-second limit ends a run that
        // misses its point, and the assert below then reports it.
        for (double end = game.Seconds + 10; game.Seconds < end && !UiManager.NotPlayAndClosed;)
            game.Steer(point - game.Player.Entity.Position.XZ());
        Assert.Equal(outcome, Hub.StateOfGame);
        // Lets go of the steering, so that it does not carry on into the next attempt.
        game.Release();
        game.Run(1.2f);
    }
}
