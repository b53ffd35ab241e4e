namespace Thawline.Engine;

/// <summary>Draws a sprite, or without one a plain colour. A sprite with a border keeps its corners when stretched.</summary>
public sealed class Picture : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Shows any texture whole, such as a camera's or a video's.</summary>
    public Texture? Texture { get => Sprite?.Texture; set => Sprite = value is null ? null : new Sprite(value); }

    /// <summary>How much of it shows, from 0 to 1.</summary>
    public float Fill { get; set => field = float.IsNaN(value) ? 0f : Maths.Clamp01(value); } = 1f;

    public FillMode FillMode { get; set; }

    public bool KeepsAspect { get; set; }

    /// <summary>Scales the corners of a sprite with a border.</summary>
    public float CornerScale { get; set; } = 1f;

    public override void Draw(UiPainter painter, Rect area)
    {
        if (KeepsAspect)
            area = UiPainter.Fitted(Texture, area);
        Vector2 share = FillMode == FillMode.Vertical ? new Vector2(1f, Fill) : new Vector2(Fill, 1f);
        Rect filled = area with { Size = area.Size * share };

        if (FillMode == FillMode.Radial && Fill < 1f)
        {
            painter.Pie(Texture, area, Fill, Color);
        }
        else if (Sprite is { Border: > 0f })
        {
            float corner = MathF.Min(Sprite.Border / Sprite.Density * CornerScale, MathF.Min(area.Size.X, area.Size.Y) / 2f);
            painter.Sliced(Sprite, filled, Vector2.Min(new Vector2(corner), filled.Size / 2f), Color);
        }
        else
        {
            painter.Quad(Texture, filled, new Rect(Vector2.Zero, share), Color);
        }
    }
}
