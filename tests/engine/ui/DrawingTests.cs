/*
 * Checks what the UI draws by painting it and examining the resulting polygons. Each test builds a
 * UiStage, adds pictures, labels or signs, and compares painted area, colours, alpha or the number
 * of pieces. Tests of signs add a camera first and place the signs in the world in front of it.
 * Screen rectangles are read after a paint, and several tests paint once just for that before they
 * place anything by them.
 */
namespace Thawline.Tests;

public sealed class DrawingTests
{
    [Theory]
    [InlineData(FillMode.Horizontal, 0.25f)]
    [InlineData(FillMode.Vertical, 0.5f)]
    [InlineData(FillMode.Radial, 0.125f)]
    [InlineData(FillMode.Radial, 0.75f)]
    [InlineData(FillMode.Radial, 0f)]
    public void APictureCoversItsFill(FillMode mode, float fill)
    {
        using var stage = new UiStage();
        stage.Canvas.Put(new Picture { FillMode = mode, Fill = fill }, 100f, 100f);
        // The picture is 100 by 100, so the fill is the share of 10,000 that must be painted: a
        // radial fill of 0.125 gives 1250, and a fill of 0 gives nothing.
        Assert.Equal(10_000f * fill, stage.PaintedArea(), 1f);
    }

    [Fact]
    public void ClippingAndAlphaReachAllBelow()
    {
        using var stage = new UiStage();
        UiRect window = stage.Canvas.Box(100f, 40f);
        (window.Clips, window.Alpha) = (true, 0.5f);
        // The tilted picture is larger than the window whichever way it is turned, so what is left
        // after clipping is the window itself, 100 by 40. The box between them shows that clipping
        // and alpha pass through more than one level: 0.5 from the window times 0.5 from the tint
        // is 0.25.
        window.Box().Image(Skins.Paper, 300f, 300f).Tilted(30f).Tinted(Color.White.WithAlpha(0.5f));
        Assert.Equal(4000f, stage.PaintedArea(), 1f);
        Assert.All(stage.Paint(), polygon => Assert.Equal(0.25f, polygon.Ink.Color.A));
    }

    [Theory]
    [InlineData(1f, false, true)]
    [InlineData(0.5f, true, true)]
    [InlineData(0f, true, false)]
    public void AListFadesAtEachEdgeThatHidesMoreOfIt(float position, bool fadesAtHead, bool fadesAtFoot)
    {
        using var stage = new UiStage();
        ScrollView view = stage.Canvas.Put(new ScrollView(), 200f, 100f);
        view.Rect.Box(200f, 300f).Image(Skins.Paper, 200f, 300f);
        // The content is 300 high in a window of 100. At 1 the list stands at its head and hides
        // content at the foot alone, at 0 the reverse, and at 0.5 it hides some at both.
        view.NormalizedPosition = new Vector2(0f, position);
        stage.Paint();

        Rect window = view.Rect.ScreenRect;
        // Fading cuts the picture into bands, which must still cover the window without gaps or
        // overlaps.
        Assert.Equal(window.Size.X * window.Size.Y, stage.PaintedArea(), 1f);
        List<(Vector2[] Corners, UiInk Ink)> drawn = stage.Paint();
        // The outermost band of a fade is a sixth of it, some four pixels here.
        float Edge(float y) => drawn.Where(polygon => polygon.Corners.All(corner => MathF.Abs(corner.Y - y) < 5f))
            .Select(polygon => polygon.Ink.Color.A).DefaultIfEmpty(1f).Max();
        // Edge looks at pieces lying wholly within five pixels of the edge, and counts as unfaded
        // when there are none. This one takes whatever has a corner on the edge, so that a strong
        // piece reaching it from further in is caught too.
        float Beside(float y) => drawn.Where(polygon => polygon.Corners.Any(corner => MathF.Abs(corner.Y - y) < 0.5f))
            .Select(polygon => polygon.Ink.Color.A).Max();
        // The foot is at the smaller Y, since screen Y grows upwards.
        Assert.Equal(fadesAtFoot, Edge(window.Min.Y) < 0.1f && Beside(window.Min.Y) < 0.1f);
        Assert.Equal(fadesAtHead, Edge(window.Max.Y) < 0.1f && Beside(window.Max.Y) < 0.1f);
    }

    [Theory]
    [InlineData("Unbreakablylongword", false)]
    [InlineData("Unbreakablylongword and more", true)]
    [InlineData("Many short words that need far more room than this label has to give them", true)]
    [InlineData("One\nTwo\nThree\nFour", false)]
    public void TextShrinksToStayInItsRectangle(string text, bool wraps)
    {
        using var stage = new UiStage();
        Label label = stage.Canvas.Put(new Label { Text = text, Wraps = wraps, FontSize = 40f }, 160f, 60f);
        var letters = stage.Paint();
        // Each letter is painted as one piece, while spaces and line breaks paint none. A label
        // that dropped letters to make the text fit would fail here.
        Assert.Equal(text.Count(char.IsLetter), letters.Count);
        // Corners 0 and 2 are opposite, so their mean is the middle of the letter. Its outline may
        // stick out a little.
        Assert.All(letters, letter => Assert.True(label.Rect.ScreenRect.Contains((letter.Corners[0] + letter.Corners[2]) / 2f)));
    }

    [Theory]
    [InlineData("a<color=#FF0000>bc</color>d", 4, 2)]
    [InlineData("<b>a</b><size=50%>b</size></size><br>c<icon=coin>", 4, 0)]
    [InlineData("1<2", 3, 0)]
    [InlineData("<size=>x<color=#no><>", 21, 0)]
    public void TagsStyleTextAndAnythingElseIsShown(string text, int shown, int red)
    {
        using var stage = new UiStage();
        stage.Canvas.Text(text);
        // A tag that is understood paints nothing itself, even a closing one too many, while an
        // icon counts as one piece. In the last case no tag is valid, so its characters all show:
        // 7 + 1 + 11 + 2 = 21.
        Assert.Equal(shown, stage.Paint().Count);
        Assert.Equal(red, stage.Paint().Count(piece => piece.Ink.Color == Color.Red));
    }

    [Fact]
    public void ASignFadesForABiggerOneAndForWhatIsKeptClear()
    {
        using var stage = new UiStage();
        Scenes.Root.Child("Camera").Add(new Camera());
        Picture big = Sign(120f, Color.Red), small = Sign(60f, Color.White);
        // Both signs stand at the same place, so the smaller one gives way.
        Assert.Equal([Color.Red], Drawn());

        small.Rect.AnchoredPosition = Vector2.UnitX * 100f;
        big.Rect.AnchoredPosition = Vector2.UnitX * -500f;
        Assert.Equal([Color.Red, Color.White], Drawn());

        stage.Canvas.Put(new KeptClear()).Covering().Layer("Everything");
        Assert.Empty(Drawn());
        // Blocking would make the sign catch the pointer, so finding nothing shows that a sign
        // faded away takes no hits either.
        Assert.Null(UiHitTest.At(big.Blocking().Rect.ScreenRect.Center));

        IEnumerable<Color> Drawn() => stage.Paint().Select(polygon => polygon.Ink.Color);
    }

    /// <param name="covered">The bigger one lies half under a panel, and so pushes none aside.</param>
    /// <param name="label">The small one is a label of little weight, which keeps more air.</param>
    [Theory]
    [InlineData(100f, false, false, true)]
    [InlineData(100f, false, true, false)]
    [InlineData(94f, false, false, false)]
    [InlineData(90f, false, false, false)]
    [InlineData(84f, false, false, false)]
    [InlineData(90f, true, false, true)]
    public void ASmallSignGoesWhollyBeforeItTouchesABiggerOneThatShows(float apart, bool covered, bool label, bool shown)
    {
        using var stage = new UiStage();
        Scenes.Root.Child("Camera").Add(new Camera());
        Picture big = Sign(120f, Color.Red), small = Sign(60f, Color.White);
        // The half-widths are 60 and 30, so the signs touch at 90. At 100 there are 10 units of
        // air, enough for a plain sign but not for a label; at 94 the 4 left are too few for
        // either.
        small.Rect.AnchoredPosition = Vector2.UnitX * apart;
        small.Entity.FindInParents<Canvas>()!.GivesWayWholly = label;
        if (covered)
        {
            stage.Paint();
            // Its far half, so that the panel itself lies well away from the small one.
            Rect under = big.Rect.ScreenRect, window = stage.Canvas.Rect.ScreenRect;
            // Pixels are turned into UI units, and half the width is kept.
            Vector2 size = under.Size / Canvas.PixelsPerUnit * new Vector2(0.5f, 1f);
            // Moving the middle left by half the panel's width makes it reach from the sign's left
            // edge to its centre, while the small sign is on the right.
            Vector2 middle = (under.Center - window.Center) / Canvas.PixelsPerUnit - Vector2.UnitX * size.X / 2f;
            stage.Canvas.Put(new KeptClear { Opaque = true }).Box(size.X, size.Y).CenteredOn(Anchor.Center, middle.X, middle.Y);
        }
        // White has full blue and red has none, so this picks out the small sign's pieces.
        float[] left = [.. stage.Paint().Where(polygon => polygon.Ink.Color.B == 1f).Select(polygon => polygon.Ink.Color.A)];
        // Each is wholly gone once it is near, rather than left half-faded beside it; a label while still well apart.
        Assert.Equal(shown, left is [1f]);
        Assert.True(shown || left.Length == 0);
    }

    [Theory]
    [InlineData(false, true, false)]
    [InlineData(false, false, true)]
    [InlineData(true, true, false)]
    [InlineData(true, false, false)]
    public void WhatIsOpaqueHidesEveryWorldCanvasAndTheRestOfTheScreensUiThoseThatGiveWay(
        bool opaque, bool givesWay, bool drawn)
    {
        using var stage = new UiStage();
        Scenes.Root.Child("Camera").Add(new Camera());
        Canvas sign = Scenes.Root.WorldCanvas(Vector3.UnitZ * 20f);
        // Giving way matters only beside something that is not opaque: there a canvas that does
        // not give way stays, while behind an opaque one both kinds vanish.
        sign.GivesWay = givesWay;
        sign.Image(null, 60f, 60f).Tinted(Color.Red);
        stage.Canvas.Put(new KeptClear { Opaque = opaque }).Covering().Layer("Everything");
        Assert.Equal(drawn, stage.Paint().Any(polygon => polygon.Ink.Color == Color.Red));
    }

    /// <param name="gap">UI units between a sign in the window's middle and a button of the screen's UI.</param>
    /// <param name="opaque">The button is part of a panel, which lies still while it is open.</param>
    [Theory]
    [InlineData(24f, false, 1f)]
    [InlineData(8f, false, 0.5f)]
    [InlineData(-4f, false, 0f)]
    [InlineData(24f, true, 1f)]
    [InlineData(8f, true, 0f)]
    public void ASignGoesAsItNearsTheScreensUiWhereverItIs(float gap, bool opaque, float left)
    {
        using var stage = new UiStage();
        Scenes.Root.Child("Camera").Add(new Camera());
        Picture sign = Sign(60f, Color.White);
        stage.Paint();
        // Half the sign's width on the screen, in UI units, measured from the middle of the
        // window.
        float edge = (sign.Rect.ScreenRect.Max.X - stage.Canvas.Rect.ScreenRect.Center.X) / Canvas.PixelsPerUnit;
        // The button is 40 wide, so the added 20 puts its near side, and not its middle, at the
        // gap from the sign. With a gap of -4 it overlaps the sign.
        stage.Canvas.Put(new KeptClear { Opaque = opaque }).Box(40f, 40f).CenteredOn(Anchor.Center, edge + gap + 20f, 0f);
        float[] shown = [.. stage.Paint().Where(polygon => polygon.Ink.Color.B == 1f).Select(polygon => polygon.Ink.Color.A)];
        // A sign that has gone paints no piece at all, which counts as 0. Single also fails if the
        // sign was painted in more than one piece.
        Assert.Equal(left, shown.Length == 0 ? 0f : shown.Single(), 2);
    }

    [Fact]
    public void WhatSticksOutOfASignMeetsOthersAndASignOnItsWayOutGivesWayToOneThatStays()
    {
        using var stage = new UiStage();
        Scenes.Root.Child("Camera").Add(new Camera());
        Picture big = Sign(120f, Color.Red), small = Sign(60f, Color.White);
        // Leaves 100 - 60 - 30 = 10 units of air between the signs, so both show.
        small.Rect.AnchoredPosition = Vector2.UnitY * 100f;
        Assert.Equal([Color.Red, Color.White], Drawn());

        // The addition hangs down towards the red sign. The white square has not moved, yet the
        // whole sign must go, not just the part that comes too near.
        small.Image(null, 40f, 80f).Tinted(Color.Green).Pinned(Anchor.Bottom, 0f, -60f);
        Assert.Equal([Color.Red], Drawn());

        small.Rect.AnchoredPosition = Vector2.Zero;
        // The bigger sign is now half faded through its canvas, so size no longer decides and the
        // smaller one at the same place stays.
        big.Entity.Parent!.Ui().Alpha = 0.5f;
        Assert.Equal([Color.White, Color.Green], Drawn());

        // Alpha is set to 1 so that the comparison is about which colours are drawn and not how
        // strongly.
        IEnumerable<Color> Drawn() => stage.Paint().Select(polygon => polygon.Ink.Color with { A = 1f });
    }

    /// <param name="gap">UI units between the feet of two signs, one half over the other, and a strip of the screen's UI.</param>
    /// <param name="underBigger">The strip lies under the bigger one alone, which it all but hides.</param>
    [Theory]
    [InlineData(8f, false, "Red")]
    [InlineData(1.5f, true, "White")]
    [InlineData(-4f, true, "White")]
    public void OfTwoSignsThatTheScreensUiFadesOnlyOneIsSeen(float gap, bool underBigger, string seen)
    {
        using var stage = new UiStage();
        Scenes.Root.Child("Camera").Add(new Camera());
        Picture big = Sign(120f, Color.Red), small = Sign(60f, Color.White);
        // The bigger sign reaches from -60 to 60 both ways, the small one from 40 to 100 across
        // and from -60 to 0 in height. They overlap by 20 units and their feet are level.
        small.Rect.AnchoredPosition = new Vector2(70f, -30f);
        stage.Paint();
        Rect window = stage.Canvas.Rect.ScreenRect, bigger = big.Rect.ScreenRect;
        // Under the bigger sign alone, the strip stops 24 units short of the small one, so that it
        // does not fade that one as well.
        float right = underBigger ? small.Rect.ScreenRect.Min.X - 24f * Canvas.PixelsPerUnit : window.Max.X;
        // The top of the strip lies the gap below the bigger sign's foot, or above that foot when
        // the gap is negative, and the strip is 40 pixels high.
        Vector2 min = new(window.Min.X, bigger.Min.Y - gap * Canvas.PixelsPerUnit - 40f), max = new(right, min.Y + 40f);
        Vector2 size = (max - min) / Canvas.PixelsPerUnit, middle = ((max + min) / 2f - window.Center) / Canvas.PixelsPerUnit;
        stage.Canvas.Put(new KeptClear()).Box(size.X, size.Y).CenteredOn(Anchor.Center, middle.X, middle.Y);
        // Any piece still visible counts, however faint, so two half-faded signs over each other
        // would give two names and fail.
        string[] drawn = [.. stage.Paint().Where(polygon => polygon.Ink.Color.A > 0f)
            .Select(polygon => polygon.Ink.Color.B == 1f ? "White" : "Red").Distinct()];
        Assert.Equal([seen], drawn);
    }

    /// <param name="gap">UI units of the window between the sign and its right edge; below nought the edge cuts it.</param>
    [Theory]
    [InlineData(24f, 1f)]
    [InlineData(3f, 0.5f)]
    [InlineData(-10f, 0f)]
    public void ASignGoesAsItNearsTheWindowsEdgeRatherThanBeCut(float gap, float left)
    {
        using var stage = new UiStage();
        Scenes.Root.Child("Camera").Add(new Camera());
        Picture sign = Sign(60f, Color.White);
        stage.Paint();
        Rect drawn = sign.Rect.ScreenRect;
        // A sign in the world has its own scale on the screen, so its pixels per unit are measured
        // from its drawn width of 60 units.
        float perUnit = drawn.Size.X / 60f;
        // The sign starts in the middle, so its new position is just the distance that brings its
        // right edge to the gap from the window's edge, converted from pixels to its own units.
        sign.Rect.AnchoredPosition = Vector2.UnitX * (App.ScreenSize.X - drawn.Max.X - gap * Canvas.PixelsPerUnit) / perUnit;
        float[] shown = [.. stage.Paint().Where(polygon => polygon.Ink.Color.B == 1f).Select(polygon => polygon.Ink.Color.A)];
        Assert.Equal(left, shown.Length == 0 ? 0f : shown.Single(), 2);
    }

    /// <param name="fromLabelsOnly">What is kept clear is a goal, to which only labels give way.</param>
    [Theory]
    [InlineData(false, false, 0.4f)]
    [InlineData(true, false, 0f)]
    [InlineData(false, true, 1f)]
    [InlineData(true, true, 0f)]
    public void ASignOfLittleWeightGoesWhollyWhereOthersAreSeenThrough(bool wholly, bool fromLabelsOnly, float left)
    {
        using var stage = new UiStage();
        Scenes.Root.Child("Camera").Add(new Camera());
        Canvas player = Scenes.Root.WorldCanvas(Vector3.UnitZ * 20f);
        // The label stands at the same place as this canvas. An ordinary sign keeps the remainder
        // of 0.4, or stays whole when only labels have to give way; one that gives way wholly goes
        // in both cases.
        player.Entity.Add(new KeptClear { Remainder = 0.4f, FromLabelsOnly = fromLabelsOnly });
        player.Box(100f, 100f);
        Canvas label = Scenes.Root.SignCanvas(Vector3.UnitZ * 20f);
        label.GivesWayWholly = wholly;
        label.Image(null, 60f, 60f).Tinted(Color.Red);
        float[] shown = [.. stage.Paint().Where(polygon => polygon.Ink.Color.R == 1f).Select(polygon => polygon.Ink.Color.A)];
        // For 0 the list must be empty: a piece painted with no alpha would fail.
        Assert.Equal(left > 0f ? [left] : [], shown);
    }

    [Theory]
    [InlineData(5f, 1f)]
    [InlineData(10f, 1f)]
    [InlineData(40f, 0.25f)]
    public void AWorldCanvasGrowsNoBiggerNearerThanTheCamerasNearestSignDepth(float depth, float relative)
    {
        using var stage = new UiStage();
        Scenes.Root.Child("Camera").Add(new Camera { NearestSignDepth = 10f });
        Picture sign = Scenes.Root.WorldCanvas(Vector3.UnitZ * 10f).Image(null, 60f, 60f);
        stage.Paint();
        // The width at depth 10, the nearest depth the camera allows for, is the measure for the
        // others. At 40 a sign is a quarter as wide, while at 5 it keeps this width and does not
        // double it.
        float there = sign.Rect.ScreenRect.Size.X;
        // The canvas is moved, not the picture on it.
        sign.Entity.Parent!.LocalPosition = Vector3.UnitZ * depth;
        stage.Paint();
        Assert.Equal(relative, sign.Rect.ScreenRect.Size.X / there, 3);
    }

    [Fact]
    public void ATextTweenEndsOnItsText()
    {
        using var stage = new UiStage();
        Label label = stage.Canvas.Text("1000000");
        label.TweenText("250", 1f, scrambleNumerals: true);
        stage.Game.Run(0.2f);
        // A fifth of the way through, the text already has the three digits of its target and not
        // the seven it started with. The digits are scrambled, so only their number can be
        // checked.
        Assert.Matches(@"^\d{3}$", label.Text);
        stage.Game.Run(1f);
        Assert.Equal("250", label.Text);
    }

    /// <summary>A square sign in the middle of the view of a camera at the origin.</summary>
    private static Picture Sign(float size, Color color) =>
        Scenes.Root.SignCanvas(Vector3.UnitZ * 20f).Image(null, size, size).Tinted(color);
}
