namespace Thawline.Content;

/// <summary>Flakes that drift down over its rectangle for ever; the larger, the nearer and faster.</summary>
internal sealed class Snowfall : Graphic
{
    private const int Flakes = 90;

    public override void Draw(UiPainter painter, Rect area)
    {
        var time = (float)Clock.RealNow;
        for (int i = 0; i < Flakes; i++)
        {
            float near = Noise.Hash(i, 2) * Noise.Hash(i, 3);
            float x = Noise.Hash(i) * area.Size.X + MathF.Sin(time + i) * 14f;
            float y = Maths.Repeat(Noise.Hash(i, 1) * area.Size.Y - time * float.Lerp(35f, 130f, near), area.Size.Y);
            painter.Stamp(
                Skins.Dot, area.Min + new Vector2(x, y), float.Lerp(4f, 15f, near), Color.WithAlpha(0.55f + 0.4f * near));
        }
    }
}
