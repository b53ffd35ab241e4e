/*
 * Holds four separate sets, each of which opens its own scene and plays it in one unbroken run.
 * Within a set the order of steps matters, since every picture shows what the presses and walks
 * before it have led to. Exhibits and Stage move between places with Visit, which also readies the
 * signs there to be pressed.
 */
namespace Thawline.Playtest;

/// <summary>The rope puzzle, the workshop, the capture stage and the debug panel.</summary>
internal static class SideShots
{
    public static void Ropes(Shoot shoot)
    {
        Driver game = shoot.Open(SceneIndex.RopePuzzle);
        shoot.TakeAfter(1f, "tangled");
        game.Press(PixelOf(RopePuzzle.SocketPosition(4)));
        // Thirty small moves, each from where the pointer last stood, add up to a drag of 330
        // pixels across and 120 along the other axis.
        for (int frame = 0; frame < 30; frame++)
            game.MovePointer(Input.Pointer + new Vector2(-11f, 4f));
        shoot.Take("dragging");
        // Starts afresh, since the solution's moves count from the untouched puzzle and a rope is
        // still held in mid-drag.
        game.Restart();
        game.Run(1f);
        foreach ((int from, int to) in RopeMoves.Solution)
            game.MoveHead(from, to);
        shoot.Take("solved");
    }

    public static void Exhibits(Shoot shoot)
    {
        Driver game = shoot.Open(SceneIndex.Workshop);
        game.TapButton("Play");
        // Takes every third stop beginning with the second: indices 1, 4, 7 and so on. A stop
        // added to the tour shifts which ones are shown.
        foreach ((string title, Site site) in Workshop.Tour.Where((_, i) => i % 3 == 1))
        {
            Visit(game, site.Pad - Vector2.UnitY, 1.2f);
            shoot.Take(title.ToLowerInvariant().Replace(' ', '-'));
        }

        Try("Cheers", 0.4f, () => game.TapButton("Win"), () => game.TapButton("Pay"));
        Try("Chests", 1.5f, () => game.TapButton("Coins"));
        Try("Grenade", 1.5f, () => game.Steer(Vector2.One, 0.1f), game.Release, () => game.PressKey(Key.A));
        Try("Scatter", 0.1f, () => game.TapButton("Strew again"));
        Try("Random clip", 0.6f, () => game.TapButton("Gild"));
        Try("Timed moves", 1.3f, () => game.TapButton("Move"));
        Try("Drawing", 0.1f, () => game.TapButton("Draw"), () => game.Run(1f), Scribble);
        game.TapButton("Done");

        Visit(game, Workshop.Land.Start - Vector2.UnitX * 4f, 1.2f);
        game.TapButton("Six hours on");
        game.TapButton("Six hours on");
        game.TapButton("Open");
        game.TapButton("Coins a tap");
        game.TapButton("Tap bonus");
        shoot.TakeAfter(0.4f, "night-and-merge");

        // Particles are born in frames that are drawn.
        void Scribble()
        {
            // The handler is not taken off again, so frames go on being prepared for drawing until
            // this game closes.
            game.FrameEnded += game.Host.PrepareToDraw;
            game.Drag(App.ScreenSize * new Vector2(0.44f, 0.4f), App.ScreenSize * new Vector2(0.54f, 0.5f), frames: 60);
        }

        // Runs the steps in order, then waits before the picture. The title must match exactly one
        // stop of the tour, or Single throws; it also names the file, so "Random clip" gives
        // "using-random-clip".
        void Try(string title, float seconds, params Action[] steps)
        {
            Visit(game, Workshop.Tour.Single(stop => stop.Title == title).Site.Pad - Vector2.UnitY, 1.2f);
            Array.ForEach(steps, step => step());
            shoot.TakeAfter(seconds, $"using-{title.ToLowerInvariant().Replace(' ', '-')}");
        }
    }

    public static void Stage(Shoot shoot)
    {
        Driver game = shoot.Open(SceneIndex.CaptureStage);
        shoot.TakeAfter(1.5f, "home");
        game.TapButton("Play");
        shoot.TakeAfter(1.3f, "countdown");
        // Together with the wait before the picture, 3.3 seconds pass between Play and the first
        // key.
        game.Run(2f);
        Array.ForEach([Key.S, Key.S, Key.A, Key.S, Key.U, Key.H, Key.D3], game.PressKey);
        game.Press(App.ScreenSize * 0.7f);
        shoot.TakeAfter(1.6f, "props");
        // The pointer was held down through the picture, and is let go before the walking starts.
        game.Release();
        game.PressKey(Key.D0);
        game.WalkTo(CaptureStage.Penguins.At + new Vector2(2.6f, -1.6f));
        game.PressKey(Key.S);
        shoot.TakeAfter(1.3f, "rescue");
        game.Run(2f);
        game.WalkTo(CaptureStage.Penguins.At + new Vector2(-1.2f, 1.6f));
        game.PressKey(Key.S);
        game.Run(3.2f);
        game.WalkTo(CaptureStage.Land.Start);
        shoot.Take("penguins");
        Visit(game, CaptureStage.Snowman.At - Vector2.UnitX * 2.5f, 1.1f);
        shoot.Take("snowman");
        game.Run(1.5f);
        game.WalkTo(CaptureStage.Snowman.At);
        Visit(game, CaptureStage.Courses[0].Flag, 2f);
        shoot.Take("won");
    }

    public static void Debug(Shoot shoot)
    {
        // Uses the full options because opening by scene alone leaves Debug at its default, and
        // the button pressed below belongs to the debug panel.
        Driver game = shoot.Open(new DriverOptions { Scene = SceneIndex.WreckShore, Debug = true });
        game.TapButton("Play");
        game.TapButton("Debug");
        game.TapButton("Add Wood");
        shoot.TakeAfter(1f, "panel");
    }

    /// <summary>
    /// Painting comes after the wait, so it works on the state that the next press will meet. Try
    /// relies on this, as its steps begin as soon as this returns.
    /// </summary>
    private static void Visit(Driver game, Vector2 spot, float seconds)
    {
        game.StandAt(spot, seconds);
        // A sign that had faded in the last picture takes the pointer again only once it is drawn.
        game.PaintUnseen();
    }
}
