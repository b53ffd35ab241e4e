/*
 * Measures where the UI lands in windows of several sizes and fails when one thing covers another.
 * Each test starts its own driven game, brings it to the state it needs, lets some time run so
 * that the camera and layout settle, and then compares screen rectangles in pixels. The helpers at
 * the end gather those rectangles from the live scene and the main camera, so they hold only for
 * the moment they are read. Screen Y grows upward here. Most tests collect their faults in a list,
 * so that one failure reports all the places at once.
 */
namespace Thawline.Tests;

/// <summary>What the screen's UI leaves of the window, of the world and of each other.</summary>
public sealed class HudRoomTests
{
    /// <summary>Pixels by which two things may touch before one is said to cover the other.</summary>
    private const float Touch = 2f;

    /// <summary>The top of the player's hat, the bottom of their head, and half its width.</summary>
    private const float Crown = 2.4f, Neck = 1.5f, HeadHalfWidth = 0.4f;

    [Theory]
    [ThreeWindows]
    public void TheFlyingMeteorStaysWholeInTheWindowAndHidesNoDockThePlayerOrASign(float width, float height)
    {
        using Driver game = Sized(width, height);
        game.Lit(3, 1).PastTutorial().Undisturbed().Resume();
        Offers.SpawnTestMeteorRvAds(CollectableTypes.Iron, 120);
        UiRect meteor = Offers.meteorUi.Ui();
        var window = new Rect(Vector2.Zero, App.ScreenSize);
        List<string> faults = [];
        foreach (Vector2 spot in Spots)
        {
            game.StandAt(spot, seconds: 1.5f);
            Rect place = meteor.ScreenRect;
            // Both rectangles lie along the axes, so two opposite corners inside the window mean
            // that the whole meteor is inside.
            if (!(window.Contains(place.Min) && window.Contains(place.Max)))
                faults.Add($"{place} is cut by the window at {spot}");
            faults.AddRange(HudItems().Concat(Signs()).Where(thing => Covers(place, thing.Place))
                .Select(thing => $"at {spot} it covers {thing.Name}, {thing.Place}"));
            if (PlayerOnScreen(game).Any(place.Contains))
                faults.Add($"it covers the player at {spot}");
        }
        // The offer must still be on after the last stop, or the loop could have passed by
        // measuring a meteor that had gone.
        Assert.True(Offers.isMeteor);
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// Debug mode adds the frame rate and the sheet. Adding wood from the sheet is what brings up
    /// the advice about a full bag, so the taps must come in this order.
    /// </summary>
    [Theory]
    [ThreeWindows]
    public void TheFrameRateAndTheDebugSheetCoverNothingOfTheHud(float width, float height)
    {
        using var game = new Driver(new DriverOptions { Scene = SceneIndex.WreckShore, ScreenSize = new(width, height), Debug = true });
        game.TapButton("Play");
        game.TapButton("Debug");
        game.TapButton("Add Wood");
        game.Run(1f);
        Entity rate = Scenes.Root.FindNamed("Frame rate")!;
        Rect shown = rate.Ui().ScreenRect;
        // Items are named by their entity path, so the frame rate is left out by its path;
        // otherwise it would be found to cover itself.
        Assert.Empty(HudItems().Where(item => item.Name != rate.Path && Covers(shown, item.Place)).Select(item => item.Name));

        UiRect advice = Scenes.Root.FindNamed("Advice")!.Ui();
        Rect sheet = Scenes.Root.FindNamed("Debug panel")!.FindNamed("Body")!.Ui().ScreenReach;
        Assert.True(advice.Entity.IsActive, "The full bag is not told of.");
        // Advice that has faded out entirely cannot be covered, so only a visible line is compared
        // with the sheet.
        Assert.False(advice.Alpha > 0f && Covers(sheet, advice.ScreenRect), $"The sheet at {sheet} covers the line at {advice.ScreenRect}.");
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void CoinsFlyingToTheCounterPassBesideThePlayersHead(float width, float height)
    {
        using Driver game = Sized(width, height);
        game.Lit(3).PastTutorial().Undisturbed().Resume();
        game.StandAt(WreckShore.Sites.Landing.Near(0f, -4f), seconds: 1.5f);
        var coins = new SpriteStamps(Glyphs.Coin);
        // Coin sprites already on screen before the payout, taken as the ones at rest. Later
        // stamps are told apart by their exact rectangle, so this must be painted before the score
        // is added.
        HashSet<Rect> still = [.. coins.Paint(game)];
        Extensions.ScoreAdder(100);
        (int flying, List<string> faults) = (0, []);
        for (int frame = 0; frame < 60; frame++)
        {
            game.Step();
            // Read again on each frame, as the head's place in the window depends on the camera at
            // that moment.
            Rect head = Head(game);
            foreach (Rect coin in coins.Paint(game).Where(coin => !still.Contains(coin)))
            {
                flying++;
                if (Covers(coin, head))
                    faults.Add($"on frame {frame} a coin at {coin} crosses the head at {head}");
            }
        }
        // Counts stamps over all 60 frames, not separate coins: two coins in flight throughout
        // would give 120. Without this check, a payout that drew no coins would pass.
        Assert.True(flying > 100, $"Only {flying} flying coins were drawn.");
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Theory]
    [ThreeWindows]
    public void ABagOfManyKindsFoldsIntoOneColumnOfFullSizeSlotsInATallWindowUntilTapped(float width, float height)
    {
        const int Kinds = 26;
        using Driver game = Sized(width, height);
        game.Lit(3).PastTutorial().Undisturbed().Resume();
        InventoryManager bag = InventoryManager.instance;
        // Stores 260, twice the 26 × 5 = 130 goods added below, and has to be set before the bag
        // refreshes its UI.
        Prefs.SetInt(InventoryManager.StorageKey, Kinds * 10);
        bag.UpdateUi();
        foreach (CollectableTypes kind in Enum.GetValues<CollectableTypes>().Take(Kinds))
            bag.AddInventory(kind, 5);
        game.Run(0.5f);
        Entity slots = Scenes.Root.FindNamed("Docks")!.FindNamed("Slots")!;
        Entity more = slots.FindNamed("More slots")!;
        Rect[] seen = Seen();
        // A window that is not tall shows all 26 slots at once and never needs the folded count,
        // so the test ends here for it.
        if (!PanelHolder.IsTall)
        {
            Assert.Equal((Kinds, false), (seen.Length, more.IsActive));
            return;
        }

        Rect folded = more.Ui().ScreenRect;
        Assert.True(more.IsActive);
        // The chip counts the kinds left out: with 8 slots showing it would read +18.
        Assert.Equal($"+{Kinds - seen.Length}", more.Get<Chip>().Label.Text);
        // One shared left edge proves a single column, and a height of 40 UI units proves that the
        // slots were not shrunk to fit.
        Assert.All(seen.Append(folded), slot => Assert.Equal((folded.Min.X, 40f), (slot.Min.X, slot.Size.Y / Canvas.PixelsPerUnit)));
        // With Y growing upward, this puts the chip's top edge at or below the bottom of the
        // lowest slot.
        Assert.True(folded.Max.Y <= seen.Min(slot => slot.Min.Y), "the folded count is not last");

        game.Tap(more.Get<Button>());
        game.Run(0.2f);
        Assert.Equal((Kinds, false), (Seen().Length, more.IsActive));
        // The opened bag folds again without a tap once this time has passed, back to as many
        // slots as before.
        game.Run(4f);
        Assert.Equal(seen.Length, Seen().Length);

        // Reads the slots afresh on each call, while the array taken earlier keeps the folded
        // state to compare with. The leading space in the suffix keeps out the "More slots" chip.
        Rect[] Seen() => [.. slots.Children.Where(slot => slot.IsActive && slot.Name.EndsWith(" slot") && slot.Ui().Alpha > 0f)
            .Select(slot => slot.Ui().ScreenRect)];
    }

    /// <summary>Around the first two fires, whose signs and bubbles sweep through every part of the window.</summary>
    private static IEnumerable<Vector2> Spots =>
        from fire in (FireSite[])[WreckShore.Sites.Landing, WreckShore.Sites.Quarry]
        from aside in (Vector2[])[new(0f, -3f), new(6f, -2f), new(9f, 4f), new(3f, 8f), new(-5f, 4f), new(-9f, -4f)]
        select fire.At + aside;

    /// <summary>
    /// An overlap of exactly 2 pixels still counts as touching; only a deeper one is a cover.
    /// </summary>
    private static bool Covers(Rect a, Rect b) => a.OverlapDepth(b) > Touch;

    /// <summary>
    /// Samples the player at heights 0, 0.6, 1.2, 1.8 and 2.4 above the feet, a line up the middle
    /// that takes no account of the body's width.
    /// </summary>
    private static IEnumerable<Vector2> PlayerOnScreen(Driver game)
    {
        Vector3 feet = game.Player.Entity.Position;
        for (float up = 0f; up <= Crown; up += Crown / 4f)
            yield return Camera.Main!.WorldToScreen(feet + Vector3.UnitY * up).AsVector2();
    }

    /// <summary>The player's head seen from the camera, from the neck to the top of the hat.</summary>
    private static Rect Head(Driver game)
    {
        Camera camera = Camera.Main!;
        Vector3 feet = game.Player.Entity.Position;
        Vector3 neck = camera.WorldToScreen(feet + Vector3.UnitY * Neck);
        Vector3 crown = camera.WorldToScreen(feet + Vector3.UnitY * Crown);
        // Perspective turns a world width into pixels as width × focal length / depth, with the
        // neck's Z as the depth: at a focal length of 1000 and a depth of 10, 0.4 becomes 40
        // pixels each side.
        float half = HeadHalfWidth * camera.FocalLength / neck.Z;
        return new Rect(new Vector2(neck.X - half, neck.Y), new Vector2(2f * half, crown.Y - neck.Y));
    }

    /// <summary>What the docks, the balances and the banner show.</summary>
    private static IEnumerable<(string Name, Rect Place)> HudItems()
    {
        // A dock faded to nothing is skipped with all its children, since their own active flags
        // would not show that they are invisible.
        IEnumerable<Entity> docked = Scenes.Root.FindNamed("Docks")!.Children.Where(dock => dock.Ui().Alpha > 0f)
            .SelectMany(dock => dock.Children);
        // Each name is looked for in the scene first and then among the lasting entities; one
        // found in neither is dropped, so a missing banner is no error here.
        IEnumerable<Entity> fixedOnes = ((string[])["Coins", "Tokens", SampleAdScreen.BannerName])
            .Select(name => Scenes.Root.FindNamed(name) ?? Scenes.Lasting.FindNamed(name)).OfType<Entity>();
        return docked.Concat(fixedOnes).Where(item => item.IsActive).Select(item => (item.Path, item.Ui().ScreenRect));
    }

    /// <summary>The boards of the world's canvases that are in view.</summary>
    // An outline that is kept clear, such as the player's or a fire's, draws nothing: the player is looked for apart.
    private static IEnumerable<(string Name, Rect Place)> Signs() =>
        from canvas in Scenes.Root.FindAll<Canvas>().ToList()
        where canvas.InWorld && canvas.IsRunning && canvas.Rect.Alpha > 0f && canvas.Entity.Find<KeptClear>() is null
            && Camera.Main!.WorldToScreen(canvas.Entity.Position).Z > 0f
            && canvas.Entity.Children is [{ IsActiveSelf: true }, ..]
        select (canvas.Entity.Path, canvas.Entity.Children[0].Ui().ScreenRect);

    private static Driver Sized(float width, float height) =>
        new(new DriverOptions { Scene = SceneIndex.WreckShore, ScreenSize = new Vector2(width, height) });
}
