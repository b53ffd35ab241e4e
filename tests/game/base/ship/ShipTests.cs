/*
 * Finishes the ship and checks what follows: the launch, the win panel, sailing on and starting
 * over. Tests begin in AtTheSlipway, which puts the game at the ship's step, and most go on to
 * Finish, which completes the remaining levels and lets one second pass. The launch then plays by
 * itself, so waits are given in terms of Launching.Seconds, and the win panel's buttons are
 * pressed after that time is over. Seen and RedOverBlue turn the picture into numbers that can be
 * compared.
 */
using static Thawline.Game.CollectableTypes;

namespace Thawline.Tests;

public sealed class ShipTests
{
    /// <summary>
    /// One completed level must show exactly the first part after a reload. The restart after the
    /// last level then has to play through to the win panel, and the three gems must arrive in the
    /// next scene.
    /// </summary>
    [Fact]
    public void PartsSurviveARestartAndTheLastLetsThePlayerSailOnWithEverything()
    {
        using Driver game = AtTheSlipway(SceneIndex.WreckShore);
        game.CompleteLevel(Ship);
        game.Resume(bare: true);
        Assert.Equal([Ship.ShipParts[0]], Ship.ShipParts.Where(part => part.IsActive));

        Finish(game);
        Give((Gem, 3));
        game.Restart();
        game.Run(Launching.Seconds + 1f);
        game.TapButton("Sail on");
        game.RunUntil(() => Scenes.ActiveIndex == SceneIndex.CrystalReach);
        game.Run(1f);
        Assert.Equal(3, Held(Gem));
        Assert.False(Find<CenterPoint>(CrystalReach.Sites.Terraces.Name).IsRunning);
    }

    [Theory]
    [InlineData(SceneIndex.WreckShore)]
    [InlineData(SceneIndex.CrystalReach)]
    public void TheFinishedShipIsLaunchedIntoTheSeaWithNoAdBreakInTheWay(int scene)
    {
        using Driver game = AtTheSlipway(scene, out Land land);
        // Ads are left on here, so a quiet launch can't be put down to a purchase.
        game.Saved((Products.NoAds, 0), ("AdsFirst", 1)).Resume(bare: true);
        game.Run(5f);
        game.StandAt(Ship.Entity.Position);
        // Half a second short of the cooldown, so a break would fall due while the ship is being
        // launched.
        Hub.pellumSdk._time = RemoteConfigValues.timebase_cooldown_time - 0.5f;

        Finish(game);
        Assert.False(game.TryRunUntil(() => game.IsAdShowing, RemoteConfigValues.timebase_cooldown_time + 10f));
        // Inland is negative out at sea. Below minus half a length, the ship's middle is more than
        // half a hull beyond the shore, so no end of it rests on land.
        Assert.True(land.Inland(Ship.ShipParts[0].Position.XZ()) < -ShipModels.Length / 2f);
    }

    [Theory]
    [InlineData(SceneIndex.WreckShore)]
    [InlineData(SceneIndex.CrystalReach)]
    public void TheLaunchedShipComesAboutAndSailsAwayBowFirst(int scene)
    {
        using Driver game = AtTheSlipway(scene, out Land land);
        Finish(game);
        Entity hull = Ship.ShipParts[0].Parent!;
        // Stops one second before the end of the launch time, so that the next second measures the
        // ship's final course and not its slide or turn.
        game.Run(Launching.Seconds - 1f);
        Vector3 from = hull.Position;
        game.Run(1f);

        // The bow points along the hull's local X axis. A dot product above 0.95 between unit
        // vectors allows about 18 degrees between course and bow.
        Vector2 way = (hull.Position - from).XZ(), bow = hull.Rotation.Rotate(Vector3.UnitX).XZ();
        Vector2 look = Camera.Main!.Entity.Forward.XZ();
        Assert.True(way.Length() > 1f, $"The ship made only {way.Length()} m in a second.");
        Assert.True(Vector2.Dot(Vector2.Normalize(way), Vector2.Normalize(bow)) > 0.95f, $"It goes {way} with its bow to {bow}.");
        Assert.True(Vector2.Dot(way, look) > 0f, $"It goes {way}, towards the camera that looks along {look}.");
        Assert.True(land.Inland(hull.Position.XZ()) < land.Inland(from.XZ()), "It is not heading out to sea.");
    }

    /// <summary>
    /// Watched in steps, the ship never leaves the view nor jumps across it, it keeps moving while its bow swings, and
    /// its hull shoulders the pack ice aside rather than sailing through it.
    /// </summary>
    [Theory]
    [ThreeWindows]
    public void TheLaunchIsOneSlideIntoTheSeaAndATurnUnderWay(float width, float height)
    {
        // Limits for one step of 0.1 s. Widest is a share of the screen's width, Turning is in
        // degrees, and Slack is the overlap in metres that a piece of ice may have with the hull.
        const float Step = 0.1f, Widest = 0.12f, Turning = 1f, MetresADegree = 0.05f, Slack = 0.3f;
        using Driver game = new Driver(new DriverOptions { Scene = SceneIndex.WreckShore, ScreenSize = new Vector2(width, height) }).Undisturbed().Thawed()
            .AtStep(ShipManager.Step).Resume(bare: true);
        Finish(game);
        Entity hull = Ship.ShipParts[0].Parent!;
        PackIce ice = Scenes.Root.FindAll<PackIce>().Single();
        Camera camera = Camera.Main!;
        game.Run(1f);
        (Vector3 at, Vector2 seen, float yaw) = (hull.Position, Seen(camera, hull), hull.LocalEuler.Y);
        for (float time = 1f; time < Launching.Seconds; time += Step)
        {
            game.Run(Step);
            Vector2 now = Seen(camera, hull);
            Assert.True(camera.Sees(hull.Position, 0f), $"At {time:F1} s the ship is out of the view.");
            Assert.True(Vector2.Distance(now, seen) < Widest * width, $"At {time:F1} s the ship jumps from {seen} to {now}.");
            float moved = Vector2.Distance(hull.Position.XZ(), at.XZ()), swung = MathF.Abs(Maths.DeltaAngle(yaw, hull.LocalEuler.Y));
            // A swing of up to one degree passes unmeasured. Beyond that the hull must travel 0.05
            // m for each degree, so a swing of 4 degrees needs 0.2 m; a ship spinning on the spot
            // fails.
            Assert.False(swung > Turning && moved < swung * MetresADegree, $"At {time:F1} s the ship turns {swung} degrees in {moved} m.");
            Vector2 bow = hull.Rotation.Rotate(Vector3.UnitX).XZ(), beam = new(-bow.Y, bow.X);
            // Each offset is split into parts along the bow and across it, which makes the hull an
            // upright box. A piece is inside only when both parts are under half the hull's size
            // plus the piece's radius, less the slack.
            Assert.DoesNotContain(ice.Pieces, piece =>
                MathF.Abs(Vector2.Dot(piece.Ice.Position.XZ() - hull.Position.XZ(), bow)) < ShipModels.Length / 2f + piece.Radius - Slack
                && MathF.Abs(Vector2.Dot(piece.Ice.Position.XZ() - hull.Position.XZ(), beam)) < ShipModels.Width / 2f + piece.Radius - Slack);
            (at, seen, yaw) = (hull.Position, now, hull.LocalEuler.Y);
        }
    }

    [Fact]
    public void TheWinGlowsWarmBehindItsPanelAndItsConfettiFallsBehindTheText()
    {
        using Driver game = AtTheSlipway(SceneIndex.WreckShore);
        Finish(game);
        game.Run(Launching.Seconds + 0.5f);

        List<(Rect Box, UiInk Ink)> fills = UiFills.Paint(game);
        // The list is in painting order: what comes before the paper lies behind it and what comes
        // after lies on top. The check for more than 0 also catches the -1 of a paper that was not
        // found.
        int paper = fills.FindIndex(fill => fill.Ink.Texture == Skins.Paper.Texture);
        Assert.True(paper > 0, "The win panel is not drawn over anything.");
        (Rect Box, UiInk Ink)[] backdrop = [.. fills[..paper].Where(fill => fill.Box.Contains(game.Host.ScreenSize / 2f)
            && fill.Box.Size.X >= game.Host.ScreenSize.X && fill.Box.Size.Y >= game.Host.ScreenSize.Y)];
        Assert.NotEmpty(backdrop);
        Assert.All(backdrop, fill => Assert.True(RedOverBlue(fill.Ink) > 2f, $"{fill.Ink} dims the win in a cold colour."));
        Assert.Contains(fills[..paper], fill => fill.Ink.Texture == Skins.Scrap.Texture);
        Assert.DoesNotContain(fills[paper..], fill => fill.Ink.Texture == Skins.Scrap.Texture);
    }

    [Fact]
    public void StartingOverKeepsWhatWasBoughtAndNothingOfTheProgress()
    {
        using Driver game = AtTheSlipway(SceneIndex.CrystalReach);
        // Purchases, a pet, the sound setting and a key ending in a version number are all set to
        // 1, so that losing any of them shows.
        string[] kept = [Products.NoAds, Products.Zizire, Products.PetKey(1), AudioManager.SoundKey, "anything1.0.1"];
        Array.ForEach(kept, key => Prefs.SetInt(key, 1));
        Prefs.SetInt("Coins", 9000);
        Finish(game);
        game.Run(Launching.Seconds + 1f);
        game.TapButton("Start over");
        game.RunUntil(() => Scenes.ActiveIndex == SceneIndex.WreckShore);

        Assert.All(kept, key => Assert.Equal(1, Prefs.GetInt(key)));
        Assert.Equal(150, UiManager.TotalCoins);
        Assert.DoesNotContain(game.Store.Load().Keys, key =>
            key.StartsWith("Second ship") || key.StartsWith("Spires") || key.StartsWith("4tuto"));
    }

    [Fact]
    public void StartingOverGivesBackTheLevelsThatCameWithAPackAndOnlyOnce()
    {
        using Driver game = AtTheSlipway(SceneIndex.CrystalReach);
        Shop.BuyNonConsumable(Shop.allNonConsumables.First(row => row.name == Products.ExplorerPack), true);
        (float fuel, float health) = (PlayerStat.Fuel.Live, PlayerStat.Health.Live);
        Hub.sellUpgrade.CoatUpgrade(3, true);
        Finish(game);
        game.Run(Launching.Seconds + 1f);
        game.TapButton("Start over");
        game.RunUntil(() => Scenes.ActiveIndex == SceneIndex.WreckShore);
        game.Run(2f);
        // A second load after the new start would raise the levels above 1 if the pack's gift were
        // handed out again.
        game.Resume();

        Assert.Equal((1, 1), (Equipments.FlamThrower.Level(), Equipments.Coat.Level()));
        Assert.Equal((fuel, health), (PlayerStat.Fuel.Live, PlayerStat.Health.Live));
    }

    [Fact]
    public void ALowerRemoteMultiplierCutsWhatIsStillMissing()
    {
        using Driver game = AtTheSlipway(SceneIndex.WreckShore);
        RemoteConfigValues.ship_res_multiplier = 0.5;
        Ship.SetRemoteData();
        Assert.Equal(ShipTable.First[0][0].Amount / 2, Ship.allNeeds[0].curCollection);
    }

    private static Vector2 Seen(Camera camera, Entity thing) => camera.WorldToScreen(thing.Position).AsVector2();

    /// <summary>How much redder than blue a fill comes out, over all its texture.</summary>
    private static float RedOverBlue(UiInk ink)
    {
        (float red, float blue) = (1f, 1f);
        // Without a texture both sums stay 1 and the ink's colour decides alone: red 1 over blue
        // 0.4 gives 2.5. With one, pixels are weighted by their alpha, so transparent ones add
        // nothing. The epsilon keeps a fill without blue from dividing by zero.
        if (ink.Texture is { } texture)
        {
            (red, blue) = (0f, 0f);
            foreach (byte[] pixel in texture.ReadPixels().Chunk(Texture.Channels))
                (red, blue) = (red + pixel[0] * pixel[3], blue + pixel[2] * pixel[3]);
        }
        return ink.Color.R * red / MathF.Max(ink.Color.B * blue, Maths.Epsilon);
    }

    private static Driver AtTheSlipway(int scene) =>
        new Driver(scene).Undisturbed().Thawed().AtStep(ShipManager.Step).Resume(bare: true);

    /// <summary>
    /// Any scene but WreckShore gets CrystalReach's land, so a test for a third scene needs its own
    /// case here.
    /// </summary>
    private static Driver AtTheSlipway(int scene, out Land land)
    {
        land = scene == SceneIndex.WreckShore ? WreckShore.Sites.Land : CrystalReach.Sites.Land;
        return AtTheSlipway(scene);
    }

    /// <summary>
    /// Completes level after level until the ship is maxed, so it works from any level already
    /// reached. The second that follows lets the parts appear and the tutorial end, and both are
    /// asserted because callers rely on them.
    /// </summary>
    private static void Finish(Driver game)
    {
        while (!Ship.maxed)
            game.CompleteLevel(Ship);
        game.Run(1f);
        Assert.True(Tutorial.tutoDone && Ship.ShipParts.TrueForAll(part => part.IsActive));
    }
}
