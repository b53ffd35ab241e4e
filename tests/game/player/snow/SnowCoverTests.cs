/*
 * Checks how snow melts, closes again and is streamed in chunks, by asking SnowCanvas about one
 * point on the road. Each test opens its own Driver through Playing, and two of them then use
 * CarveAndComeHome to melt a trench across that point and return to the fire.
 */
using static Thawline.Content.WreckShore.Sites;

namespace Thawline.Tests;

public sealed class SnowCoverTests
{
    private static readonly Vector2 OnTheRoad = Landing.Near(7f, 0.9f);

    private static ZoomInOut View => Find<ZoomInOut>();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheFlameCarvesATrenchThatClosesAgainLater(bool inOnePiece)
    {
        using Driver game = Playing();
        if (inOnePiece)
            View.BtnSetMainSnowPlane();
        CarveAndComeHome(game);

        game.Run(35f);
        // The trench is still open after 35 seconds at home and has closed by 47.
        Assert.True(SnowCanvas.IsMelted(OnTheRoad));
        game.Run(12f);
        Assert.False(SnowCanvas.IsMelted(OnTheRoad));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AChunkThatWasLeftBehindComesBackWholeOnlyWhileStreaming(bool streaming)
    {
        using Driver game = Playing();
        if (!streaming)
            View.BtnSetSnowChunkPerDisOff();
        CarveAndComeHome(game);

        // Standing at the farm leaves the road's chunk far behind. With streaming on, its paint is
        // lost and the snow is whole on return.
        game.StandAt(OldFarm.Position);
        game.StandAt(Landing.Position - Vector3.UnitZ * 1.9f);

        Assert.Equal(!streaming, SnowCanvas.IsMelted(OnTheRoad));
    }

    [Fact]
    public void AGrowingZoneWakesEveryChunkAndRaisesTheGrassItReaches()
    {
        using Driver game = Playing();
        GrassPoint[] grass = [.. Scenes.Root.FindAll<GrassPoint>()];
        int grownBefore = grass.Count(point => point.startScaleing);
        // At least one chunk must be asleep beforehand, or finding them all awake below would
        // prove nothing.
        Assert.Contains(View.allSnowBases, chunk => !chunk.Children[0].IsActive);

        game.CompleteLevel(Find<CenterPoint>(Landing.Name));
        game.Run(1f);
        Assert.All(View.allSnowBases, chunk => Assert.True(chunk.Children[0].IsActive));

        game.Run(8f);
        Assert.Contains(View.allSnowBases, chunk => !chunk.Children[0].IsActive);
        Assert.True(grass.Count(point => point.startScaleing) > grownBefore);
        Assert.All(grass, point =>
        {
            // Negative inside the grown zone, positive outside. Grass within 0.2 of the edge is
            // skipped; beyond that it must be at full size inside or at zero outside.
            float outside = Vector2.Distance(point.Entity.Position.XZ(), Landing.At) - FireSite.RadiusAt(2);
            if (MathF.Abs(outside) > 0.2f)
                Assert.Equal(outside < 0f ? Vector3.One : Vector3.Zero, point.Grass.LocalScale);
        });
    }

    private static Driver Playing() => new Driver(SceneIndex.WreckShore).PastTutorial().Resume();

    private static void CarveAndComeHome(Driver game)
    {
        Assert.False(SnowCanvas.IsMelted(OnTheRoad));
        game.StandAt(Landing.Near(2f, 0.3f));
        // Goes one unit past the point so the flame passes right over it.
        game.WalkTo(OnTheRoad + Vector2.UnitX);
        game.WalkTo(Landing.Near(1.8f, 0.3f));
        Assert.True(SnowCanvas.IsMelted(OnTheRoad));
    }
}
