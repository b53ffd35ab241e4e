namespace Thawline.Playtest;

/// <summary>Plays the rope puzzle with the pointer.</summary>
public static class RopeMoves
{
    /// <summary>From socket to socket. Only a rope that lies on top can be lifted clear of the others.</summary>
    public static readonly (int From, int To)[] Solution = [(3, 0), (2, 5), (4, 3), (5, 4), (1, 2), (0, 1)];

    public static void MoveHead(this Driver game, int from, int to)
    {
        game.Drag(PixelOf(RopePuzzle.SocketPosition(from)), PixelOf(RopePuzzle.SocketPosition(to)), frames: 40);
        game.Run(0.4f);
    }
}
