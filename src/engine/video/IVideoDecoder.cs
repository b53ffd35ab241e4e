namespace Thawline.Engine;

/// <summary>Turns video files into frames. A host without one cannot play video.</summary>
public interface IVideoDecoder
{
    /// <summary>Starts decoding into frames of the given size, <see cref="VideoPlayer.FrameRate"/> to the second.</summary>
    IVideoStream Open(Uri address, int width, int height);
}
