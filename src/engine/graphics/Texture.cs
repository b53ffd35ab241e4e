using System.IO.Compression;

namespace Thawline.Engine;

/// <summary>
/// A picture whose painting is left to the <see cref="Backlog"/>, so a game without a window never pays for it.
/// It is seldom read again once the renderer has its copy, and so is kept compressed.
/// </summary>
public class Texture
{
    /// <summary>Bytes to a pixel.</summary>
    public const int Channels = 4;

    private readonly Lazy<byte[]>? packed;

    public Texture(string name, int width, int height, Func<byte[]> paint) : this(name, width, height) =>
        packed = Backlog.PutOff(() => Pack(paint()));

    private protected Texture(string name, int width, int height) => (Name, Width, Height) = (name, width, height);

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Paints it now rather than later.</summary>
    public void Prepare() => _ = packed?.Value;

    /// <summary>A copy of its pixels: RGBA with straight alpha, top row first.</summary>
    public virtual byte[] ReadPixels()
    {
        var pixels = new byte[Width * Height * Channels];
        using var unpacker = new DeflateStream(new MemoryStream(packed!.Value), CompressionMode.Decompress);
        unpacker.ReadExactly(pixels);
        return pixels;
    }

    private static byte[] Pack(byte[] pixels)
    {
        var bytes = new MemoryStream();
        using (var packer = new DeflateStream(bytes, CompressionLevel.Fastest))
            packer.Write(pixels);
        return bytes.ToArray();
    }
}
