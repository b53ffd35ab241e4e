/*
 * Pins down when the scene runs its callbacks, routines, timed calls and tweens, and what ends
 * them. Tests put Recorder components under Scenes.Root, advance the driver with Step or Run, and
 * compare the shared log with the expected order. Work that a test starts itself also writes to
 * this log, through NoteAfter or a lambda. Where a Recorder's own callbacks would be noise, it is
 * given a separate list.
 */
namespace Thawline.Tests;

public sealed class FrameTests : IDisposable
{
    /// <summary>
    /// Long enough for one physics step and too short for two, since the order test expects a
    /// single "step".
    /// </summary>
    private const float OneStep = 0.021f;

    private readonly List<string> log = [];
    private readonly Driver game = new(_ => { });

    public void Dispose() => game.Dispose();

    [Fact]
    public void AFrameRunsItsStagesInOrder()
    {
        Recorder thing = Spawn();
        // The routines are started in another order than they are expected to finish, so the
        // result must come from the frame's stages and not from the order of starting.
        thing.StartRoutine(NoteAfter(Delay.EndOfFrame, "end of frame"));
        thing.StartRoutine(NoteAfter(Delay.NextFrame, "routine"));
        thing.StartRoutine(NoteAfter(Delay.PhysicsStep, "after step"));
        thing.CallAfter(() => log.Add("timed"), 0f);
        Tween.Progress(thing.Entity, 1f, _ => log.Add("tween"));
        // Destroyed before the frame begins, the entity still goes through all of it: "disable"
        // and "destroy" are expected last, so destruction waits for the frame's end.
        thing.Entity.Destroy();

        game.Step(OneStep);

        Assert.Equal(
            [
                "create", "enable", "start", "step", "after step", "update", "routine", "timed", "tween", "late", "view",
                "end of frame", "disable", "destroy",
            ],
            log);
    }

    [Fact]
    public void NothingRunsUntilItsTreeJoinsTheScene()
    {
        var parent = new Entity("Parent");
        parent.Child("Child").Add(new Recorder(log));
        game.Step();
        Assert.Empty(log);

        Scenes.Root.Adopt(parent);
        // Joining the scene creates and enables the component at once, while "start" is left for a
        // later frame.
        Assert.Equal(["create", "enable"], log);
    }

    [Fact]
    public void RestartingAComponentDoesNotDoubleItsUpdates()
    {
        Recorder thing = Spawn();
        game.Step();
        thing.Entity.Restart();
        thing.Entity.Restart();
        // Drops what the first frame and the restarts wrote, so that a second "update" could only
        // come from a doubled registration. The step of zero seconds then brings no physics step.
        log.Clear();

        game.Step(0f);

        Assert.Equal(["update", "late", "view"], log);
    }

    [Theory]
    [InlineData("disable", new[] { "routine", "timed", "tween" })]
    [InlineData("restart", new[] { "timed", "tween" })]
    [InlineData("destroy", new string[0])]
    public void DelayedWorkEndsWithItsOwner(string fate, string[] survivors)
    {
        // The separate list keeps this component's own callbacks out of the log. The delays of
        // 0.5, 0.6 and 0.7 seconds fix the order of the survivors, and all fall within the one
        // second run.
        Recorder thing = Scenes.Root.Child("Thing").Add(new Recorder([]));
        thing.StartRoutine(NoteAfter(Delay.Seconds(0.5f), "routine"));
        thing.CallAfter(() => log.Add("timed"), 0.6f);
        thing.Entity.TweenScale(2f, 0.7f).OnComplete(() => log.Add("tween"));

        // Disabling the component spares all three kinds of work, restarting the entity ends the
        // routine alone, and destroying it ends everything.
        if (fate == "disable")
            thing.Enabled = false;
        else if (fate == "restart")
            thing.Entity.Restart();
        else
            thing.Entity.Destroy();
        game.Run(1f);

        Assert.Equal(survivors, log);
    }

    [Fact]
    public void TimedCallsAreCancelledByName()
    {
        Recorder thing = Spawn();
        int ticks = 0, tocks = 0;
        // The first call comes after 0.25 seconds and the next ones 0.5 apart: 0.25 and 0.75 in
        // the first run, 1.25 and 1.75 in the second. Tick is cancelled between the runs and stops
        // at 2, while Tock reaches 4.
        thing.CallEvery(Tick, 0.25f, 0.5f);
        thing.CallEvery(Tock, 0.25f, 0.5f);
        game.Run(1f);
        thing.CancelCalls(nameof(Tick));
        game.Run(1f);

        Assert.Equal((2, 4), (ticks, tocks));

        void Tick() => ticks++;
        void Tock() => tocks++;
    }

    [Fact]
    public void APausedGameRunsOnlyRealTimeAndAStallLosesItsTime()
    {
        Recorder thing = Scenes.Root.Child("Thing").Add(new Recorder([]));
        thing.StartRoutine(NoteAfter(Delay.Seconds(0.5f), "game"));
        thing.StartRoutine(NoteAfter(Delay.RealSeconds(0.5f), "real"));
        Clock.Scale = 0f;
        game.Run(1f);
        Clock.Scale = 1f;
        // One frame of ten seconds must not finish the half-second wait, so a frame passes on less
        // than 0.5 seconds of game time however long it took.
        game.Step(10f);

        Assert.Equal(["real"], log);
    }

    [Fact]
    public void AFailingCallbackIsLoggedByNameAndTheFrameGoesOn()
    {
        // The culprit writes to a list of its own, so an "update" in the log proves that the other
        // component still ran after the exception.
        Scenes.Root.Child("Culprit").Add(new Recorder([]) { Updated = () => throw new InvalidOperationException() });
        Spawn();
        game.Step();

        Assert.Contains("update", log);
        game.ExpectError("Culprit");
    }

    [Fact]
    public void ASceneLoadTakesTagsAndSingletonsWithItAndKeepsWhatLasts()
    {
        Recorder thing = Spawn(), lasting = Spawn();
        (thing.Entity.Tag, Singleton<Recorder>.Current) = ("Tagged", thing);
        Scenes.KeepAcrossLoads(lasting.Entity);

        // The load is followed by a step before anything is checked, so that the old scene has a
        // frame in which to go.
        Scenes.Load(0);
        game.Step();

        Assert.Null(Singleton<Recorder>.Current);
        Assert.Empty(Entity.WithTag("Tagged"));
        Assert.True(lasting.IsRunning);
    }

    [Fact]
    public void ARestartKeepsTheSaveAndForgetsEveryStatic()
    {
        var counter = new HostStatic<int>(() => 0);
        counter.Value = 7;
        // Must be the first draw of this run, because it is compared with the first draw after the
        // restart: equal values mean that the dice begin their sequence again.
        float firstDraw = Dice.Fraction;
        Prefs.SetInt("Kept", 3);

        game.Restart();

        Assert.Equal((0, firstDraw, 3), (counter.Value, Dice.Fraction, Prefs.GetInt("Kept")));
    }

    private Recorder Spawn() => Scenes.Root.Child("Thing").Add(new Recorder(log));

    /// <summary>
    /// Nothing in the body runs until the routine is first advanced, and the note is written only
    /// when it is resumed after the delay.
    /// </summary>
    private IEnumerator<Delay> NoteAfter(Delay delay, string note)
    {
        yield return delay;
        log.Add(note);
    }
}
