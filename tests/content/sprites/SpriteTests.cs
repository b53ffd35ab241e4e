/*
 * Checks glyph sprites, the font's distinct letter forms and icons rendered from models by reading
 * their pixels and glyph data back, four bytes to a pixel with alpha last.
 */
namespace Thawline.Tests;

public sealed class SpriteTests
{
    [Fact]
    public void EveryGlyphIsPaintedAndClearOfItsEdges()
    {
        foreach (Sprite glyph in typeof(Glyphs).GetProperties().Select(property => property.GetValue(null)).OfType<Sprite>())
        {
            byte[] alpha = [.. glyph.Texture.ReadPixels().Chunk(4).Select(pixel => pixel[3])];
            int side = glyph.Texture.Width;
            Assert.True(alpha.Count(value => value == 255) > alpha.Length / 5, $"{glyph.Name} is nearly empty.");
            // Sums the alpha of one pixel on each of the four edges, which needs a square texture;
            // faint smoothing passes, but a single opaque edge pixel (255) fails.
            Assert.True(
                Enumerable.Range(0, side)
                    .All(i => alpha[i] + alpha[^(i + 1)] + alpha[i * side] + alpha[i * side + side - 1] < 128),
                $"{glyph.Name} is cut off.");
        }
    }

    [Fact]
    public void OnlyTheLWhichLooksLikeAOneHasADistinctForm()
    {
        IFont font = GameFont.Instance;
        Glyph tailed = font.DistinctGlyphOf('l');
        Assert.True(tailed.Advance > font.GlyphOf('l').Advance && tailed.Field is not null);
        Assert.All("1IL0v", letter => Assert.Same(font.GlyphOf(letter), font.DistinctGlyphOf(letter)));
    }

    [Fact]
    public void AModelsIconShowsItsNearSideUprightInAnOutline()
    {
        bool built = false;
        Texture icon = ModelIcon.Of("Two-sided post", () =>
        {
            built = true;
            return new MeshBuilder().Box(Vector3.One, Color.Red, Place.At(0f, 0f, 1f)).Box(Vector3.One, Color.Green)
                .Box(Vector3.One, Color.Green, Place.At(0f, 1f, 0f)).Build();
        }, yaw: 180f, pitch: 0f, size: 100).Texture;
        // Asking for the texture must not run the builder; only reading the pixels below needs the
        // model.
        Assert.False(built);

        byte[] At(int x, int y) => icon.ReadPixels()[((y * 100 + x) * 4)..][..4];
        // Row 0 is the top, so row 75 falls on the lower pair of boxes, where the red one at z = 1
        // hides the green one behind it.
        Assert.True(At(50, 75) is [> 180, < 60, _, 255]);
        Assert.True(At(50, 25) is [< 60, > 180, _, 255]);
        Assert.Equal(BitConverter.GetBytes(Palette.Ink.Pack()), At(50, 4));
        Assert.Equal(0, At(5, 50)[3]);
    }
}
