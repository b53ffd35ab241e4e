using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Thawline.Content;

/// <summary>Paints a sprite from stencils, the first time it is drawn.</summary>
public sealed class Easel
{
    /// <summary>A glyph is painted on a square of this many units.</summary>
    public const float GlyphUnits = 100f;

    private const float GlyphDensity = 1.92f;
    private const float OutlineWidth = 4.5f;
    private const float OutlineDrop = 2.5f;
    private const float SeamWidth = 2.2f;
    private const float ShadeDepth = 5f;

    private readonly SKCanvas canvas;

    /// <summary>True during a glyph's first pass, which lays one thick outline under all its solids.</summary>
    private bool outlining;

    private Easel(SKCanvas canvas) => this.canvas = canvas;

    /// <summary>An outlined icon. Keep the stencils between 6 and 92.</summary>
    public static Sprite Glyph(Action<Easel> paint, float density = GlyphDensity, [CallerMemberName] string name = "") =>
        Paint(GlyphUnits, GlyphUnits, easel =>
        {
            easel.outlining = true;
            paint(easel);
            easel.outlining = false;
            paint(easel);
        }, density: density, name: name);

    /// <param name="border">Units at each edge that keep their size when the sprite is stretched.</param>
    /// <param name="density">Pixels to a unit.</param>
    public static Sprite Paint(
        float width, float height, Action<Easel> paint, float border = 0f, float density = 2f,
        [CallerMemberName] string name = "")
    {
        var size = new SKImageInfo(Maths.RoundToInt(width * density), Maths.RoundToInt(height * density), SKColorType.Rgba8888);
        return new Sprite(
            new Texture(name, size.Width, size.Height, () => Render(size, density, paint)), border * density, density);
    }

    /// <summary>A chunky, glossy piece with a shaded underside.</summary>
    public Easel Solid(Stencil stencil, Color color)
    {
        using SKPath path = stencil.Trace();
        using SKPaint seam = Pen(2f * (outlining ? OutlineWidth : SeamWidth), Palette.Ink);
        canvas.DrawPath(path, seam);
        canvas.Save();
        if (outlining)
        {
            canvas.Translate(0f, OutlineDrop);
            canvas.DrawPath(path, seam);
        }
        else
        {
            Gloss(path, color);
        }
        canvas.Restore();
        return this;
    }

    /// <summary>Plain colour with no outline; a blur softens its edge.</summary>
    public Easel Flat(Stencil stencil, Color color, float blur = 0f)
    {
        using SKMaskFilter? soft = blur > 0f ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        return Fill(stencil, new SKPaint { Color = ToSkia(color), MaskFilter = soft });
    }

    /// <summary>Colours that run from the stencil's top to its bottom.</summary>
    public Easel Blend(Stencil stencil, params Color[] colors)
    {
        using SKPath path = stencil.Trace();
        using SKShader shader = Downwards(path.TightBounds, colors);
        return Fill(stencil, new SKPaint { Shader = shader });
    }

    /// <summary>Colours that run from a point out to a radius.</summary>
    public Easel Halo(Stencil stencil, float x, float y, float radius, params Color[] colors)
    {
        using var shader =
            SKShader.CreateRadialGradient(new SKPoint(x, y), radius, [.. colors.Select(ToSkia)], SKShaderTileMode.Clamp);
        return Fill(stencil, new SKPaint { Shader = shader });
    }

    /// <summary>A glint of light along SVG path data.</summary>
    public Easel Shine(string path, float width = 4.5f) => Flat(Stencil.Line(path, width), Color.White.WithAlpha(0.75f));

    internal static SKPaint Pen(float width, Color color = default) => new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
        Color = ToSkia(color),
    };

    private static byte[] Render(SKImageInfo size, float density, Action<Easel> paint)
    {
        using var bitmap = new SKBitmap(size.WithAlphaType(SKAlphaType.Unpremul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(density);
        paint(new Easel(canvas));
        return bitmap.Bytes;
    }

    internal static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    private static SKShader Downwards(SKRect box, params Color[] colors) => SKShader.CreateLinearGradient(
        new SKPoint(0f, box.Top), new SKPoint(0f, box.Bottom), [.. colors.Select(ToSkia)], SKShaderTileMode.Clamp);

    private Easel Fill(Stencil stencil, SKPaint paint)
    {
        using (paint)
        {
            paint.IsAntialias = true;
            using SKPath path = stencil.Trace();
            if (!outlining)
                canvas.DrawPath(path, paint);
        }
        return this;
    }

    private void Gloss(SKPath path, Color color)
    {
        SKRect box = path.TightBounds;
        using SKShader light = Downwards(box, color.Lighter(0.4f), color.Lighter(0.05f), color);
        using var lit = new SKPaint { IsAntialias = true, Shader = light };
        canvas.ClipPath(path, antialias: true);
        canvas.DrawColor(ToSkia(color.Shaded(0.3f)), SKBlendMode.SrcOver);
        canvas.Translate(0f, -MathF.Min(ShadeDepth, box.Height / 6f));
        canvas.DrawPath(path, lit);
        canvas.Translate(0f, MathF.Min(ShadeDepth, box.Height / 6f));
        canvas.ClipRect(box with { Bottom = box.MidY });
        canvas.DrawPath(path, lit);
    }
}
