namespace Thawline.Engine;

/// <summary>A picture that is painted only when first drawn, so a game without a window never pays for it.</summary>
public class Texture(string name, int width, int height, Func<byte[]> paint)
{
    private readonly Lazy<byte[]> pixels = new(paint);

    public string Name => name;

    public int Width => width;

    public int Height => height;

    /// <summary>RGBA with straight alpha, top row first.</summary>
    public byte[] Pixels => pixels.Value;

    /// <summary>Rises when the pixels were changed in place, as a video's are.</summary>
    public int Version { get; private set; }

    public void MarkChanged() => Version++;
}
