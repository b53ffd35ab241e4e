namespace Thawline.Desktop;

/// <summary>Smooth noise that tiles: three fine channels, and a broad one in alpha.</summary>
internal sealed unsafe class NoiseTexture : IDisposable
{
    private const int Size = 256;

    private static readonly int[] HillsAcross = [32, 32, 16, 8];

    public NoiseTexture()
    {
        var pixels = new byte[Size * Size * HillsAcross.Length];
        for (int i = 0; i < pixels.Length; i++)
        {
            (int pixel, int channel) = Math.DivRem(i, HillsAcross.Length);
            var at = new Vector2(pixel % Size, pixel / Size) * HillsAcross[channel] / Size;
            pixels[i] = (byte)(byte.MaxValue * Noise.Smooth(at, channel, HillsAcross[channel]));
        }
        fixed (byte* first = pixels)
            Id = Rlgl.LoadTexture(first, Size, Size, Raylib_cs.PixelFormat.UncompressedR8G8B8A8, 1);
        Gl.SetSampling(Id, tiles: true);
    }

    public uint Id { get; }

    public void Dispose() => Rlgl.UnloadTexture(Id);
}
