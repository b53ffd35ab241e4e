/*
 * Checks, in screen pixels, where canvases, stacks and grids place their children. Each test opens
 * its own UiStage, builds a small layout and reads ScreenRect back, so no layout call is needed in
 * between. Rectangles are given by their lower left corner, with y growing upwards.
 */
using static Thawline.Tests.UiStage;

namespace Thawline.Tests;

public sealed class LayoutTests
{
    /// <summary>
    /// The scale is the short side over 720. For 540 by 960 it is 0.75, so x is 540 - 7.5 - 75 =
    /// 457.5 and y is 960 - 7.5 - 37.5 = 915.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1170, 660, 1f)]
    [InlineData(540, 960, 457.5f, 915, 0.75f)]
    [InlineData(2560, 1080, 2395, 990, 1.5f)]
    public void AnchorsFollowTheWindowAndUnitsItsShortSide(float width, float height, float x, float y, float scale)
    {
        using var stage = new UiStage();
        stage.Game.Host.ScreenSize = new Vector2(width, height);
        UiRect corner = stage.Canvas.Box(100f, 50f).Pinned(Anchor.TopRight, -10f, -10f);
        AssertNear(Box(x, y, 100f * scale, 50f * scale), corner.ScreenRect);

        corner.MoveToPixel(new Vector2(300f, 200f));
        Assert.True(Vector2.Distance(new Vector2(300f, 200f), corner.ScreenRect.Max) < 0.1f);
    }

    [Fact]
    public void AColumnFitsItsActiveChildrenFromTheTop()
    {
        using var stage = new UiStage();
        Stack column = stage.Canvas.Column(10f).Padded(5f).Pinned(Anchor.BottomLeft);
        UiRect first = column.Box(100f, 20f), second = column.Box(200f, 30f), last = column.Box(0f, 40f);
        // Width is the widest child plus padding, 200 + 10; height is 20 + 30 + 40, two gaps of 10
        // and padding of 10.
        AssertNear(Box(0, 0, 210, 120), column.Rect.ScreenRect);
        AssertNear(Box(55, 95, 100, 20), first.ScreenRect);

        second.Hidden();
        AssertNear(Box(0, 0, 110, 80), column.Rect.ScreenRect);
        // A child of width 0 takes the column's inner width, now 100 because the hidden box no
        // longer counts.
        AssertNear(Box(5, 5, 100, 40), last.ScreenRect);
    }

    [Fact]
    public void ARowSharesOutSpareRoomAndShrinksWhenThereIsNone()
    {
        using var stage = new UiStage();
        Stack row = stage.Canvas.Row(0f).Sized(400f, 100f).Pinned(Anchor.BottomLeft);
        row.Box(100f, 100f);
        UiRect flexible = row.Box(0f, 100f).Grow();
        AssertNear(Box(100, 0, 300, 100), flexible.ScreenRect);

        // The wishes add up to 800 in a row of 400, so boxes shrink to half in both directions and
        // the growing box gets nothing.
        AssertNear(Box(50, 25, 350, 50), row.Box(700f, 100f).ScreenRect);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(60)]
    public void GridCellsStayInsideAndApart(int count)
    {
        using var stage = new UiStage();
        Grid grid = stage.Canvas.Cells(100f, 50f).Sized(330f, 200f).Pinned(Anchor.BottomLeft);
        UiRect[] cells = [.. Enumerable.Range(0, count).Select(_ => grid.Box())];
        Rect[] places = [.. cells.Select(cell => cell.ScreenRect)];
        Rect room = Box(-0.1f, -0.1f, 330.2f, 200.2f);
        Assert.All(places, place => Assert.True(room.Contains(place.Min) && room.Contains(place.Max)));
        Assert.All(places, place => Assert.Single(places, other => other.Contains(place.Center)));
    }

    [Fact]
    public void AWorldCanvasStandsAtItsEntityAndIsSkippedOutOfView()
    {
        using var stage = new UiStage();
        Camera camera = Scenes.Root.Child("Camera").Add(new Camera());
        Canvas sign = Scenes.Root.WorldCanvas(new Vector3(2f, 1f, 10f));
        Picture picture = sign.Image(null, 50f, 50f);
        // At depth 10 one world unit spans a tenth of the focal length in pixels, and 50 canvas
        // units fill it.
        Vector2 unit = new(camera.FocalLength / 10f);
        AssertNear(new Rect(camera.WorldToScreen(sign.Entity.Position).AsVector2() - unit / 2f, unit), picture.Rect.ScreenRect);
        Assert.Single(stage.Paint());

        sign.Entity.Position = new Vector3(0f, 0f, -10f);
        Assert.Empty(stage.Paint());
    }
}
