namespace Thawline.Engine;

/// <summary>Reads downloaded picture files.</summary>
public interface IPictureDecoder
{
    /// <summary>Null when the bytes are no picture.</summary>
    Texture? Decode(byte[] file);
}
