/*
 * Paints a sample campaign with Skia and returns it as encoded bytes: one PNG banner per brand, a
 * square poster, and a video of JPEG frames. Find maps a file name to a painter, Encode gives that
 * painter a fresh bitmap, and Banner or Poster composes the picture from Stamp and Write. Nothing
 * is kept between calls, so each request paints again.
 */
using SkiaSharp;
using Thawline.Services;

namespace Thawline.Content;

/// <summary>The files of the local publisher's campaigns, painted when they are asked for.</summary>
internal sealed class PromoMedia : IPromoMedia
{
    // Wide enough that a tall window, where a banner spans the width, still keeps it within the strip left for ads.
    private const int BannerWidth = 1440, BannerHeight = 128;
    private const float BannerCorner = 40f, BannerRim = 8f;
    private const int VideoSide = 256;
    /// <summary>
    /// Five seconds of frames. Video multiplies before it divides, so the brands share the frames
    /// about evenly and the index stays below the brand count.
    /// </summary>
    private const int VideoFrames = 5 * VideoPlayer.FrameRate;
    /// <summary>
    /// Matters for the JPEG frames; PNG is lossless.
    /// </summary>
    private const int Quality = 90;
    private const string Mark = "SAMPLE AD";

    /// <summary>
    /// Built with the same BannerName that Find compares against, so a listed name leads back to
    /// its brand.
    /// </summary>
    public IReadOnlyList<string> Banners { get; } = [.. SampleBrand.All.Select(BannerName)];

    public byte[]? Find(string fileName) => fileName switch
    {
        LocalPublisher.PosterFile => Encode(720, 720, SKEncodedImageFormat.Png, canvas => Poster(canvas, SampleBrand.All[0], 0f)),
        LocalPublisher.VideoFile => Video(),
        _ when SampleBrand.All.FirstOrDefault(brand => BannerName(brand) == fileName) is { } brand =>
            Encode(BannerWidth, BannerHeight, SKEncodedImageFormat.Png, canvas => Banner(canvas, brand)),
        _ => null,
    };

    /// <summary>
    /// The invariant culture keeps file names the same whatever the language of the machine.
    /// </summary>
    private static string BannerName(SampleBrand brand) => brand.Icon.Name.ToLowerInvariant() + ".png";

    // One JPEG after another is a video to the decoder, and needs no encoder of ours.
    private static byte[] Video() => [.. Enumerable.Range(0, VideoFrames).SelectMany(frame =>
        Encode(VideoSide, VideoSide, SKEncodedImageFormat.Jpeg, canvas => Poster(
            canvas, SampleBrand.All[frame * SampleBrand.All.Count / VideoFrames], frame / (float)VideoPlayer.FrameRate)))];

    // A rounded card with a rim, like the game's own panels, so that it does not read as a bare rectangle.
    private static void Banner(SKCanvas canvas, SampleBrand brand)
    {
        // Leaves the pixels outside the rounded corners see-through in the PNG.
        canvas.Clear(SKColors.Transparent);
        // Inset by half the rim, because a stroke straddles its path: the 8 wide rim then covers 0
        // to 8 and ends flush with the bitmap's edge.
        var card = new SKRoundRect(
            SKRect.Create(BannerRim / 2f, BannerRim / 2f, BannerWidth - BannerRim, BannerHeight - BannerRim), BannerCorner);
        // The clip confines the colour and the rays, which at 300 across overrun the 128 high
        // banner. It is lifted before the rim is drawn, or the rim's outer half would be cut off.
        canvas.Save();
        canvas.ClipRoundRect(card, antialias: true);
        canvas.Clear(Easel.ToSkia(brand.Color));
        Stamp(canvas, Skins.Rays, new SKPoint(90f, 64f), 300f);
        Stamp(canvas, brand.Icon, new SKPoint(90f, 64f), 116f);
        Write(canvas, brand.Name, new SKPoint(BannerWidth / 2f, 62f), 50f);
        Write(canvas, brand.Slogan, new SKPoint(BannerWidth / 2f, 106f), 30f);
        Write(canvas, Mark, new SKPoint(BannerWidth - 120f, 74f), 26f);
        canvas.Restore();
        using SKPaint rim = Easel.Pen(BannerRim, Palette.Ink);
        canvas.DrawRoundRect(card, rim);
    }

    /// <summary>Painted on a square of 100 units.</summary>
    private static void Poster(SKCanvas canvas, SampleBrand brand, float seconds)
    {
        canvas.Clear(Easel.ToSkia(brand.Color));
        // Turns pixels into the 100 units used below: the 720 poster scales by 7.2, a 256 video
        // frame by 2.56.
        canvas.Scale(canvas.DeviceClipBounds.Width / 100f);
        // The rays turn 30 degrees a second, nearly 150 over the video.
        Stamp(canvas, Skins.Rays, new SKPoint(50f, 42f), 110f, seconds * 30f);
        // One swing takes about 1.57 seconds. The icon tilts up to 8 degrees each way and, through
        // Abs, rises up to 5 units at both ends; at zero seconds it stands upright.
        float swing = MathF.Sin(seconds * 4f);
        Stamp(canvas, brand.Icon, new SKPoint(50f, 44f - 5f * MathF.Abs(swing)), 46f, 8f * swing);
        Write(canvas, Mark, new SKPoint(50f, 10f), 5f);
        Write(canvas, brand.Name, new SKPoint(50f, 81f), 9.5f);
        Write(canvas, brand.Slogan, new SKPoint(50f, 91f), 5.5f);
    }

    private static void Stamp(SKCanvas canvas, Sprite sprite, SKPoint middle, float size, float degrees = 0f)
    {
        Texture texture = sprite.Texture;
        // Must match the byte layout that ReadPixels returns, or the colours come out wrong.
        var format = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var image = SKImage.FromPixelCopy(format, texture.ReadPixels());
        canvas.Save();
        // Turns about the sprite's own middle; the restore keeps the turn from whatever is drawn
        // next.
        canvas.RotateDegrees(degrees, middle.X, middle.Y);
        var place = SKRect.Create(middle.X - size / 2f, middle.Y - size / 2f, size, size);
        canvas.DrawImage(image, place, new SKSamplingOptions(SKFilterMode.Linear));
        canvas.Restore();
    }

    private static void Write(SKCanvas canvas, string text, SKPoint baseline, float size)
    {
        using var font = new SKFont(GameFont.Instance.Typeface, size) { LinearMetrics = true, Subpixel = true };
        using SKPaint outline = Easel.Pen(size / 4f, Palette.Ink);
        using var fill = new SKPaint { Color = SKColors.White, IsAntialias = true };
        // The fill goes over the outline and hides its inner half, so an eighth of the text size
        // shows around the letters: 6.25 at size 50.
        canvas.DrawText(text, baseline, SKTextAlign.Center, font, outline);
        canvas.DrawText(text, baseline, SKTextAlign.Center, font, fill);
    }

    private static byte[] Encode(int width, int height, SKEncodedImageFormat format, Action<SKCanvas> paint)
    {
        using var bitmap = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        paint(canvas);
        using SKData file = bitmap.Encode(format, Quality);
        // Copies the bytes out before the Skia data is disposed.
        return file.ToArray();
    }
}
