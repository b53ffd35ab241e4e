namespace Thawline.Engine;

/// <summary>A picture whose painting is left to the <see cref="Backlog"/>, so a game without a window never pays.</summary>
public class Texture(string name, int width, int height, Func<byte[]> paint)
{
    /// <summary>Bytes to a pixel.</summary>
    public const int Channels = 4;

    private readonly Lazy<byte[]> pixels = Backlog.PutOff(paint);

    public string Name => name;

    public int Width => width;

    public int Height => height;

    /// <summary>RGBA with straight alpha, top row first.</summary>
    public byte[] Pixels => pixels.Value;

    /// <summary>Rises when the pixels were changed in place, as a video's are.</summary>
    public int Version { get; private set; }

    public void MarkChanged() => Version++;
}
