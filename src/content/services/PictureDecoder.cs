using SkiaSharp;

namespace Thawline.Content;

/// <summary>Reads the usual picture formats.</summary>
internal sealed class PictureDecoder : IPictureDecoder
{
    /// <summary>A small file can claim a size that would fill the memory.</summary>
    private const int LongestSide = 4096;

    public Texture? Decode(byte[] file)
    {
        using SKCodec? codec = SKCodec.Create(new MemoryStream(file));
        if (codec?.Info is not { Width: > 0 and <= LongestSide, Height: > 0 and <= LongestSide } size)
            return null;
        var format = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        return codec.GetPixels(format, out byte[] pixels) == SKCodecResult.Success
            ? new Texture("Download", size.Width, size.Height, () => pixels)
            : null;
    }
}
