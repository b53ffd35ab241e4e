using SkiaSharp;

namespace Thawline.Content;

/// <summary>A flat shape to paint, with y down. Stencils add and subtract.</summary>
public sealed class Stencil
{
    private readonly Func<SKPath> trace;

    private Stencil(Func<SKPath> trace) => this.trace = trace;

    /// <summary>The inside of SVG path data.</summary>
    public static Stencil Area(string path) => new(() => SKPath.ParseSvgPathData(path));

    /// <summary>A round-ended stroke along SVG path data.</summary>
    public static Stencil Line(string path, float width) => Area(path).Edge(width);

    public static Stencil Disc(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static Stencil Oval(float x, float y, float rx, float ry) =>
        Area($"M{x - rx},{y} A{rx},{ry} 0 0 1 {x + rx},{y} A{rx},{ry} 0 0 1 {x - rx},{y}Z");

    public static Stencil Slab(float left, float top, float right, float bottom, float radius)
    {
        string turn = $"A{radius},{radius} 0 0 1";
        return Area($"M{left + radius},{top} H{right - radius} {turn} {right},{top + radius} V{bottom - radius} "
            + $"{turn} {right - radius},{bottom} H{left + radius} {turn} {left},{bottom - radius} V{top + radius} "
            + $"{turn} {left + radius},{top}Z");
    }

    public static Stencil Star(float x, float y, int points, float outer, float inner) =>
        Area("M" + string.Join(' ', Enumerable.Range(0, points * 2).Select(corner =>
        {
            (float sin, float cos) = float.SinCosPi(corner / (float)points);
            float radius = corner % 2 == 0 ? outer : inner;
            return $"{x + sin * radius:F2},{y - cos * radius:F2}";
        })) + "Z");

    /// <summary>Letters on a baseline. The alignment is the share of their width that lies left of x.</summary>
    public static Stencil Word(string text, float size, float x, float y, float align = 0.5f) =>
        new Stencil(() => GameFont.Instance.Trace(text, align)).Scaled(size / GameFont.TexelsPerEm, 0f, 0f).Moved(x, y);

    public static Stencil operator +(Stencil a, Stencil b) => a.Combined(b, SKPathOp.Union);

    public static Stencil operator -(Stencil a, Stencil b) => a.Combined(b, SKPathOp.Difference);

    public static Stencil operator &(Stencil a, Stencil b) => a.Combined(b, SKPathOp.Intersect);

    /// <summary>A stroke along its outline.</summary>
    public Stencil Edge(float width) => new(() =>
    {
        using SKPath path = Trace();
        using SKPaint pen = Easel.Pen(width);
        return pen.GetFillPath(path, resScale: 4f);
    });

    /// <summary>Grown all round, which rounds its corners.</summary>
    public Stencil Padded(float by) => this + Edge(by * 2f);

    public Stencil Moved(float x, float y) => Transformed(SKMatrix.CreateTranslation(x, y));

    /// <summary>Turned clockwise about a point, by default the middle of a glyph.</summary>
    public Stencil Turned(float degrees, float x = 50f, float y = 50f) =>
        Transformed(SKMatrix.CreateRotationDegrees(degrees, x, y));

    public Stencil Scaled(float factor, float x = 50f, float y = 50f) => Transformed(SKMatrix.CreateScale(factor, factor, x, y));

    /// <summary>Copies of it at even steps round a point.</summary>
    public Stencil Spun(int copies, float x = 50f, float y = 50f) =>
        Enumerable.Range(0, copies).Select(copy => Turned(360f * copy / copies, x, y)).Aggregate((all, next) => all + next);

    internal SKPath Trace() => trace();

    private Stencil Combined(Stencil other, SKPathOp how) => new(() =>
    {
        using SKPath first = Trace(), second = other.Trace();
        return first.Op(second, how);
    });

    private Stencil Transformed(SKMatrix matrix) => new(() =>
    {
        SKPath path = Trace();
        path.Transform(matrix);
        return path;
    });
}
