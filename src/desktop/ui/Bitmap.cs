/*
 * Prepares a texture's pixels for packing: Premultiplied reads them, Halved shrinks them and
 * Framed adds the border. Colour has to be multiplied by alpha before Halved averages it, or the
 * hidden colour of clear pixels would tint the edges. The border comes last, because halving would
 * blend it into the picture.
 */
namespace Thawline.Desktop;

/// <summary>RGBA pixels on their way into the atlas, with premultiplied alpha so that filtering leaves no fringe.</summary>
internal readonly record struct Bitmap(int Width, int Height, byte[] Pixels)
{
    private const int Channels = Texture.Channels, Alpha = 3;

    public static Bitmap Premultiplied(Texture texture)
    {
        byte[] pixels = texture.ReadPixels();
        for (int i = 0; i < pixels.Length; i += Channels)
        {
            // Opaque pixels are skipped, since they would not change. A channel of 200 at alpha
            // 128 becomes 25600 / 255 = 100.
            for (int channel = i; channel < i + Alpha && pixels[i + Alpha] < byte.MaxValue; channel++)
                pixels[channel] = (byte)(pixels[channel] * pixels[i + Alpha] / byte.MaxValue);
        }
        return new Bitmap(texture.Width, texture.Height, pixels);
    }

    public Bitmap Halved(int times)
    {
        if (times == 0)
            return this;
        // Rounds up, so a side of 5 goes to 3 and then 2, and a side of 1 stays 1. Where a side is
        // odd, IndexOf clamps the missing neighbour to the last pixel, which then counts twice.
        Bitmap half = Blank((Width + 1) / 2, (Height + 1) / 2);
        for (int y = 0; y < half.Height; y++)
        {
            for (int x = 0; x < half.Width; x++)
            {
                int a = IndexOf(2 * x, 2 * y), b = IndexOf(2 * x + 1, 2 * y);
                int c = IndexOf(2 * x, 2 * y + 1), d = IndexOf(2 * x + 1, 2 * y + 1), to = half.IndexOf(x, y);
                // Adding 2 rounds to the nearest: 10, 11, 11 and 11 give 45 / 4 = 11, not 10.
                for (int i = 0; i < Channels; i++)
                    half.Pixels[to + i] = (byte)((Pixels[a + i] + Pixels[b + i] + Pixels[c + i] + Pixels[d + i] + 2) / 4);
            }
        }
        return half.Halved(times - 1);
    }

    /// <summary>With its outermost pixels repeated once all round, so that its neighbours do not bleed in.</summary>
    public Bitmap Framed()
    {
        Bitmap framed = Blank(Width + 2, Height + 2);
        for (int y = 0; y < framed.Height; y++)
        {
            // Clamping repeats the edge rows: at a height of 2, the four framed rows read rows 0,
            // 0, 1 and 1.
            Span<byte> row = Pixels.AsSpan(IndexOf(0, y - 1), Width * Channels);
            Span<byte> wider = framed.Pixels.AsSpan(framed.IndexOf(0, y), framed.Width * Channels);
            row[..Channels].CopyTo(wider);
            row.CopyTo(wider[Channels..]);
            row[^Channels..].CopyTo(wider[^Channels..]);
        }
        return framed;
    }

    private static Bitmap Blank(int width, int height) => new(width, height, new byte[width * height * Channels]);

    private int IndexOf(int x, int y) => (Math.Clamp(y, 0, Height - 1) * Width + Math.Clamp(x, 0, Width - 1)) * Channels;
}
