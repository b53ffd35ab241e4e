namespace Thawline.Content;

/// <summary>Ice crystals that grow in from the window's edges as the frost's veil thickens.</summary>
internal sealed class FrostCrystals(Picture veil) : Graphic
{
    private const float Spacing = 70f;
    private const float Largest = 300f;

    /// <summary>Stars stand back from the edge by up to this share of their size, where sprays reach in from it.</summary>
    private const float StarInset = 0.5f;

    private static readonly Sprite[] Stars = [FrostArt.Star, FrostArt.Plate];

    public override void Draw(UiPainter painter, Rect area)
    {
        float frost = veil.Color.A;
        if (frost <= 0f)
            return;
        Color ice = Color.WithAlpha(MathF.Sqrt(frost));
        ReadOnlySpan<Vector2> corners = [Anchor.BottomLeft, Anchor.BottomRight, Anchor.TopRight, Anchor.TopLeft];
        for (int side = 0; side < corners.Length; side++)
        {
            Vector2 from = area.Min + area.Size * corners[side], to = area.Min + area.Size * corners[(side + 1) % corners.Length];
            int count = (int)(Vector2.Distance(from, to) / Spacing);
            for (int i = 0; i <= count; i++)
            {
                // Largest in the corners, where the frost starts; the hashes keep each one's size and turn from frame to frame.
                float along = (i + Noise.Hash(i, side, 2) * 0.6f - 0.3f) / count, fromMiddle = 1f - 2f * along;
                float size = Largest * frost * (0.2f + 0.5f * fromMiddle * fromMiddle + 0.3f * Noise.Hash(i, side));
                float inward = side * 90f + (Noise.Hash(i, side, 1) - 0.5f) * 70f;
                Vector2 edge = Vector2.Lerp(from, to, along);
                painter.Stamp(FrostArt.Spray, edge + Inward(inward, size * 0.45f), size, ice, inward);
                float star = size * (0.35f + 0.4f * Noise.Hash(i, side, 3));
                painter.Stamp(Stars[i % Stars.Length], edge + Inward(side * 90f, size * StarInset * Noise.Hash(i, side, 4)),
                    star, ice, Noise.Hash(i, side, 5) * 60f);
            }
        }
    }

    /// <summary>Into the window from the edge that lies at the degrees, the bottom one at 0.</summary>
    private static Vector2 Inward(float degrees, float length) =>
        Vector2.Transform(Vector2.UnitY * length, Matrix3x2.CreateRotation(degrees * Maths.DegToRad));
}
