/*
 * Checks melting and restoring of snow by reading the painted textures. TwoSheets lays two
 * adjoining sheets, brushes are put across their seam, and a step of the game paints them before
 * SnowCanvas or the pixels are read.
 */
using static Thawline.Content.Place;

namespace Thawline.Tests;

public sealed class SnowPaintTests
{
    private static readonly Place AcrossTheSeam = At(0f, 0f, 6f).Turned(0f, 45f, 0f).Scaled(6f, 1f, 2f);

    [Fact]
    public void ABrushMeltsItsTurnedBoxAndNeighbouringSheetsAgreeAlongTheirSeam()
    {
        using Driver game = TwoSheets(out RenderTexture west, out RenderTexture east);
        SnowBrushes.Melt(Scenes.Root.Child("Flame", AcrossTheSeam));
        game.Step();

        // The box is 6 long and 2 wide about (0, 6), its long side turned to run from (-x, +z) to
        // (+x, -z). The two melted points lie 2.1 from the centre along it, within its half-length
        // of 3; the point below lies as far out across it, beyond the half-width of 1.
        Assert.True(SnowCanvas.IsMelted(new Vector2(1.5f, 4.5f)) && SnowCanvas.IsMelted(new Vector2(-1.5f, 7.5f)));
        Assert.False(SnowCanvas.IsMelted(new Vector2(1.5f, 7.5f)));
        // Rules out that the seam columns agree merely because both are empty.
        Assert.Contains(Column(east, 0), melt => melt > 0);
        Assert.Equal(Column(west, west.Width - 1), Column(east, 0));
    }

    [Fact]
    public void ARestoringBrushOfTheSameSizeLeavesNoTraceUnlessItIsLifted()
    {
        using Driver game = TwoSheets(out _, out RenderTexture east);
        MeshRenderer flame = SnowBrushes.Melt(Scenes.Root.Child("Flame", AcrossTheSeam));
        game.Step();
        MeshRenderer follower = SnowBrushes.Restore(Scenes.Root.Child("Follower", AcrossTheSeam));
        // Both brushes go before the follower has had a frame to paint in, so the melt from the
        // first step must remain.
        flame.Enabled = follower.Enabled = false;
        game.Step();
        Assert.True(SnowCanvas.IsMelted(new Vector2(0.5f, 5.5f)));

        follower.Enabled = true;
        game.Step();
        // The whole sheet is searched, because a restoring brush could leave a thin rim of melt
        // along the edges of the box.
        Assert.All(Enumerable.Range(0, east.Width).SelectMany(x => Column(east, x)), melt => Assert.Equal(0, melt));
    }

    /// <summary>
    /// Reads the first of the four bytes of each pixel, going up one column of a texture stored row
    /// by row.
    /// </summary>
    private static byte[] Column(RenderTexture paint, int x) =>
        [.. Enumerable.Range(0, paint.Height).Select(y => paint.Pixels[(y * paint.Width + x) * 4])];

    private static Driver TwoSheets(out RenderTexture west, out RenderTexture east)
    {
        var game = new Driver(_ => { });
        (west, east) = (Lay(-12f), Lay(0f));
        return game;

        static RenderTexture Lay(float x) =>
            SnowSheet.Lay(Scenes.Root, new Rect(new Vector2(x, 0f), new Vector2(12f)), 0f, SnowSheet.Grid(1)).Camera.Target!;
    }
}
