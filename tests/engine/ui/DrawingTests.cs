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
        Assert.Equal(10_000f * fill, stage.PaintedArea(), 1f);
    }

    [Fact]
    public void ClippingAndAlphaReachAllBelow()
    {
        using var stage = new UiStage();
        UiRect window = stage.Canvas.Box(100f, 40f);
        (window.Clips, window.Alpha) = (true, 0.5f);
        window.Box().Image(Skins.Paper, 300f, 300f).Tilted(30f).Tinted(Color.White.WithAlpha(0.5f));
        Assert.Equal(4000f, stage.PaintedArea(), 1f);
        Assert.All(stage.Paint(), polygon => Assert.Equal(0.25f, polygon.Ink.Color.A));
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
        Assert.Equal(text.Count(char.IsLetter), letters.Count);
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
        Assert.Equal(shown, stage.Paint().Count);
        Assert.Equal(red, stage.Paint().Count(piece => piece.Ink.Color == Color.Red));
    }

    [Fact]
    public void ASignFadesForABiggerOneAndForWhatIsKeptClear()
    {
        using var stage = new UiStage();
        Scenes.Root.Child("Camera").Add(new Camera());
        Picture big = Sign(120f, Color.Red), small = Sign(60f, Color.White);
        Assert.Equal([Color.Red], Drawn());

        small.Rect.AnchoredPosition = Vector2.UnitX * 100f;
        big.Rect.AnchoredPosition = Vector2.UnitX * -500f;
        Assert.Equal([Color.Red, Color.White], Drawn());

        stage.Canvas.Put(new KeptClear()).Covering().Layer("Everything");
        Assert.Equal([Color.White], Drawn());
        Assert.Null(UiHitTest.At(big.Blocking().Rect.ScreenRect.Center));

        IEnumerable<Color> Drawn() => stage.Paint().Select(polygon => polygon.Ink.Color);

        static Picture Sign(float size, Color color) =>
            Scenes.Root.SignCanvas(Vector3.UnitZ * 20f).Image(null, size, size).Tinted(color);
    }

    [Fact]
    public void ATextTweenEndsOnItsText()
    {
        using var stage = new UiStage();
        Label label = stage.Canvas.Text("1000000");
        label.TweenText("250", 1f, scrambleNumerals: true);
        stage.Game.Run(0.2f);
        Assert.Matches(@"^\d{3}$", label.Text);
        stage.Game.Run(1f);
        Assert.Equal("250", label.Text);
    }
}
