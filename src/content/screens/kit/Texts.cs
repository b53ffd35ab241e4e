namespace Thawline.Content;

/// <summary>
/// The text styles, and pictures. A label fits its text until it is given a size; then the text shrinks to fit it.
/// </summary>
public static class Texts
{
    public static readonly Color Muted = Color.Hex(0x655F7C);

    private const float OutlineEms = 0.125f;
    private const float DropEms = 0.075f;

    /// <summary>Above this font size, the outline grows more slowly than the letters.</summary>
    private const float LargestFullOutline = 40f;

    extension(UiElement parent)
    {
        /// <summary>Bold, white and outlined: it reads on anything.</summary>
        public Label Caption(string text = "", float size = 32f) => parent.Fitted(new Label
        {
            Text = text,
            FontSize = size,
            Bold = true,
            Outline = OutlineEms * Thinning(size),
            Drop = DropEms * Thinning(size),
            OutlineColor = Palette.Ink,
        });

        /// <summary>Ink, for paper and cards.</summary>
        public Label Text(string text = "", float size = 28f) =>
            parent.Fitted(new Label { Text = text, FontSize = size, Color = Palette.Ink });

        /// <summary>Small and quiet.</summary>
        public Label Note(string text = "", float size = 21f) => parent.Text(text, size).Tinted(Muted);

        /// <summary>Ink that wraps to the width of its column.</summary>
        public Label Paragraph(string text = "", float size = 26f) => parent.Text(text, size).Wrapped();

        /// <summary>A sprite in a square, in its own shape.</summary>
        public Picture Icon(Sprite? sprite, float size = 56f) =>
            parent.Put(new Picture { Sprite = sprite, KeepsAspect = true }, size, size).Named("Icon");

        /// <summary>A sprite stretched to a size; without one, a plain colour.</summary>
        public Picture Image(Sprite? sprite, float width = 0f, float height = 0f) =>
            parent.Put(new Picture { Sprite = sprite }, width, height);

        /// <summary>An icon in front of turning sunbeams. Returns the icon.</summary>
        public Picture Showcase(Sprite? sprite, float size = 160f)
        {
            UiRect stage = parent.Box(size, size, "Showcase");
            stage.Icon(Skins.Rays, size * 1.7f).Tinted(Palette.Coin.WithAlpha(0.75f)).Spinning();
            return stage.Icon(sprite, size);
        }
    }

    /// <summary>Wraps to a width, or to that of its column.</summary>
    public static Label Wrapped(this Label label, float width = 0f)
    {
        label.Wraps = true;
        return label.Wide().Sized(width, 0f);
    }

    private static float Thinning(float size) => MathF.Min(MathF.Sqrt(LargestFullOutline / size), 1f);
}
