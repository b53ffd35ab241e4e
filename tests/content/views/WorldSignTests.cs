using static Thawline.Content.WreckShore.Sites;

namespace Thawline.Tests;

/// <summary>How the signs that stand in the world keep to the window, to the panels over it and clear of the player.</summary>
public sealed class WorldSignTests
{
    /// <summary>UI units of overlap at which a sign that gives way is gone.</summary>
    private const float Clash = 16f;

    /// <summary>UI units between two bars below which they read as one stack.</summary>
    private const float Air = 4f;

    /// <summary>UI units between two bars side by side at one height below which they read as one.</summary>
    private const float Level = 30f;

    /// <summary>UI units that an enemy's bar may move off its animal to keep clear, and still read as its own.</summary>
    private const float NearItsAnimal = 45f;

    /// <summary>By how much, in UI units or as a share of its opacity, a measure of how a sign was set down may miss.</summary>
    private const float Rounding = 0.01f;

    /// <summary>
    /// What the player walks up to for what it holds, how its scene is readied, and spots round it from which its bubble at
    /// rest would meet him or his bars: his bars from in front of it, his body from behind or beside it.
    /// </summary>
    private static readonly Dictionary<string, (int Scene, Func<Driver, Entity> Ready, Vector2[] Spots)> WalkedUpTo = new()
    {
        ["supply chest"] = (SceneIndex.WreckShore, NearestChest,
            [new(0f, -2f), new(0f, -2.5f), new(0f, -3f), new(1.5f, -1.5f), new(-1.5f, -2f)]),
        ["snowman's gift"] = (SceneIndex.CrystalReach, MeltedGift,
            [new(1f, 3f), new(0f, 2f), new(-1f, 1.5f), new(-0.5f, 3f), new(1.5f, -1f)]),
        ["daily meteor"] = (SceneIndex.HarbourTown, FallenMeteor, [new(0f, 3f), new(1.5f, 2.5f), new(-2f, 2f), new(0f, 3.5f)]),
    };

    [Theory]
    [ThreeWindows]
    public void AnExhibitsSignIsWholeInTheWindowOrElseGoneWithItsDeck(float width, float height)
    {
        using Driver game = Sized(SceneIndex.Workshop, width, height);
        game.TapButton("Play");
        (string Title, Site Site)[] tour = [.. Workshop.Tour];
        Vector2 aisle = Workshop.Land.Start - tour[2].Site.At;
        var window = new Rect(Vector2.Zero, App.ScreenSize);
        List<string> faults = [];
        foreach ((string title, Site site) in tour[6..12])
        {
            game.StandAt(site.At + aisle, seconds: 1.5f);
            game.PaintUnseen();
            Assert.Equal(1f, Shown(SignOf(title)));
            foreach ((string other, _) in tour)
            {
                Canvas sign = SignOf(other);
                Rect board = sign.Entity.Children[0].Ui().ScreenRect;
                if (Shown(sign) > 0f && !(window.Contains(board.Min) && window.Contains(board.Max)))
                    faults.Add($"before {title}, {other}'s sign is cut at {board}");
                if (Shown(sign) > 0f && DeckIsOutOfView(Scenes.Root.FindNamed(other)!))
                    faults.Add($"before {title}, {other}'s sign shows with no deck in view");
            }
        }
        Assert.Empty(faults);

        static Canvas SignOf(string exhibit) =>
            Scenes.Root.FindNamed(exhibit)!.Children.Select(child => child.Find<Canvas>()).OfType<Canvas>().Single();

        static float Shown(Canvas sign) => sign.Rect.Alpha * sign.Opacity;
    }

    [Theory]
    [ThreeWindows]
    public void AnOpenPanelHidesTheWorldsSignsThatItMeetsAndSparesTheRest(float width, float height)
    {
        using Driver game = Sized(SceneIndex.WreckShore, width, height).Settled().Resume();
        game.Visit(Market);
        game.Run(1f);
        UiRect body = Scenes.Root.FindAll<PanelHolder>().Single(holder => holder.IsRunning).Entity.Children[0].Ui();
        Rect paper = body.ScreenRect, ribbon = body.Entity.FindNamed("Ribbon")!.Ui().ScreenRect;
        Vector2 middle = App.ScreenSize / 2f;
        Canvas under = Probe(paper.Center, insists: false), insisting = Probe(paper.Center, insists: true);
        Canvas peeping = Probe(ribbon.Center, insists: false), clear = Probe(middle + (middle - paper.Center) / 2f, insists: false);
        game.Run(0.1f);
        game.PaintUnseen();

        Assert.Equal((0f, 0f, 0f, 1f), (under.Opacity, insisting.Opacity, peeping.Opacity, clear.Opacity));
        List<string> seen = [];
        var window = new Rect(Vector2.Zero, App.ScreenSize);
        foreach (Canvas sign in Scenes.Root.FindAll<Canvas>().Where(canvas => canvas is { InWorld: true, IsRunning: true }))
        {
            if (sign.Entity.Children is not [{ IsActiveSelf: true } first, ..]
                || !window.Contains(Camera.Main!.WorldToScreen(sign.Entity.Position).AsVector2()))
                continue;
            Rect board = first.Ui().ScreenRect;
            float meets = MathF.Max(board.OverlapDepth(paper), board.OverlapDepth(ribbon)) / Canvas.PixelsPerUnit;
            if (meets > Clash && sign.Opacity > 0f)
                seen.Add($"{sign.Entity.Path} at {board}");
        }
        Assert.Empty(seen);

        // A pad's label that stands on the ribbon, alone there, is gone rather than jammed against it.
        peeping.Entity.SetActive(false);
        Canvas label = Scenes.Root.Child("Label", Camera.Main!.ScreenToWorld(ribbon.Max with { X = ribbon.Center.X }, MapCamera.Distance))
            .Sign(default).Caption("Label", 24f).Entity.FindInParents<Canvas>()!;
        label.GivesWayWholly = true;
        game.Run(0.1f);
        game.PaintUnseen();
        Assert.Equal(0f, label.Opacity);
    }

    [Fact]
    public void ASignGivesWayToTheMarkerThatPointsToAGoalOutOfView()
    {
        using Driver game = Sized(SceneIndex.WreckShore, 1280f, 720f).Lit(4).AtStep("UpgradeFuel").Undisturbed().Resume();
        Extensions.ScoreAdder(UiManager.Instance.sellUpgrade.PriceOf(PlayerStat.Fuel));
        game.AwaitControl();
        game.StandAt(Armory.Pad - new Vector2(13f, 0f), seconds: 1f);
        Entity marker = Scenes.Root.FindNamed("Edge marker")!;
        Assert.True(marker.IsActive);
        Canvas over = Probe(marker.Ui().ScreenRect.Center, insists: false);
        game.Run(0.1f);
        game.PaintUnseen();
        Assert.Equal(0f, over.Opacity);
    }

    [Theory]
    [ThreeWindows]
    public void TheMarkerToAGoalOutOfViewKeepsOffThePlayerAndHisBars(float width, float height)
    {
        using Driver game = LedToTheArmory(width, height);
        Entity marker = Scenes.Root.FindNamed("Edge marker")!;
        Vector2 goal = UiManager.Instance.tutorial.Shown!.Aerrow!.Position.XZ();
        UiManager hub = UiManager.Instance;
        List<string> faults = [];
        // Straight below and above the window's middle, the marker's way passes over the player.
        foreach (Vector2 way in (Vector2[])[new(0f, 1f), new(0.3f, 1f), new(-0.3f, 1f), new(0f, -1f), new(1f, 0f), new(-1f, 1f)])
        {
            game.StandAt(goal + Vector2.Normalize(way) * 30f);
            game.RunUntil(() => !UiManager.Instance.tutorial.cameraSet);
            game.Run(0.5f);
            Rect[] figure = [.. ((Entity?[])[hub.healthBarBg, hub.fuelBarBg, hub.playerOutline])
                .OfType<Entity>().Where(part => part.IsActive).Select(part => part.Ui().ScreenReach)];
            Rect shown = marker.Ui().ScreenReach;
            if (!marker.IsActive)
                faults.Add($"with the goal {way} away no marker shows");
            else if (figure.FirstOrDefault(part => part.OverlapDepth(shown) > 0f) is { Size.X: > 0f } met)
                faults.Add($"with the goal {way} away the marker {shown} meets {met}");
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Theory]
    [ThreeWindows]
    public void AGoalUnderAControlIsPointedToFromBesideItAndItsArrowStaysOffIt(float width, float height)
    {
        using Driver game = LedToTheArmory(width, height);
        Entity marker = Scenes.Root.FindNamed("Edge marker")!, goal = UiManager.Instance.tutorial.Shown!.Aerrow!;
        Entity arrow = goal.FindAll<Canvas>().Single().Entity;

        // Near the player, in plain view, the arrow alone points the way.
        Vector2 start = game.Player.Entity.Position.XZ();
        StandClear(goal.Position.XZ() + new Vector2(0f, -4f));
        Assert.Equal((false, true), (marker.IsActive, arrow.IsActive));
        StandClear(start);
        List<string> faults = [];
        Entity docks = Scenes.Root.FindNamed("Docks")!;
        foreach (Entity control in (Entity[])[docks.FindNamed("Bag")!, docks.FindNamed("Buttons")!.Children.First(button => button.IsActive)])
        {
            Rect place = control.Ui().ScreenRect;
            for (int tries = 0; tries < 3; tries++)
                StandClear(game.Player.Entity.Position.XZ() + (goal.Position - GroundUnder(place.Center, goal.Position.Y)).XZ());
            Assert.True(place.Contains(Camera.Main!.WorldToScreen(goal.Position).AsVector2()), $"the goal is not under {control.Name}");
            if (!marker.IsActive || marker.Ui().ScreenRect.OverlapDepth(place) > 0f)
                faults.Add($"under {control.Name} the marker is {(marker.IsActive ? $"on it at {marker.Ui().ScreenRect}" : "unshown")}");
            if (arrow.IsActive)
                faults.Add($"under {control.Name} the arrow still rises across it");
        }

        // Below the goal card and the line under it, the goal's spot is in view, but the arrow over it rises under them.
        Rect card = UiManager.Instance.tutorial.tutoPanel.Ui().ScreenRect;
        Vector2 below = new(card.Max.X - Clash * Canvas.PixelsPerUnit, card.Min.Y - Clash * Canvas.PixelsPerUnit);
        for (int tries = 0; tries < 6; tries++)
        {
            StandClear(game.Player.Entity.Position.XZ() + (goal.Position - GroundUnder(below, goal.Position.Y)).XZ());
            if (EdgeMarker.UnderControl(goal.Position))
                below.Y -= Clash * Canvas.PixelsPerUnit;
        }
        Assert.False(EdgeMarker.UnderControl(goal.Position), "the goal's spot is under a control");
        if (!marker.IsActive)
            faults.Add("just below the goal card the marker is unshown");

        Assert.True(faults.Count == 0, string.Join("\n", faults));

        Assert.Same(goal, UiManager.Instance.tutorial.Shown!.Aerrow);

        // The camera that shows a far goal once must be done before the view is judged.
        void StandClear(Vector2 spot)
        {
            game.StandAt(spot);
            game.RunUntil(() => !UiManager.Instance.tutorial.cameraSet);
            game.Run(1f);
        }
    }

    // An offer's label that stood in front of the warehouse hid the near half of its pad while the pad was the goal, and
    // the pad's own label too.
    [Theory]
    [ThreeWindows]
    public void AnOffersLabelGivesWayToThePadThatIsTheGoalAndLeavesThePadsOwnLabel(float width, float height)
    {
        using Driver game = Sized(SceneIndex.WreckShore, width, height).Lit(6).AtStep("StorageUpgrade").Undisturbed().Resume();
        game.AwaitControl();
        Entity goal = UiManager.Instance.tutorial.Shown!.Aerrow!;
        Vector3 pad = goal.Position;
        game.StandAt(pad.XZ() + new Vector2(2.5f, 1.5f), seconds: 1f);
        game.RunUntil(() => !UiManager.Instance.tutorial.cameraSet);
        Entity box = Scenes.Root.Adopt(OfferProps.PowerBox(PowerTypes.Capacity));
        box.Position = pad - Vector3.UnitZ * 2.8f;
        Canvas label = box.FindInChildren<Canvas>()!;
        Canvas own = Scenes.Root.FindNamed("WreckShoreWarehouse")!.FindNamed("Purpose")!.Get<Canvas>();
        List<string> seen = [];
        foreach (bool isGoal in (bool[])[true, false])
        {
            goal.SetActive(isGoal);
            game.Run(0.5f);
            game.PaintUnseen();
            // The board lies over the middle of the pad's near half.
            Vector2 middle = Camera.Main!.WorldToScreen(pad).AsVector2();
            Vector2 near = Camera.Main.WorldToScreen(pad - Vector3.UnitZ * Pads.Radius).AsVector2();
            Rect board = label.Entity.Children[0].Ui().ScreenRect;
            Assert.True(board.Contains((middle + near) / 2f), $"the label at {board} is off the pad between {middle} and {near}");
            seen.Add($"{label.Opacity:F2} of the offer's label and {own.Opacity:F2} of the pad's");
        }
        // Beside the goal the pad's own label shows again, which the bigger offer's would otherwise hide.
        Assert.Equal(["0.00 of the offer's label and 1.00 of the pad's", "1.00 of the offer's label and 0.00 of the pad's"], seen);
    }

    // Framed from afar as a step began, the player stood in the window's corner with the pointer at his feet beside a button.
    [Theory]
    [ThreeWindows]
    public void ThePointerAtThePlayersFeetKeepsClearOfTheControls(float width, float height)
    {
        using Driver game = LedToTheArmory(width, height);
        Entity pointer = UiManager.Instance.tutorial.headArrow, mark = pointer.Children[0];
        Vector3 goal = UiManager.Instance.tutorial.Shown!.Aerrow!.Position;
        // A view that stays put, as a step's own does, so that he can stand anywhere in the window.
        MapCamera.Framing(Scenes.Root, game.Player.Entity.Position.WithY(0f)).Entity.SetActive(true);
        game.Run(2f);
        Entity docks = Scenes.Root.FindNamed("Docks")!;
        Rect bag = docks.FindNamed("Bag")!.Ui().ScreenRect;
        Rect button = docks.FindNamed("Buttons")!.Children.First(child => child.IsActive).Ui().ScreenRect;
        List<string> seen = [];
        foreach ((string where, Vector2 pixel) in ((string, Vector2)[])[
            ("in the open", App.ScreenSize / 2f), ("on the bag", bag.Center), ("on a button", button.Center)])
        {
            // The mark stands ahead of him, towards the goal, which moves as he does.
            for (int tries = 0; tries < 3; tries++)
            {
                Vector2 ahead = (goal - game.Player.Entity.Position).XZ().Normalized() * 1.7f;
                game.StandAt(GroundUnder(pixel, Content.Land.GroundY).XZ() - ahead, seconds: 0.3f);
            }
            Assert.True(pointer.IsActive, $"{where} the pointer is off");
            seen.Add($"{where} {(mark.IsActive ? "shown" : "hidden")}");
        }
        Assert.Equal(["in the open shown", "on the bag hidden", "on a button hidden"], seen);
    }

    [Theory]
    [ThreeWindows]
    public void ThePointerAtThePlayersFeetHidesWhereItWouldLieOnHim(float width, float height)
    {
        using Driver game = LedToTheArmory(width, height);
        Entity pointer = UiManager.Instance.tutorial.headArrow, mark = pointer.Children[0];
        Vector2 goal = UiManager.Instance.tutorial.Shown!.Aerrow!.Position.XZ();
        List<string> seen = [];
        // Walking away from the camera, straight or aslant, the way ahead lies behind his hat or beside his cap in the picture.
        (string, Vector2)[] spots =
            [("beside", new(9f, 0f)), ("below", new(0f, -9f)), ("aslant", new Vector2(0.77f, -0.64f) * 9f)];
        foreach ((string where, Vector2 from) in spots)
        {
            game.StandAt(goal + from, seconds: 0.5f);
            Assert.True(pointer.IsActive, $"{where} the pointer is off");
            seen.Add($"{where} {(mark.IsActive ? "shown" : "hidden")}");
        }
        Assert.Equal(["beside shown", "below hidden", "aslant hidden"], seen);
    }

    [Theory]
    [ThreeWindows]
    public void SignsStayWholeInTheWindowWhileTheCameraBlendsAwayAndBack(float width, float height)
    {
        using Driver game = Sized(SceneIndex.WreckShore, width, height).Settled().Resume();
        game.StandAt(Armory.Pad - Vector2.UnitY * 2f, seconds: 1.5f);
        Entity view = MapCamera.Framing(Scenes.Root, Armory.Pad.AtHeight(0f) + Vector3.UnitX * 12f).Entity;
        var window = new Rect(Vector2.Zero, App.ScreenSize);
        (int seen, List<string> faults) = (0, []);
        foreach (bool framing in (bool[])[true, false])
        {
            view.SetActive(framing);
            for (int frame = 0; frame < 60; frame++)
            {
                game.Step();
                game.PaintUnseen();
                foreach (Canvas sign in Scenes.Root.FindAll<StaysInView>().Where(keeper => keeper.IsRunning)
                    .Select(keeper => keeper.Entity.Get<Canvas>()))
                {
                    if (sign.Entity.Children is not [{ IsActiveSelf: true } first, ..] || Shown(sign, first) == 0f
                        || !IsPlaced(sign))
                        continue;
                    seen++;
                    Rect board = first.Ui().ScreenRect;
                    if (!(window.Contains(board.Min) && window.Contains(board.Max)))
                        faults.Add($"{(framing ? "going" : "back")} on frame {frame}, {sign.Entity.Path} is cut at {board}");
                }
            }
        }
        Assert.True(seen > 100, $"Only {seen} signs were seen.");
        Assert.True(faults.Count == 0, string.Join("\n", faults));

        static float Shown(Canvas sign, Entity board) => sign.Rect.Alpha * sign.Opacity * board.Ui().Alpha;

        // A canvas too far out of view to be drawn is left where it was last put.
        static bool IsPlaced(Canvas sign)
        {
            Vector3 foot = Camera.Main!.WorldToScreen(sign.Entity.Position);
            Rect root = sign.Rect.ScreenRect;
            return foot.Z > 0f && Vector2.Distance(root.Min + root.Size * sign.Rect.Pivot, foot.AsVector2()) < 1f;
        }
    }

    [Fact]
    public void APadsLabelGivesWayToThePlayersBarsBeforeTheyTouchIt()
    {
        using Driver game = Sized(SceneIndex.WreckShore, 1280f, 720f).Lit(3).PastTutorial().Undisturbed().Resume();
        Canvas label = Find<BuildingMain>("WreckShoreMarket").Entity.FindNamed("Purpose")!.Get<Canvas>();
        Vector2 foot = label.Entity.Position.XZ();
        game.StandAt(foot + new Vector2(-3f, 1f), seconds: 2f);
        (int touching, List<string> faults) = (0, []);
        for (float x = -2.2f; x <= -0.9f; x += 0.3f)
        {
            for (float z = -1.2f; z <= 0.1f; z += 0.2f)
            {
                game.StandAt(foot + new Vector2(x, z), seconds: 0.3f);
                game.PaintUnseen();
                Rect board = label.Entity.Children[0].Ui().ScreenRect;
                float nearest = BarsOnScreen().Select(bar => bar.OverlapDepth(board)).DefaultIfEmpty(float.NegativeInfinity).Max();
                if (nearest < 0f)
                    continue;
                touching++;
                if (label.Opacity > 0.5f)
                    faults.Add($"{label.Opacity:F2} of it shows with the bars {nearest:F0} pixels into it, from {x:F2}, {z:F2}");
            }
        }
        Assert.True(touching >= 2, $"The bars touched the label {touching} times.");
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void APadsLabelIsNotDrawnOverThePlayer()
    {
        using Driver game = Sized(SceneIndex.WreckShore, 1280f, 720f).Settled().Resume();
        Canvas label = Find<BuildingMain>("WreckShoreTent").Entity.FindNamed("Purpose")!.Get<Canvas>();
        int crossed = 0;
        List<string> faults = [];
        foreach (float back in (float[])[-1.2f, -0.8f, -0.4f, 0f, 0.4f])
        {
            game.StandAt(label.Entity.Position.XZ() + new Vector2(0.3f, back), seconds: 1f);
            game.PaintUnseen();
            Rect board = label.Entity.Children[0].Ui().ScreenRect;
            if (board.OverlapDepth(FigureOnScreen.Of(game.Player.Entity.Position)) / Canvas.PixelsPerUnit < Clash)
                continue;
            crossed++;
            if (label.Opacity > 0f)
                faults.Add($"{label.Opacity:F2} of it shows {back} behind its foot");
        }
        Assert.InRange(crossed, 2, 5);
        Assert.Empty(faults);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(3, true)]
    public void AStationsLabelIsHiddenOnlyWhileABuildingIsDrawnBeforeIt(int beds, bool hidden)
    {
        using Driver game = Sized(SceneIndex.WreckShore, 2560f, 1080f).Settled().Resume();
        BuildingMain tent = Find<BuildingMain>("WreckShoreTent");
        tent.maxNpc = beds;
        tent.SetUpgradedTents();
        game.Visit(Tent);
        game.Run(1f);
        UiRect label = Find<BuildingMain>("WreckShoreBagStation").Entity.FindNamed("Purpose")!.Children[0].Ui();
        Assert.Equal(hidden ? 0f : 1f, label.Alpha);
    }

    [Theory]
    [InlineData(2.5f, true)]
    [InlineData(-6f, false)]
    public void ARegrowBarGoesWhileABuildingHidesItsStump(float north, bool hidden)
    {
        using Driver game = Sized(SceneIndex.WreckShore, 1280f, 720f).Lit(4).PastTutorial().Resume();
        TakeDamage node = Scenes.Root.FindAll<TakeDamage>().First(node => !node.inSnow && !node.isMountain);
        node.Entity.Position = (Armory.At + new Vector2(0f, north)).AtHeight(Content.Land.GroundY);
        node.Deactive();
        game.StandAt(Armory.Pad - new Vector2(0f, 2f), seconds: 1f);
        Assert.True(node.fillImg.Entity.Parent!.IsActive);
        Assert.Equal(hidden ? 0f : 1f, node.fillImg.Entity.Parent!.Ui().Alpha);
    }

    [Theory]
    [ThreeWindows]
    public void AnEnemysHealthBarKeepsClearOfThePlayersBars(float width, float height)
    {
        using Driver game = Sized(SceneIndex.WreckShore, width, height).Lit(4).PastTutorial().Resume();
        EnemyMain bear = Find<EnemyMain>("HeartBear");
        game.StandAt(bear.startPos + new Vector3(-7f, 0f, -0.5f));
        game.WalkTo(bear.startPos.XZ(), near: 4.5f);
        Entity[] bars = [Hub.healthBarBg, Hub.fuelBarBg];
        (int beside, List<string> met) = (0, []);
        for (int sample = 0; sample < 25; sample++)
        {
            game.Run(0.2f);
            if (!bear.healthUi.IsActive || !Hub.healthBarBg.IsActive)
                continue;
            beside++;
            UiRect bearBar = bear.healthImg.Entity.Parent!.Ui();
            (Rect theirs, float pixelsPerUnit) = (bearBar.ScreenRect, bearBar.ScreenRect.Size.X / bearBar.ActualSize.X);
            foreach (Entity bar in bars.Where(bar => bar.IsActive))
            {
                // At one height, a little air between the two still reads as one bar running into the other.
                Rect mine = bar.Ui().ScreenReach;
                Vector2 shared = (Vector2.Min(mine.Max, theirs.Max) - Vector2.Max(mine.Min, theirs.Min)) / pixelsPerUnit;
                if (shared.Y > -Air && shared.X > -Level)
                    met.Add($"{-shared.X:F0} units beside the {bar.Name} bar");
            }
        }
        Assert.True(beside > 10, $"The bear fought beside the player {beside} times.");
        Assert.True(met.Count <= beside / 10, $"Out of {beside} times its bar was {string.Join(", ", met)}.");
    }

    // An animal that stands beside the player puts its bar level with the tall fuel tank. Lifted over the whole tank, the
    // bar would hang far above its animal, across whatever stands behind.
    [Theory]
    [ThreeWindows]
    public void AnEnemysBarLevelWithTheFuelTankStepsAsideRatherThanRiseOverIt(float width, float height)
    {
        using Driver game = Sized(SceneIndex.WreckShore, width, height).Lit(1).PastTutorial().Undisturbed().Resume();
        game.StandAt(Quarry.Near(-8f, 4f), seconds: 2f);
        Assert.True(Hub.fuelBarBg.IsActive, "The fuel tank shows out in the cold.");
        // At the tank's depth, so that the probe's bar is drawn at the size of the player's.
        Bar probe = EnemyTemplates.HealthBar(Scenes.Root.Child("Probe", Hub.fuelBarBg.Position), 0f);
        Entity foot = probe.Entity.Parent!;
        float depth = Camera.Main!.WorldToScreen(foot.Position).Z;
        List<string> faults = [];
        foreach ((float level, float aside) in ((float, float)[])[(0.2f, 5f), (0.2f, 25f), (0.5f, 5f), (0.5f, 25f)])
        {
            game.Run(0.1f);
            (Rect tank, Rect bar) = (Hub.fuelBarBg.Ui().ScreenReach, probe.Rect.ScreenRect);
            float pixelsPerUnit = bar.Size.X / probe.Rect.ActualSize.X;
            // The bar's near end rests this far beside the tank, level with this share of its height.
            var rest = new Vector2(tank.Max.X + aside * pixelsPerUnit + bar.Size.X / 2f, tank.Min.Y + tank.Size.Y * level);
            foot.Parent!.Position = Camera.Main.ScreenToWorld(rest, depth);
            game.Run(1f);
            bar = probe.Rect.ScreenRect;
            float moved = Vector2.Distance(bar.Center, Camera.Main.WorldToScreen(foot.Position).AsVector2()) / pixelsPerUnit;
            Vector2 shared = (Vector2.Min(tank.Max, bar.Max) - Vector2.Max(tank.Min, bar.Min)) / pixelsPerUnit;
            if (moved > NearItsAnimal || (shared.Y > -Air && shared.X > -Level))
                faults.Add($"{aside} units beside, {level} up the tank: moved {moved:F0}, {-shared.X:F0} units beside it");
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    // The slipway is thawed by the Cove's third level: before, its pad lies under the snow. Seen from the Cove, whose fire
    // stands beside the pad, the sign must keep to its pad rather than be pushed across the fire.
    [Theory]
    [ThreeWindows]
    public void TheShipsSignShowsOnlyOverAThawedPadAndNeverLiesOnTheCoveFire(float width, float height)
    {
        using Driver game = Sized(SceneIndex.WreckShore, width, height)
            .Lit([.. Headstart.FullCovers(WreckShore.Sites.Land.Fires)[..^1], 2]).PastTutorial().Undisturbed().Resume();
        (Entity sign, CenterPoint cove) = (Hub.shipManager.UICanvas, Find<CenterPoint>(Cove.Name));
        game.StandAt(Hub.shipManager.Entity.Position.XZ(), seconds: 1f);
        Assert.False(sign.IsActive, "The sign shows over a pad under the snow.");
        game.CompleteLevel(cove);
        game.Run(3f);
        List<string> faults = [];
        for (float x = -4f; x <= 8f; x += 2f)
        {
            game.StandAt(cove.Entity.Position.XZ() + new Vector2(x, -Campfires.StandOff), seconds: 1f);
            game.PaintUnseen();
            Rect board = sign.Children[0].Ui().ScreenRect, fire = Column(cove);
            Rect bubble = cove.uiCanvas.Children[0].Ui().ScreenRect;
            if (sign.IsActive && sign.Ui().Alpha * sign.Get<Canvas>().Opacity > 0f
                && (board.OverlapDepth(fire) > 0f || board.OverlapDepth(bubble) > 0f))
                faults.Add($"from {x} it lies at {board} on the fire at {fire} or its bubble at {bubble}");
        }
        Assert.True(sign.IsActive, "The sign is hidden once its pad is thawed.");
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    // Led to a fire, the arrow stood over the spot in front of it where the player feeds it, and rose across the flame.
    [Theory]
    [ThreeWindows]
    public void TheArrowToAFirePointsAtTheRimOfItsRingAndCoversNoneOfTheFlame(float width, float height)
    {
        using Driver game = Sized(SceneIndex.WreckShore, width, height).Lit(4, 1).AtStep(Quarry.Name).Undisturbed().Resume();
        CenterPoint fire = Find<CenterPoint>(Quarry.Name);
        GiveWhatIsMissing(fire);
        TutorialMain tutorial = UiManager.Instance.tutorial;
        game.RunUntil(() => tutorial.Current!.Aerrow!.IsActive && !tutorial.cameraSet);
        List<string> faults = [];
        foreach (Vector2 aside in (Vector2[])[new(2.5f, -4f), new(4f, -3f)])
        {
            game.StandAt(fire.Entity.Position.XZ() + aside, seconds: 1.5f);
            game.PaintUnseen();
            Canvas arrow = tutorial.Current!.Aerrow!.FindInChildren<Canvas>()!;
            Rect tip = arrow.Entity.Children[0].Ui().ScreenRect, flame = Column(fire);
            if (!arrow.Entity.IsActive || arrow.Opacity < 1f)
                faults.Add($"from {aside} the arrow is hidden");
            else if (tip.OverlapDepth(flame) > 0f)
                faults.Add($"from {aside} the arrow at {tip} lies on the fire at {flame}");
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    // A wide window leaves the columns far from the fire.
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void AFiresBubbleKeepsBesideTheHudsColumnsRatherThanFadeUnderThem(float width, float height)
    {
        using Driver game = Sized(SceneIndex.WreckShore, width, height).Lit(4).PastTutorial().Undisturbed()
            .Saved(("Wood", 24), ("Coal", 12), ("Iron", 9), ("Meat", 3), ("Gold", 2), ("Lather", 1)).Resume();
        Canvas bubble = Find<CenterPoint>(Landing.Name).uiCanvas.Get<Canvas>();
        Entity docks = Scenes.Root.FindNamed("Docks")!;
        Rect[] columns = [.. ((string[])["Buttons", "Slots"]).SelectMany(column => Parts(docks.FindNamed(column)!))];
        (int reaching, List<string> faults) = (0, []);
        for (float x = -9f; x <= 9f; x += 1.5f)
        {
            game.StandAt(Landing.At + new Vector2(x, -Campfires.StandOff), seconds: 0.5f);
            game.PaintUnseen();
            Rect board = bubble.Entity.Children[0].Ui().ScreenRect;
            float foot = Camera.Main!.WorldToScreen(bubble.Entity.Position).X;
            Rect[] level = [.. columns.Where(part => part.Max.Y > board.Min.Y && part.Min.Y < board.Max.Y)];
            if (!new Rect(Vector2.Zero, App.ScreenSize).Contains(new Vector2(foot, board.Center.Y)) || bubble.Rect.Alpha < 1f)
                continue;
            // Where it would stand on its foot, it would meet a column.
            Rect resting = new(board.Min with { X = foot - board.Size.X / 2f }, board.Size);
            if (level.Any(part => part.OverlapDepth(resting) > -KeptClear.Aloof * Canvas.PixelsPerUnit))
                reaching++;
            float nearest = level.Select(part => part.OverlapDepth(board) / Canvas.PixelsPerUnit).DefaultIfEmpty(float.NegativeInfinity).Max();
            // It is set down right at the berth, which the measures may miss by a rounding.
            if (bubble.Opacity < 1f - Rounding || nearest > -KeptClear.Aloof + Rounding)
                faults.Add($"from {x}, {bubble.Opacity:F2} of it shows {-nearest:F0} units from a column");
        }
        Assert.True(reaching >= 2, $"The bubble would have met a column {reaching} times.");
        Assert.True(faults.Count == 0, string.Join("\n", faults));

        static IEnumerable<Rect> Parts(Entity column) => column.Children.Where(item => item.IsActive)
            .Select(item => item.Children.Where(part => part.IsActiveSelf)
                .Aggregate(item.Ui().ScreenRect, (drawn, part) => drawn.Including(part.Ui().ScreenRect)));
    }

    [Theory]
    [ThreeWindows]
    public void AFiresBubbleRisesOverThePlayerWhoStandsBehindTheFire(float width, float height)
    {
        using Driver game = Sized(SceneIndex.WreckShore, width, height).Lit(4).PastTutorial().Undisturbed()
            .Saved(("Wood", 24), ("Coal", 12)).Resume();
        Canvas bubble = Find<CenterPoint>(Landing.Name).uiCanvas.Get<Canvas>();
        (int beneath, List<string> faults) = (0, []);
        foreach (float back in (float[])[0.5f, 1f, 1.5f, 2f, 2.5f, 3f])
        {
            game.StandAt(Landing.At + new Vector2(0f, back), seconds: 1f);
            game.PaintUnseen();
            Rect board = bubble.Entity.Children[0].Ui().ScreenReach, figure = FigureOnScreen.Of(game.Player.Entity.Position);
            float foot = Camera.Main!.WorldToScreen(bubble.Entity.Position).Y;
            // Where it would rest on its foot, it would lie across him.
            if (new Rect(board.Min with { Y = foot }, board.Size).OverlapDepth(figure) > 0f)
                beneath++;
            if (board.OverlapDepth(figure) > 0f || bubble.Opacity < 1f)
                faults.Add($"{back} m behind the fire, {bubble.Opacity:F2} of it shows across him");
        }
        Assert.True(beneath >= 2, $"The player stood where the bubble rests {beneath} times.");
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Theory]
    [ThreeWindows]
    public void ABubbleOverWhatThePlayerWalksUpToRisesOverHimAndHisBars(float width, float height)
    {
        List<string> faults = [];
        foreach ((string name, (int scene, Func<Driver, Entity> ready, Vector2[] spots)) in WalkedUpTo)
        {
            using Driver game = Sized(scene, width, height);
            Entity thing = ready(game);
            Canvas bubble = thing.FindAll<StaysInView>().Single().Entity.Get<Canvas>();
            int beneath = 0;
            foreach (Vector2 off in spots)
            {
                game.StandAt(thing.Position.XZ() + off, seconds: 1f);
                game.PaintUnseen();
                Rect board = bubble.Entity.Children[0].Ui().ScreenReach;
                Rect[] player = [FigureOnScreen.Of(game.Player.Entity.Position), .. BarsOnScreen()];
                float foot = Camera.Main!.WorldToScreen(bubble.Entity.Position).Y;
                // Where it would rest on its foot, it would lie across him or his bars.
                if (player.Any(part => new Rect(board.Min with { Y = foot }, board.Size).OverlapDepth(part) > 0f))
                    beneath++;
                if (!bubble.Entity.IsActive)
                    faults.Add($"by the {name}, from {off}, the bubble had gone");
                else if (player.Any(part => board.OverlapDepth(part) > 0f) || bubble.Opacity < 1f)
                    faults.Add($"by the {name}, from {off}, {bubble.Opacity:F2} of it shows across him");
            }
            if (beneath < 2)
                faults.Add($"by the {name}, the player stood where the bubble rests {beneath} times");
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Theory]
    [ThreeWindows]
    public void TheHintToStepAwayReadsInFullWhereTheStickLayOnceItIsLetGo(float width, float height)
    {
        using Driver game = Sized(SceneIndex.WreckShore, width, height).PastTutorial().Resume();
        game.CompleteLevel(Find<CenterPoint>(Landing.Name));
        game.Run(6f);
        game.PaintUnseen();
        Canvas hint = Scenes.Root.FindAll<Label>().Single(label => label.Entity.IsActive && label.Text.StartsWith("Step away")).Entity
            .FindInParents<Canvas>()!;
        Assert.Equal(1f, hint.Opacity);
    }

    /// <summary>Each of the player's bars with what sticks out of it, such as the icon at a tank's foot.</summary>
    private static IEnumerable<Rect> BarsOnScreen() =>
        ((Entity[])[Hub.healthBarBg, Hub.fuelBarBg]).Where(bar => bar.IsActive).Select(bar => bar.Ui().ScreenReach);

    private static Entity NearestChest(Driver game)
    {
        game.Lit(4).PastTutorial().Undisturbed().Resume();
        return Scenes.Root.FindAll<ChestResources>().MinBy(each => each.Entity.DistanceTo(game.Player.Entity))!.Entity;
    }

    /// <summary>A snowman out in the snow, melted down to the gift of berries that he leaves.</summary>
    private static Entity MeltedGift(Driver game)
    {
        game.PastTutorial().Undisturbed().Resume();
        SnowmanMain snowman = Find<SnowmanMain>("BlackwoodSnowman2");
        snowman.noOfHits = 1;
        snowman.TakeDamage();
        game.RunUntil(() => snowman.giftBox.IsActive, within: 5f);
        return snowman.giftBox;
    }

    /// <summary>The meteor fell on an earlier visit, and lies in its crater with its sign over it.</summary>
    private static Entity FallenMeteor(Driver game)
    {
        game.Settled();
        Prefs.SetInt("MeteorDailyIntroduced", 1);
        game.Resume();
        MeteorDaily meteor = Find<MeteorDaily>();
        game.RunUntil(() => meteor.meteorBreak.IsActive, within: 5f);
        return meteor.Entity;
    }

    /// <summary>Where the fire's flame is drawn, from where it rises up to its bubble's point.</summary>
    private static Rect Column(CenterPoint fire)
    {
        Vector3 ground = fire.collectionPoint.Position, top = fire.uiCanvas.Position;
        Vector2[] corners = [.. ((float[])[-1f, 1f])
            .SelectMany(x => (Vector3[])[ground + Vector3.UnitX * x, top + Vector3.UnitX * x])
            .Select(point => Camera.Main!.WorldToScreen(point).AsVector2())];
        Vector2 min = corners.Aggregate(Vector2.Min), max = corners.Aggregate(Vector2.Max);
        return new Rect(min, max - min);
    }

    /// <summary>The point of the ground at this height that a pixel shows.</summary>
    private static Vector3 GroundUnder(Vector2 pixel, float ground)
    {
        Ray ray = Camera.Main!.ScreenRay(pixel);
        return ray.At((ground - ray.Origin.Y) / ray.Direction.Y);
    }

    /// <summary>At the point's depth in the usual view, so that the bubble stands about that pixel.</summary>
    private static Canvas Probe(Vector2 pixel, bool insists)
    {
        Stack bubble = Scenes.Root.Child("Probe", Camera.Main!.ScreenToWorld(pixel, MapCamera.Distance)).Bubble(default);
        bubble.Text("Probe");
        return (insists ? bubble.Insisting() : bubble).Root.Get<Canvas>();
    }

    /// <summary>At the step that leads to the armory's counter, with the money for what it sells.</summary>
    private static Driver LedToTheArmory(float width, float height)
    {
        Driver game = Sized(SceneIndex.WreckShore, width, height).Lit(4).AtStep("UpgradeFuel").Undisturbed().Resume();
        try
        {
            Extensions.ScoreAdder(UiManager.Instance.sellUpgrade.PriceOf(PlayerStat.Fuel));
            game.AwaitControl();
            return game;
        }
        catch
        {
            // Left open, it would stand under the next test's scene.
            game.Dispose();
            throw;
        }
    }

    private static Driver Sized(int scene, float width, float height) =>
        new(new DriverOptions { Scene = scene, ScreenSize = new Vector2(width, height) });

    /// <summary>Whether no point of the deck's rim, nor its middle, lies in the window.</summary>
    private static bool DeckIsOutOfView(Entity plot)
    {
        MeshRenderer deck = plot.FindInChildren<MeshRenderer>()!;
        Bounds drawn = deck.Mesh.Bounds.Transformed(deck.Entity.WorldMatrix);
        Vector3 half = drawn.Size / 2f;
        var window = new Rect(Vector2.Zero, App.ScreenSize);
        return !Enumerable.Range(0, 16).Select(step => step * MathF.Tau / 16f)
            .Select(angle => drawn.Center + new Vector3(MathF.Cos(angle) * half.X, 0f, MathF.Sin(angle) * half.Z))
            .Append(drawn.Center)
            .Any(point => window.Contains(Camera.Main!.WorldToScreen(point).AsVector2()));
    }
}
