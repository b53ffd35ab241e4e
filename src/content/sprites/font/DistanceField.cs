using SkiaSharp;

namespace Thawline.Content;

/// <summary>Turns a letter's outline into the distance of each texel from it.</summary>
internal sealed class DistanceField
{
    private const int StepsPerCurve = 5;

    private readonly List<(Vector2 From, Vector2 Along)> edges = [];

    public DistanceField(SKPath path)
    {
        // Strokes that overlap would otherwise leave seams inside the letter.
        using SKPath merged = path.Simplify();
        using SKPath.Iterator verbs = merged.CreateIterator(forceClose: true);
        var points = new SKPoint[4];
        for (SKPathVerb verb; (verb = verbs.Next(points)) != SKPathVerb.Done;)
        {
            int count = verb switch
            {
                SKPathVerb.Line => 2,
                SKPathVerb.Quad or SKPathVerb.Conic => 3,
                SKPathVerb.Cubic => 4,
                _ => 0,
            };
            if (count > 0)
                AddCurve([.. points.Take(count).Select(point => new Vector2(point.X, point.Y))]);
        }
    }

    /// <summary>White, with an alpha that runs from 0 outside to 1 inside over <paramref name="span"/> texels.</summary>
    public byte[] Paint(SKRectI box, float span)
    {
        var pixels = new byte[box.Width * box.Height * 4];
        Array.Fill(pixels, byte.MaxValue);
        for (int i = 0; i < box.Width * box.Height; i++)
        {
            float depth = DepthAt(new Vector2(box.Left + i % box.Width + 0.5f, box.Top + i / box.Width + 0.5f));
            pixels[i * 4 + 3] = (byte)(Maths.Clamp01(0.5f + depth / span) * byte.MaxValue + 0.5f);
        }
        return pixels;
    }

    private static Vector2 PointOn(Vector2[] curve, float t) =>
        curve.Length == 1 ? curve[0] : Vector2.Lerp(PointOn(curve[..^1], t), PointOn(curve[1..], t), t);

    private void AddCurve(Vector2[] curve)
    {
        int steps = curve.Length == 2 ? 1 : StepsPerCurve;
        for (int step = 0; step < steps; step++)
        {
            Vector2 from = PointOn(curve, step / (float)steps), to = PointOn(curve, (step + 1f) / steps);
            if (from != to)
                edges.Add((from, to - from));
        }
    }

    private float DepthAt(Vector2 point)
    {
        // Off the grid that outlines are drawn on, so that the ray below passes through no corner.
        const float Nudge = 0.0013f;
        float nearest = float.MaxValue;
        bool inside = false;
        foreach ((Vector2 from, Vector2 along) in edges)
        {
            Vector2 offset = point - from;
            float foot = Maths.Clamp01(Vector2.Dot(offset, along) / along.LengthSquared());
            nearest = MathF.Min(nearest, (offset - along * foot).LengthSquared());
            float crossing = (offset.Y + Nudge) / along.Y;
            inside ^= crossing is >= 0f and < 1f && offset.X < along.X * crossing;
        }
        return inside ? MathF.Sqrt(nearest) : -MathF.Sqrt(nearest);
    }
}
