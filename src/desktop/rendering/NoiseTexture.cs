/*
 * Paints a noise image on a worker thread as soon as the object is made, and uploads it at the
 * first read of the id, which waits if the painting is unfinished.
 */
namespace Thawline.Desktop;

/// <summary>Smooth noise that tiles: three fine channels, and a broad one in alpha.</summary>
internal sealed class NoiseTexture : IDisposable
{
    private const int Size = 256;

    private static readonly int[] HillsAcross = [32, 32, 16, 8];

    private readonly Task<byte[]> pixels = Task.Run(Paint);
    private uint id;

    public uint Id => id != 0 ? id : id = Upload();

    public void Dispose() => Rlgl.UnloadTexture(id);

    private static byte[] Paint()
    {
        var pixels = new byte[Size * Size * HillsAcross.Length];
        for (int i = 0; i < pixels.Length; i++)
        {
            (int pixel, int channel) = Math.DivRem(i, HillsAcross.Length);
            // Turns a pixel into a position counted in hills: in channel 0, pixel 128 of the first
            // row lies at 128 * 32 / 256 = 16.
            var at = new Vector2(pixel % Size, pixel / Size) * HillsAcross[channel] / Size;
            pixels[i] = (byte)(byte.MaxValue * Noise.Smooth(at, channel, HillsAcross[channel]));
        }
        return pixels;
    }

    private uint Upload()
    {
        uint texture = Gl.CreateTexture(Size, Size, pixels.Result);
        Gl.SetSampling(texture, tiles: true);
        return texture;
    }
}
