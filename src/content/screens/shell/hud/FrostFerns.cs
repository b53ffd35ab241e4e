/*
 * Stamps ferns along the window's four edges, sized and faded by the veil's alpha, which it only
 * reads. Each fern's shape follows from its index and side, so nothing is stored between frames.
 */
namespace Thawline.Content;

/// <summary>Ferns of ice that grow in from the window's edges as the frost's veil thickens.</summary>
internal sealed class FrostFerns(Picture veil) : Graphic
{
    private const float Spacing = 84f;
    private const float LongestFern = 420f;

    public override void Draw(UiPainter painter, Rect area)
    {
        float frost = veil.Color.A;
        if (frost <= 0f)
            return;
        ReadOnlySpan<Vector2> corners = [Anchor.BottomLeft, Anchor.BottomRight, Anchor.TopRight, Anchor.TopLeft];
        for (int side = 0; side < corners.Length; side++)
        {
            Vector2 from = area.Min + area.Size * corners[side], to = area.Min + area.Size * corners[(side + 1) % corners.Length];
            int count = (int)(Vector2.Distance(from, to) / Spacing);
            // Stops short of the far corner, where the next side begins; an edge under 84 units
            // gets none, so count never divides as zero.
            for (int i = 0; i < count; i++)
            {
                // They are longest in the corners, and lean from there towards the middle.
                float along = i / (float)count, fromMiddle = 1f - 2f * along;
                float length = LongestFern * frost * (0.3f + 0.45f * fromMiddle * fromMiddle + 0.25f * Noise.Hash(i, side));
                float degrees = side * 90f - fromMiddle * 42f + (Noise.Hash(i, side, 1) - 0.5f) * 36f;
                // Stamps are centred, so 0.42 rather than half the length leaves the fern's foot
                // just outside the edge.
                Vector2 reach =
                    Vector2.Transform(Vector2.UnitY * length * 0.42f, Matrix3x2.CreateRotation(degrees * Maths.DegToRad));
                painter.Stamp(
                    FrostArt.Fern, Vector2.Lerp(from, to, along) + reach, length, Color.WithAlpha(MathF.Sqrt(frost)), degrees);
            }
        }
    }
}
