/*
 * Visits the Workshop's exhibits one at a time and works each as a player would, by taps, drags
 * and walking. Each test gets its own game, already past the title, and most begin with Visit,
 * which stands the player at a named stop and returns that stop's entity for further searches.
 * Waiting is done in game time through Run and RunUntil, so the limits in the tests are game
 * seconds.
 */
namespace Thawline.Tests;

public sealed class WorkshopTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no game state passes from one test
    /// to the next.
    /// </summary>
    private readonly Driver game = new(SceneIndex.Workshop);

    public WorkshopTests() => game.TapButton("Play");

    public void Dispose() => game.Dispose();

    [Fact]
    public void NightHidesTheBarDimsTheLightAndPassesTwiceAsFast()
    {
        TimeController clock = TimeController.Instance;
        // This stops on the first frame of the hour, slightly past noon, hence the tolerances
        // below. Noon is the middle of the day: the sun has turned 90 degrees and the bar is half
        // full.
        game.RunUntil(() => clock.currentTime.Hour == 12);
        Assert.Equal(90f, clock.SunRotateTime, 0.5f);
        Assert.Equal(0.5f, clock.prograssBar.Fill, 0.01f);
        float noon = Atmosphere.Current.SunIntensity;

        // BPM serves as the mark of night here: the timed span starts when it becomes 1 and ends
        // when it returns to 0. The 10 seconds run in between count towards the 21.6.
        game.RunUntil(() => clock.BPM == 1f);
        double dusk = game.Seconds;
        game.Run(10f);
        Assert.False(clock.prograssBarBG.IsActive);
        Assert.True(Atmosphere.Current.SunIntensity < noon / 2f);
        game.RunUntil(() => clock.BPM == 0f);
        Assert.Equal(21.6, game.Seconds - dusk, 0.1);
    }

    [Fact]
    public void TheClickerSellsMergesAndRemembersWithoutTouchingTheRealSave()
    {
        var clicker = Visit("Clicker").FindInChildren<ClickerUpgradeSystem>()!;
        game.TapButton("Open");
        game.TapButton("Coins a tap");
        Assert.False(clicker.merge!.mergeButtonGO.IsActive);
        game.TapButton("Coins a tap");
        game.TapButton("Merge");
        game.Run(0.1f);
        // Two upgrades cost 20 and 35 and the merge 25, so 70 of the 150 coins are left for the
        // next tap.
        Assert.Equal(150 - 20 - 35 - 25, UiManager.TotalCoins);
        Assert.False(clicker.merge.mergeButtonGO.IsActive);
        game.TapButton("Coins a tap");
        Assert.False(clicker.allButton[0].button.Interactable);

        game.Restart();
        game.Step();
        UpgradeButton row = Find<ClickerUpgradeSystem>().allButton[0];
        Assert.Equal((65, 25f, 30f), (row.price, row.valueCur, row.valueNext));
        Scenes.Load(SceneIndex.WreckShore);
        game.Step();
        // Loading another scene brings back the 150 coins from before the spending, which shows
        // that the clicker's purchases stayed out of the real save.
        Assert.Equal(150, UiManager.TotalCoins);
    }

    /// <summary>
    /// 999 is printed whole. 12345 is 12.345 thousand and must give 12.34k, so the last digit is
    /// not rounded up.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(1050, "1.05k")]
    [InlineData(12345, "12.34k")]
    public void APriceIsShortenedFromAThousandOn(int price, string text) =>
        Assert.Equal(text, ClickerUpgradeSystem.SetAmount(price));

    [Fact]
    public void NoAdOrPromptInterruptsALongVisit()
    {
        game.Run(1f);
        // TryRunUntil gives false when the time runs out first, so the test passes only if none of
        // these conditions held during the 400 seconds.
        Assert.False(game.TryRunUntil(() => !IsFree || game.IsAdShowing || IsBannerShowing || Offers.isMeteor, 400f));
    }

    [Fact]
    public void TimedMovesTakeEverythingToItsEndAndBack()
    {
        Entity plot = Visit("Timed moves");
        // The deck's first child is not one of the moving things and is skipped; two remain, at
        // -1.6 and 1.6.
        Entity[] things = [.. plot.FindNamed("Deck")!.Children.Skip(1)];
        float[] Places() => [.. things.Select(thing => MathF.Round(thing.LocalPosition.X, 2))];
        Assert.Equal([-1.6f, 1.6f], Places());

        // The first round swaps the two things, to 1.6 and -1.6, and the second brings them back.
        // After 1 second both must be near the middle with the count under way; after 2.1 seconds
        // both must have arrived with the count at 100.
        foreach (float side in (float[])[1f, -1f])
        {
            game.TapButton("Move");
            game.Run(1f);
            Assert.All(Places(), x => Assert.InRange(x, -0.1f, 0.1f));
            Assert.Contains(plot.FindAll<Label>(), label => int.TryParse(label.Text, out int count) && count is > 0 and < 100);
            game.Run(1.1f);
            Assert.Equal([1.6f * side, -1.6f * side], Places());
            Assert.Contains(plot.FindAll<Label>(), label => label.Text == "100");
        }
    }

    [Fact]
    public void TheDancerPicksAMoveEachTimeHeAppearsAndCanRest()
    {
        CharacterAnimationPlay dancer = Visit("Random clip").FindInChildren<CharacterAnimationPlay>()!;
        HashSet<string> moves = [];
        // The set drops repeats, so the twenty turns must bring up each clip at least once to
        // match the dancer's list.
        for (int turn = 0; turn < 20; turn++)
            moves.Add(MoveAfter("Next"));

        Assert.Equal(dancer.clips.Select(clip => clip.Name).Order(), moves.Order());
        Assert.DoesNotContain(MoveAfter("Rest"), moves);
        Assert.Contains(MoveAfter("Next"), moves);

        // The half second lets the tap take effect before the name of the playing state is read.
        string MoveAfter(string button)
        {
            game.TapButton(button);
            game.Run(0.5f);
            return dancer.anim.State!.Name;
        }
    }

    [Fact]
    public void EachFormationHasItsNumberOfPoints()
    {
        Entity plot = Visit("Formations");
        // The numbers stand in the order in which the button steps through the shapes, beginning
        // with the one shown on arrival.
        foreach (int points in (int[])[37, 28, 18, 19, 19, 21, 35, 24, 45])
        {
            Assert.Contains(plot.FindAll<Label>(), label => label.Text.EndsWith($" of {points} points"));
            game.TapButton("Next shape");
        }
    }

    [Fact]
    public void TutorialStepsCountOnlyInOrderAndAnUnfinishedRunStartsOver()
    {
        Entity plot = Visit("Step tutorial");
        var steps = plot.FindInChildren<TutorialSteps>()!;
        Entity[] pads = [.. plot.Tree().Where(each => each.Name == "Step pad")];
        // Pad 1 comes too early and does not count, but pad 0 does, so the text moves on to step
        // 2.
        StandOn(1, 0);
        Assert.StartsWith("Step 2", steps.tutorialTxtDisplay.Text);
        steps.Entity.Restart();
        // If the visit to pad 0 had outlived the restart, pads 1 and 2 would now complete the
        // tutorial.
        StandOn(1, 2);
        Assert.False(steps.TutorialCompleted);
        StandOn(0, 1, 2);
        Assert.True(steps.TutorialCompleted);

        void StandOn(params int[] order) => Array.ForEach(order, step => game.StandAt(pads[step].Position));
    }

    [Fact]
    public void RelaysHearATapAVisitAndABump()
    {
        Entity plot = Visit("Event relays");
        Label heard = plot.FindAll<Label>().Single(label => label.Text == "Nothing yet");
        Entity pad = plot.FindNamed("Relay pad")!;
        int visits = 0;
        // Counts how often the stay event fires: a full second of standing on the pad must still
        // give 1.
        pad.Get<BoxColliderClicked>().collisionStayRun.Add(() => visits++);

        game.Tap(PixelOf(plot.FindInChildren<EventTrigger>()!.Entity.Position));
        Assert.Equal("The bell was tapped", heard.Text);
        game.WalkTo(pad.Position.XZ());
        game.Run(1f);
        Assert.Equal(("You are standing still", 1), (heard.Text, visits));
        game.Steer(Vector2.Normalize(plot.FindNamed("Keg")!.Position.XZ() - game.Player.Entity.Position.XZ()), 1f);
        Assert.Equal("You bumped the keg", heard.Text);
    }

    [Fact]
    public void TheRagdollFallsInOnePieceInsideItsCase()
    {
        Entity plot = Visit("Ragdoll");
        for (int fall = 0; fall < 4; fall++)
        {
            game.TapButton("Stand him up");
            // Looked up after each tap, so the checks apply to the doll which that tap stood up.
            var doll = plot.FindInChildren<RagdollContainer>()!;
            game.RunUntil(() => doll.ActivateRagDoll, within: 4.1f);
            game.Run(4f);
            // Every part is measured from the first one, so a joint that lets go shows up as a
            // part more than 1.2 away.
            Assert.All(doll.parts, part => Assert.InRange(part.Entity.DistanceTo(doll.parts[0].Entity), 0f, 1.2f));
            Assert.All(doll.parts, part => Assert.InRange(part.Entity.Position.Y, Land.GroundY, Land.GroundY + 1.2f));
            Assert.InRange(doll.parts[0].Entity.DistanceTo(plot.FindNamed("Case")!), 0f, 2.2f);
        }
    }

    [Fact]
    public void AGrenadeLandsAheadAndThePlayerCanWalkAgain()
    {
        Visit("Grenade");
        game.PressKey(Key.A);
        game.RunUntil(() => Scenes.Root.FindNamed("Scorch") is not null, within: 3f);

        Entity facing = game.Player.rotatingObject;
        // The scorch must lie 6 units ahead of the rotating object, whose position and facing are
        // read only after the landing.
        Assert.InRange(Vector3.Distance(Scenes.Root.FindNamed("Scorch")!.Position, facing.Position + facing.Forward * 6f),
            0f, 0.01f);
        Assert.False(game.Player.atPenguin);
    }

    [Theory]
    [InlineData("Swerve", "Steer")]
    [InlineData("Drawing", "Draw")]
    public void InABoothADragMovesTheExhibitAndNotThePlayer(string title, string button)
    {
        Entity plot = Visit(title);
        // The swerve booth is recognised by its SwerveControls; a plot without them is taken to
        // have a DrawController, whose camera is then the thing that moves.
        Entity moved = plot.FindInChildren<SwerveControls>()?.toDrag ?? plot.FindInChildren<DrawController>()!._camera;
        game.TapButton(button);
        game.Run(1f);
        (Vector3 player, float x) = (game.Player.Entity.Position, moved.Position.X);

        game.Drag(new Vector2(640f, 300f), new Vector2(1100f, 300f), frames: 60);

        Assert.InRange(moved.Position.X - x, 0.3f, 1.61f);
        // Exact equality is meant: while the booth has the drag, the player may not shift at all.
        Assert.Equal(player, game.Player.Entity.Position);
        game.TapButton("Done");
        game.WalkTo(player.XZ() + Vector2.UnitX);
    }

    [Fact]
    public void CoinsAreGatheredPaidOutAndShown()
    {
        Visit("Chests");
        game.TapButton("Coins");
        game.RunUntil(() => UiManager.TotalCoins == 175, within: 10f);
        Entity cheers = Visit("Cheers");
        game.TapButton("Win");
        Assert.True(cheers.FindInChildren<EmojiSelector>()!.emojiParticle.IsPlaying);
        game.TapButton("Pay");
        game.Run(1f);
        Assert.Equal("250", cheers.FindInChildren<MoneyAnim>()!.moneyTxt.Text);
        Assert.True(UiManager.IsPlaying);

        var demo = Find<CoinCollectionAnimation>();
        game.RunUntil(() => demo.coinText.Text == "Coins: 8", within: 16f);
        // The count alone is not enough; nothing may be left under the demo's entity when it
        // reaches 8.
        Assert.Empty(demo.Entity.Children);
    }

    [Fact]
    public void ATimedNumberStartsAtZeroAndEndsExactly()
    {
        List<float> seen = [];
        var label = new Label();
        MoveOverTime mover = MoveOverTime.instance;
        mover.StartRoutine(mover.MoveOverSecondsFloat(10f, 0.25f, seen.Add));
        mover.StartRoutine(mover.MoveOverSecondsText(label, 5f, 7f, 0.25f));
        // The text is set by StartRoutine itself, before any frame has passed.
        Assert.Equal("5", label.Text);
        for (int frame = 0; frame < 5; frame++)
            game.Step(0.1f);

        // With steps of 0.1 in 0.25 seconds the value goes 0, 4, 8, and the next would be 12 but
        // is held at 10. Five frames give only four values, so nothing is reported after the end.
        Assert.Equal([0f, 4f, 8f, 10f], seen.Select(value => MathF.Round(value, 3)));
        Assert.Equal("7", label.Text);
    }

    /// <summary>
    /// Stands one unit off the centre of the stop's pad. Single throws unless exactly one stop has
    /// the title and exactly one child of the root has it as its name.
    /// </summary>
    private Entity Visit(string title)
    {
        game.StandAt(Workshop.Tour.Single(stop => stop.Title == title).Site.Pad - Vector2.UnitY, 1.3f);
        return Scenes.Root.Children.Single(child => child.Name == title);
    }
}
