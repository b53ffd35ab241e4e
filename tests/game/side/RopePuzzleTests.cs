/*
 * Plays the rope puzzle by carrying rope heads between numbered sockets and then reads the
 * manager's state: how many contacts remain, how many heads are home and whether the puzzle counts
 * as solved. The first two tests play the moves of RopeMoves.Solution; the others play a wrong
 * order and a careless drag.
 */
namespace Thawline.Tests;

public sealed class RopePuzzleTests
{
    /// <summary>
    /// Looked up again on each read, so after a new deal it gives the new manager while a local
    /// such as first keeps the old one.
    /// </summary>
    private static RopeManager Puzzle => Find<RopeManager>();

    [Fact]
    public void DraggingUntanglesTheRopesAndThePuzzleIsDealtAgain()
    {
        using var game = new Driver(SceneIndex.RopePuzzle);
        game.Run(3f);
        RopeManager first = Puzzle;
        Assert.True(first.ropeContacts.ContactCount > 0);
        Assert.Equal(0, first.HeadsHome);

        foreach ((int from, int to) in RopeMoves.Solution)
            game.MoveHead(from, to);
        game.RunUntil(() => Puzzle != first, within: 4f);

        game.Run(1f);
        Assert.True(Puzzle.ropeContacts.ContactCount > 0);
    }

    [Fact]
    public void SolvingTakesTheHintAwayAndLeavingGoesBackToTheTitle()
    {
        using var game = new Driver(SceneIndex.RopePuzzle);
        game.Run(1f);
        Entity hint = Scenes.Root.FindAll<Label>().Single(label => label.Text.StartsWith("Drag each end")).Entity;
        Assert.True(hint.IsActive);

        foreach ((int from, int to) in RopeMoves.Solution)
            game.MoveHead(from, to);
        // Read straight after the last move, because a solved board is soon replaced by a new
        // deal.
        Assert.True(Puzzle.isOnce);
        Assert.False(hint.IsActive);

        game.TapButton("Leave");
        game.Step();
        Assert.Equal(SceneIndex.Loader, Scenes.ActiveIndex);
    }

    [Fact]
    public void HeadsAtHomeAreNotEnoughWhileRopesAreTwisted()
    {
        using var game = new Driver(SceneIndex.RopePuzzle);
        game.Run(1f);
        // Green lies under purple, so carrying it over purple twists the two.
        foreach ((int from, int to) in new[] { (3, 0), (2, 3), (4, 2), (3, 4), (2, 3), (1, 2), (0, 1) })
            game.MoveHead(from, to);
        game.Run(3f);

        Assert.Equal(4, Puzzle.HeadsHome);
        Assert.False(Puzzle.isOnce);
    }

    [Fact]
    public void AHeadStaysOnTheBoardAndReturnsWhenDroppedFarFromASocket()
    {
        using var game = new Driver(SceneIndex.RopePuzzle);
        game.Run(1f);
        Vector3 socket = RopePuzzle.SocketPosition(4);
        TouchDrag head = Scenes.Root.FindAll<TouchDrag>().Single(each => each.Entity.Position == socket);

        game.Press(PixelOf(socket));
        // The pointer goes to the far corner of the screen, so the head must stop at a corner of
        // its boundary.
        game.MovePointer(App.ScreenSize);
        game.Run(0.2f);
        Assert.Equal(new Vector3(head.boundary.minX, head.boundary.maxY, 0.5f), head.Entity.Position);
        game.Release();
        game.Run(2f);
        for (int tap = 0; tap < 12; tap++)
            game.Tap(PixelOf(socket));
        game.Run(0.5f);

        Assert.Equal(socket, head.Entity.Position);
    }
}
