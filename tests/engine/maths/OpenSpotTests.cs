namespace Thawline.Tests;

public sealed class OpenSpotTests
{
    private static readonly Rect Room = new(Vector2.Zero, new Vector2(100f, 100f));

    /// <summary>A column down the left side, and a bar near the top that crosses it.</summary>
    private static readonly Rect[] Blocks =
        [new(new Vector2(0f, 20f), new Vector2(30f, 80f)), new(new Vector2(0f, 70f), new Vector2(100f, 25f))];

    [Theory]
    [InlineData(50f, 50f, 50f, 50f)]   // open ground stays put
    [InlineData(25f, 40f, 30f, 40f)]   // out of the column by its near edge
    [InlineData(50f, 75f, 50f, 70f)]   // out from under the bar
    [InlineData(25f, 75f, 30f, 70f)]   // where the two meet, only their corner is open
    [InlineData(50f, -20f, 50f, 0f)]   // brought into the room
    public void ItTakesTheNearestOpenSpot(float x, float y, float openX, float openY) =>
        Assert.Equal(new Vector2(openX, openY), OpenSpot.Nearest(new Vector2(x, y), Room, Blocks));

    [Fact]
    public void WithNowhereOpenItStaysInTheRoom() =>
        Assert.Equal(new Vector2(100f, 50f), OpenSpot.Nearest(new Vector2(150f, 50f), Room, [Room.Grown(1f)]));
}
