/*
 * Plays the shore scene through a Driver and checks what surrounds the panels: the title screen,
 * the HUD, the joystick, the bag's tag, the settings, the rating and the win screen. The layout
 * tests mostly start from Playing, which taps Play so that the HUD is up, then fill the bag or
 * force items to show and compare screen rectangles in pixels, with Y growing upwards. The others
 * drive buttons and compare the resulting state. An overlap depth above zero means that two
 * rectangles share area.
 */
namespace Thawline.Tests;

public sealed class ShellScreenTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheButtonOrADragBeginsPlayOnceAndBringsUpTheHud(bool byButton)
    {
        using var game = new Driver(SceneIndex.WreckShore);
        int starts = 0;
        // Counted from before any input, so a start by either route is caught.
        Hub.play.Add(() => starts++);
        Assert.Equal(["Play"], game.PressableButtons().Select(button => button.Entity.Name));

        if (byButton)
            game.TapButton("Play");
        // The drag follows in both cases. Without the button it is what begins play; after the
        // button it must not begin play a second time.
        game.Press(new Vector2(300f, 300f));
        game.MovePointer(new Vector2(400f, 300f));
        game.Release();

        Assert.Equal(1, starts);
        // Letting go must leave no steering behind from the drag that began play.
        Assert.Equal(Vector2.Zero, Hub.dragController.directionTouch);
        Assert.False(game.CanPress(Hub.allCanvas.persistent.btn));
        Assert.Contains(game.PressableButtons(), button => button.Entity.Name == "Settings");
    }

    [Theory]
    [ThreeWindows]
    public void TheLevelsRibbonHangsUnderTheTitleAndClearOfThePlayer(float width, float height)
    {
        using var game = new Driver(new DriverOptions { Scene = SceneIndex.WreckShore, ScreenSize = new Vector2(width, height) });
        game.Run(1f);

        // Climbs from the level's text to the nearest canvas above it, then down to the ribbon by
        // name.
        Rect ribbon = Hub.allCanvas.home.levelTxt.Entity.FindInParents<Canvas>()!.Entity.FindNamed("Ribbon")!.Ui().ScreenRect;
        Rect title = Scenes.Root.FindNamed("Title")!.Ui().ScreenRect;
        Rect player = FigureOnScreen.Of(game.Player.Entity.Position);
        // The ribbon's top edge must not pass the title's bottom edge, while the next check keeps
        // the gap below 20 UI units, so the ribbon can neither overlap the title nor drift away
        // from it.
        Assert.True(ribbon.Max.Y <= title.Min.Y, $"The ribbon at {ribbon} meets the title at {title}.");
        Assert.True(title.Min.Y - ribbon.Max.Y < 20f * Canvas.PixelsPerUnit, $"The ribbon at {ribbon} is far from the title.");
        Assert.True(ribbon.Min.Y > player.Max.Y, $"The ribbon at {ribbon} meets the player at {player}.");
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(800, 800)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void ACrowdedHudStaysInTheWindowAndNothingInItOverlaps(float width, float height)
    {
        using Driver game = Playing(width, height);
        foreach (CollectableTypes kind in Enum.GetValues<CollectableTypes>())
            Bag.AddInventory(kind, 1, isPower: true);
        Extensions.ScoreAdder(999_999_000);
        Offers.SpawnTestMeteorRvAds(CollectableTypes.Iron, 10);
        game.Run(1f);

        // Everything that any feature may show, all at once.
        Entity[] docks = [.. Scenes.Root.FindNamed("Docks")!.Children, Hub.allCanvas.persistent.coinTxt.Entity.Parent!.Parent!];
        // Heads and items that ignore the layout are left out, as they are not placed in the row
        // or column with the rest.
        Entity[] items =
            [.. docks.SelectMany(dock => dock.Children).Where(item => item.Name != "Head" && !item.Ui().IgnoresLayout)];
        Array.ForEach(items, item => item.SetActive(true));

        // The meteor makes way for what has just come, as it would before the frame is drawn.
        Scenes.Root.FindAll<MeteorCourse>().Single().OnLateUpdate();

        // Slots folded away in a tall window stand unseen behind the count of them, which is shown in their place.
        Array.ForEach(items, item => _ = item.Ui().ScreenRect);
        Entity more = Scenes.Root.FindNamed("More slots")!;
        // Folded slots have an alpha of zero and drop out here. The meteor and, when it is active,
        // the count of folded slots join the list, so they are held to the same checks as the
        // docks' items.
        items = [.. items.Where(item => item.Ui().Alpha > 0f), Offers.meteorUi, .. more.IsActive ? [more] : Array.Empty<Entity>()];
        var window = new Rect(Vector2.Zero, App.ScreenSize);
        foreach (Entity item in items)
        {
            Rect place = item.Ui().ScreenRect;
            Assert.True(window.Contains(place.Min) && window.Contains(place.Max), $"{item} sticks out.");
            Assert.True(place.Size.Y > 20f * Canvas.PixelsPerUnit, $"{item} is too small to read.");
            // Each item is compared with all the others. One pixel of overlap is allowed, so
            // neighbours that meet at a rounded edge pass.
            Assert.DoesNotContain(items, other => other != item && place.OverlapDepth(other.Ui().ScreenRect) > 1f);
        }
    }

    [Theory]
    [ThreeWindows]
    public void TheBagsSlotsReadDownEachColumnAndOnToTheNextOnTheRightEvenly(float width, float height)
    {
        using Driver game = Playing(width, height);
        foreach (CollectableTypes kind in Enum.GetValues<CollectableTypes>())
            Bag.AddInventory(kind, 1 + (int)kind, isPower: true);
        game.Run(1f);

        // A tall window keeps to one column and folds the rest behind the last place.
        Rect[] slots = [.. Scenes.Root.FindNamed("Slots")!.Children.Where(slot => slot.IsActive && slot.Ui().Alpha > 0f)
            .Select(slot => slot.Ui().ScreenRect)];
        // Exactly one side may be true: in a tall window the last slot must not lie to the right
        // of the first, and in any other window it must.
        Assert.True(PanelHolder.IsTall ^ slots[^1].Min.X > slots[0].Max.X, "The slots fill the wrong number of columns.");
        // Left edges are rounded so that slots of one column fall into one group. Counts of 4, 4
        // and 3 would pass the next check; 4, 4 and 2 would not.
        int[] columns = [.. slots.GroupBy(slot => MathF.Round(slot.Min.X)).Select(column => column.Count())];
        Assert.True(columns.Max() - columns.Min() <= 1, $"The columns hold {string.Join(", ", columns)} slots.");
        for (int i = 1; i < slots.Length; i++)
        {
            (Rect before, Rect next) = (slots[i - 1], slots[i]);
            // The next slot either shares the left edge and lies wholly lower, or starts beyond
            // the right edge of the one before. A slot that goes back to the left or upwards in
            // its column fails both.
            bool below = MathF.Abs(next.Min.X - before.Min.X) < 1f && next.Max.Y <= before.Min.Y;
            Assert.True(below || next.Min.X >= before.Max.X, $"Slot {i} at {next} does not follow slot {i - 1} at {before}.");
        }
    }

    [Theory]
    [ThreeWindows]
    public void TheJoystickComesUpWhereTheDragBeginsYetCoversNoControl(float width, float height)
    {
        using Driver game = Playing(width, height);
        game.Run(1f);
        // Only what can be seen counts. The top row and the banner are looked up by name, and
        // OfType drops one that is not found.
        Rect[] controls =
        [
            .. Scenes.Root.FindNamed("Docks")!.Children.SelectMany(dock => dock.Children)
                .Where(item => item.IsActive && item.Ui().Alpha > 0f).Select(item => item.Ui().ScreenRect),
            .. new[] { "Top row", SampleAdScreen.BannerName }.Select(Scenes.Root.FindNamed).OfType<Entity>()
                .Where(part => part.IsActive).Select(part => part.Ui().ScreenRect),
        ];
        Entity joystick = Scenes.Root.FindNamed("Joystick")!;
        // The joystick's full width in pixels, used both as the length of the drag and as the
        // measure of how far it may stray.
        float ring = joystick.Ui().ActualSize.X * Canvas.PixelsPerUnit;

        // In open ground, and pressed right against each control.
        Vector2[] presses =
        [
            App.ScreenSize / 2f,
            .. controls.SelectMany(control => new[]
            {
                new Vector2(control.Max.X + 4f, control.Center.Y), new Vector2(control.Min.X - 4f, control.Center.Y),
                new Vector2(control.Center.X, control.Min.Y - 4f),
            }).Where(press => press.X > 0f && press.Y > 0f && press.X < App.ScreenSize.X && !controls.Any(c => c.Contains(press))),
        ];
        // The middle of the window comes first and is not filtered. A press beside a control is
        // dropped if it falls outside the window or on another control, where it would not begin a
        // drag in open ground.
        foreach (Vector2 press in presses)
        {
            game.Press(press);
            game.MovePointer(press + new Vector2(ring, 0f));
            // Measured while the pointer is still down, since the joystick belongs to the drag.
            Rect shown = joystick.Ui().ScreenRect;
            game.Release();
            Assert.True(shown.Size.X > 0f && joystick.IsActive, $"No joystick for a drag at {press}.");
            Assert.DoesNotContain(controls, control => control.OverlapDepth(shown) > 0f);
            // In open ground the joystick must be centred within 2 pixels of the press. Beside a
            // control it may move aside by up to one and a half of its widths, 300 pixels for a
            // width of 200.
            Assert.True(Vector2.Distance(shown.Center, press) < (press == presses[0] ? 2f : 1.5f * ring), $"{shown} strays from {press}.");
        }
    }

    [Theory]
    [ThreeWindows]
    public void AFullBagsTagHangsUnderItsCountAndCoversNothingElse(float width, float height)
    {
        using Driver game = Playing(width, height);
        // Adding as much wood as the bag holds fills it in one step, which is what brings up the
        // tag.
        Bag.AddInventory(CollectableTypes.Wood, Bag.storageCapacity, isPower: true);
        game.Run(1f);

        Entity bag = Scenes.Root.FindNamed("Bag")!, tag = Bag.bagImg;
        Assert.True(tag.IsActive);
        Rect shown = tag.Ui().ScreenRect, count = Bag.storageTxt.Entity.Ui().ScreenRect;
        Assert.InRange(shown.Center.X, count.Min.X, count.Max.X);
        // The tag may reach into the lowest sixth of the count's box. For a box 30 high centred at
        // 500, which ends at 485, the tag's top may be at 490 at most.
        Assert.True(shown.Max.Y <= count.Center.Y - count.Size.Y / 3f, $"{shown} covers the count at {count}.");

        Entity balances = Hub.allCanvas.persistent.coinTxt.Entity.Parent!.Parent!;
        // The bag itself is left out because the tag hangs within its area; its picture is checked
        // in its place.
        Entity[] others =
        [
            .. Scenes.Root.FindNamed("Docks")!.Children.Append(balances).SelectMany(dock => dock.Children).Where(item => item != bag),
            bag.Children.Single(part => part.Find<Picture>()?.Sprite == Glyphs.Bag),
            Scenes.Root.FindNamed("Advice")!,
        ];
        Assert.True(new Rect(Vector2.Zero, App.ScreenSize).Contains(shown.Min));
        Assert.DoesNotContain(others, other => other.IsActive && other.Ui().Alpha > 0f && other.Ui().ScreenRect.OverlapDepth(shown) > 0f);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void TheAdviceUnderTheGoalIsNotCoveredByTheBag(float width, float height)
    {
        using Driver game = Playing(width, height);
        Bag.AddInventory(CollectableTypes.Wood, Bag.storageCapacity, isPower: true);
        game.Run(1f);

        Entity advice = Scenes.Root.FindNamed("Advice")!;
        // Without this the overlap check could pass on advice that is not shown at all.
        Assert.True(advice.IsActive);
        Rect line = advice.Ui().ScreenRect, slots = Scenes.Root.FindNamed("Slots")!.Ui().ScreenRect;
        Assert.True(line.OverlapDepth(slots) <= 0f, $"{line} meets {slots}.");
    }

    [Theory]
    [InlineData("Sound", false, true)]
    [InlineData("Vibration", true, false)]
    public void ASwitchStaysOffAfterARestartAndTheSettingsShowIt(string name, bool sound, bool vibration)
    {
        using var game = new Driver(SceneIndex.WreckShore);
        // The switch lies in the settings, which can be reached only once play has begun, so the
        // order matters.
        Array.ForEach(["Play", "Settings", name], game.TapButton);
        game.Restart();
        // Checked twice after the restart: here in the audio manager's state, and below in the
        // look of the switches. The untouched switch must still be on.
        Assert.Equal((sound, vibration), (AudioManager.IsSoundOn(), AudioManager.IsVibrateOn()));

        Array.ForEach(["Play", "Settings"], game.TapButton);
        Assert.Equal((sound, vibration), (ShowsOn("Sound"), ShowsOn("Vibration")));

        // Single also fails if a switch shows both of its looks or neither.
        static bool ShowsOn(string toggle) =>
            Scenes.Root.FindNamed("Settings panel")!.FindNamed(toggle)!.Children.Single(look => look.IsActive).Name == "On";
    }

    [Theory]
    [InlineData(3, 0)]
    [InlineData(4, 1)]
    public void OnlyAGoodRatingOpensTheStorePage(int stars, int pages)
    {
        var browser = new PageCounter();
        // The counter stands in for the browser, so a request for the store page is counted and no
        // page opens.
        using var game =
            new Driver(new DriverOptions { Scene = SceneIndex.WreckShore, Provide = host => host.Provide<IBrowser>(browser) });
        game.Step();
        Hub.timeStamp.OnTutorialComplete();
        // The button must refuse a tap until a star has been chosen.
        Assert.Throws<InvalidOperationException>(() => game.TapButton("Rate"));

        foreach (string button in (string[])[$"Star {stars}", "Rate", "Continue"])
            game.TapButton(button);
        Assert.Equal(pages, browser.Opened);
        // Whether or not the page opened, the screen must be gone and the player free to move
        // again.
        Assert.True(CanSteer && !Hub.timeStamp.RateUsScrean.IsActive);
    }

    [Fact]
    public void AWonLevelPaysOnceAndLeadsHome()
    {
        using var game = new Driver(SceneIndex.WreckShore);
        game.TapButton("Play");
        // Set before the state changes to Win, so that the win screen has the amount when it comes
        // up.
        Hub.allCanvas.success.finalCoins = 500;
        Hub.StateOfGame = GameState.Win;
        game.TapButton("Collect");
        // A second tap at the same place must not pay again: another 500 would take the total past
        // the 650 expected below.
        game.Tap(Input.Pointer);

        game.RunUntil(() => Scenes.ActiveIndex == SceneIndex.Loader);
        Assert.Equal(650, UiManager.TotalCoins);
    }

    /// <summary>
    /// The caller owns the driver and has to dispose of it.
    /// </summary>
    private static Driver Playing(float width, float height)
    {
        var game = new Driver(new DriverOptions { Scene = SceneIndex.WreckShore, ScreenSize = new Vector2(width, height) });
        game.TapButton("Play");
        return game;
    }

    private sealed class PageCounter : IBrowser
    {
        public int Opened { get; private set; }

        public void Open(Uri address) => Opened++;
    }
}
