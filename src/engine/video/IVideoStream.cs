namespace Thawline.Engine;

/// <summary>One pass through a video.</summary>
public interface IVideoStream : IDisposable
{
    /// <summary>Yields the next frame as RGBA, top row first; null after the last; or fails with the reason.</summary>
    Task<byte[]?> ReadFrame();
}
