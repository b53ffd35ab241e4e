namespace Thawline.Tests;

/// <summary>What the world puts between the camera and the player, or lets fall out of the window.</summary>
public sealed class ClearViewTests
{
    /// <summary>About the height of the player's boots.</summary>
    private const float Ankle = 0.3f;

    /// <summary>The top of the player's hat.</summary>
    private const float Crown = 2.4f;

    /// <summary>Half the player's width, with his arms and his gun.</summary>
    private const float Girth = 0.5f;

    /// <summary>Pixels of air that the player keeps from a control the camera moved him clear of: less than it gives.</summary>
    private static float Air => KeptClear.Aloof * Canvas.PixelsPerUnit / 2f;

    /// <summary>UI units that a bubble slid in from the window's edge may reach short of its point as it fades out.</summary>
    private const float Overhang = 44f;

    [Theory]
    [InlineData("box")]
    [InlineData("crate")]
    [InlineData("stand")]
    public void AnOfferLiesFlatUnderThePlayerWhoStandsInItAndRisesAgainAfter(string kind)
    {
        using Driver game = kind == "stand" ? Shore() : Town();
        Entity offer = Offer(game, kind);
        Vector3 spot = offer.Position;
        Assert.True(Height(offer) > 1f, $"The {kind} stands {Height(offer):F2} high.");

        game.StandAt(spot, seconds: 0.5f);
        Assert.Contains(game.PressableButtons(), button => button.Entity.Name is "Take power" or "Take crate");
        Assert.True(Height(offer) < Ankle, $"Underfoot the {kind} stands {Height(offer):F2} high.");

        game.StandAt(spot - Vector3.UnitZ * 4f, seconds: 0.5f);
        Assert.True(Height(offer) > 1f, $"Left alone the {kind} stays {Height(offer):F2} high.");
    }

    [Fact]
    public void ACrateTakenFromUnderfootComesBackStanding()
    {
        using Driver game = Town();
        Entity crate = Offer(game, "crate");
        game.StandAt(crate.Position, seconds: 0.5f);
        crate.Get<RvAdsTriggerThings>().ResourceCollected(1f);
        game.StandAt(crate.Position - Vector3.UnitZ * 4f, seconds: 0.5f);

        game.RunUntil(() => crate.FindNamed("Body") is { IsActive: true }, within: 40f);
        game.Run(0.5f);
        Assert.True(Height(crate) > 1f, $"The crate came back {Height(crate):F2} high.");
    }

    [Theory]
    [ThreeWindows]
    public void AStepsCameraShowsThePlayerAboveTheBanner(float width, float height)
    {
        using Driver game = Sized(width, height);
        game.Lit(2).AtStep("CutTree").Resume();
        game.RunUntil(() => IsBannerShowing && !Tutorial.cameraSet, within: 30f);
        Rect banner = Scenes.Lasting.FindNamed(SampleAdScreen.BannerName)!.Ui().ScreenRect;
        Vector2 fire = Find<CenterPoint>(WreckShore.Sites.Landing.Name).Entity.Position.XZ();
        List<string> hidden = [];
        foreach (Vector2 aside in (Vector2[])[new(0f, -2f), new(0f, -4f), new(2f, -3f), new(-3f, -1f), new(1f, 2f), new(-1f, -6f)])
        {
            game.StandAt(fire + aside);
            Tutorial.HintTextClicked();
            game.Run(1.2f);
            Vector3 feet = Camera.Main!.WorldToScreen(game.Player.Entity.Position);
            Vector3 head = Camera.Main.WorldToScreen(game.Player.Entity.Position + Vector3.UnitY * Crown);
            if (feet.Y < banner.Max.Y && head.Y > 0f)
                hidden.Add($"{feet.Y:F0} to {head.Y:F0} at {aside}");
            game.RunUntil(() => !Tutorial.cameraSet);
        }
        Assert.Empty(hidden);
    }

    [Theory]
    [ThreeWindows]
    public void AStepsCameraShowsThePlayerClearOfTheButtonsAtTheWindowsSides(float width, float height)
    {
        using Driver game = Sized(width, height);
        game.Lit(5).AtStep("NPCUnlock").Undisturbed().Resume();
        game.RunUntil(() => !Tutorial.cameraSet, within: 30f);
        Tutorial.HintTextClicked();
        game.Run(1.2f);
        Ray middle = Camera.Main!.ScreenRay(App.ScreenSize / 2f);
        Vector2 goal = middle.At((Land.GroundY - middle.Origin.Y) / middle.Direction.Y).XZ();
        game.RunUntil(() => !Tutorial.cameraSet);
        var window = new Rect(Vector2.Zero, App.ScreenSize);
        List<string> crowded = [];
        foreach (Vector2 aside in Asides)
        {
            game.StandAt(goal + aside);
            Tutorial.HintTextClicked();
            game.Run(1.2f);
            Rect body = Seen(game.Player.Entity.Position);
            // A station's panel docks beside the player on its pad, by design.
            if (!PanelHolder.IsSheetOpen && window.OverlapDepth(body) > 0f && KeptClear.Near(body, Air))
                crowded.Add($"{body} from {aside}");
            game.RunUntil(() => !Tutorial.cameraSet);
        }
        Assert.True(crowded.Count == 0, string.Join("\n", crowded));
    }

    [Theory]
    [ThreeWindows]
    public void TheTowerToRollASnowballAtStaysBetweenTheBannerAndTheGoal(float width, float height)
    {
        using Driver game = Sized(width, height);
        game.Lit(4, 3).AtStep("SnowTowerBreak").Resume();
        game.Player.SetShovel(true);

        // A save this far along has an ad break due, and the banner comes back when it is closed.
        if (game.TryRunUntil(() => game.IsAdShowing, 10f))
            game.CloseAd();
        game.RunUntil(() => IsBannerShowing, within: 30f);

        // The glimpse of the target that a loaded step opens with.
        game.Run(3f);
        game.RunUntil(() => !Tutorial.cameraSet);
        Site tower = WreckShore.Sites.SnowTowers[0];
        Rect banner = Scenes.Lasting.FindNamed(SampleAdScreen.BannerName)!.Ui().ScreenRect;
        Rect goal = Tutorial.tutoPanel.Ui().ScreenReach;
        List<string> hidden = [];

        // Where a player takes a run-up for the throw, and where one lets go.
        foreach (Vector2 aside in (Vector2[])[new(0f, 9f), new(-5f, 7f), new(6f, 6f), new(0f, 5.5f), new(-4f, 4f)])
        {
            game.StandAt(tower.At + aside, seconds: 2f);
            Vector3 foot = Camera.Main!.WorldToScreen(tower.Position - Vector3.UnitZ * tower.Radius);
            Vector3 top = Camera.Main.WorldToScreen(tower.Position + Vector3.UnitY * SnowTowerModel.Height);
            Vector3 player = Camera.Main.WorldToScreen(game.Player.Entity.Position + Vector3.UnitY * Crown);
            if (foot.Y < banner.Max.Y || top.Y > goal.Min.Y || player.Y > goal.Min.Y)
                hidden.Add($"from {aside} the tower stands {foot.Y:F0} to {top.Y:F0} and the hat at {player.Y:F0}");
        }
        Assert.True(hidden.Count == 0, $"Between {banner.Max.Y:F0} and {goal.Min.Y:F0}: {string.Join("; ", hidden)}");
    }

    [Theory]
    [ThreeWindows]
    public void AFiresBubbleIsNeverCutNorDraggedOffItsPointAndFadesOnlyOnceThePointIsOutOfView(float width, float height)
    {
        using Driver game = Sized(width, height);
        game.Lit(3, 1).PastTutorial().Undisturbed().Resume();
        CenterPoint fire = Find<CenterPoint>(WreckShore.Sites.Quarry.Name);
        var window = new Rect(Vector2.Zero, App.ScreenSize);
        List<string> faults = [];
        foreach (Vector2 aside in Asides)
        {
            game.StandAt(fire.Entity.Position.XZ() + aside, seconds: 1.5f);
            Rect place = fire.uiCanvas.FindNamed("Bubble")!.Ui().ScreenRect;
            float shown = fire.uiCanvas.Ui().Alpha;
            Vector2 point = Camera.Main!.WorldToScreen(fire.uiCanvas.Position).AsVector2();
            bool pointInView = window.Contains(point);
            if (shown > 0f && !(window.Contains(place.Min) && window.Contains(place.Max)))
                faults.Add($"{place} is cut beside {aside}");
            if (pointInView && shown < 1f)
                faults.Add($"it fades beside {aside}");
            // Slid in from the edge, it still stands over its point rather than lie across the middle of the view.
            float off = MathF.Max(place.Min.X - point.X, point.X - place.Max.X) / Canvas.PixelsPerUnit;
            if (!pointInView && shown > 0f && off > Overhang)
                faults.Add($"beside {aside} it shows {shown:F2}, {off:F0} units off its point");
        }
        Assert.True(fire.uiCanvas.IsActive);
        Assert.Empty(faults);
    }

    /// <summary>Where the player stands from the fire to see it by each side and corner of the window.</summary>
    private static IEnumerable<Vector2> Asides =>
        from x in (float[])[-9f, -6f, -4f, -2f, 2f, 4f, 6f, 9f, 13f]
        from z in (float[])[-4f, 0f, 6f, 9f]
        select new Vector2(x, z);

    private static Entity Offer(Driver game, string kind)
    {
        if (kind is "crate" or "stand")
            return Scenes.Root.FindNamed(kind == "crate" ? "Meat crate" : "FlameThrower offer")!;
        Offers.powerStartsFrom = 0;
        Offers.SpawnPowerObject(PowerTypes.Flame, new Vector3(30f, Land.GroundY, 26f), null);
        game.Run(1f);
        return Offers.spawnedPower.Single().Entity;
    }

    /// <summary>The box round the player in the window, in pixels.</summary>
    private static Rect Seen(Vector3 feet)
    {
        Vector2 min = new(float.PositiveInfinity), max = new(float.NegativeInfinity);
        foreach (Vector3 corner in (Vector3[])[feet - Vector3.UnitX * Girth, feet + Vector3.UnitX * Girth,
            feet + new Vector3(-Girth, Crown, 0f), feet + new Vector3(Girth, Crown, 0f)])
        {
            Vector2 pixel = Camera.Main!.WorldToScreen(corner).AsVector2();
            (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
        }
        return new Rect(min, max - min);
    }

    private static Driver Sized(float width, float height) =>
        new(new DriverOptions { Scene = SceneIndex.WreckShore, ScreenSize = new Vector2(width, height) });

    /// <summary>From the ground to the top of whatever it draws.</summary>
    private static float Height(Entity thing) =>
        thing.FindAll<MeshRenderer>().Where(part => part.IsRunning)
            .Max(part => part.Mesh.Bounds.Transformed(part.Entity.WorldMatrix).Max.Y) - Land.GroundY;

    [Theory]
    [InlineData(0.5f, 0.5f, true)]
    [InlineData(0f, 2f, true)]
    [InlineData(0f, -2f, true)]
    [InlineData(0.8f, -2.4f, true)]
    [InlineData(0f, -3.5f, false)]
    [InlineData(2.5f, -2f, false)]
    [InlineData(0f, 4f, false)]
    public void TheGoalsArrowStandsDownWhereItWouldCoverThePlayer(float across, float away, bool hidden) =>
        Assert.Equal(hidden, GoalArrow.HangsOverPlayer(new Vector3(across, 0f, away)));
}
