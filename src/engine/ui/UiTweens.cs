namespace Thawline.Engine;

/// <summary>Tweens of what only UI has. Scale, rotation, punch and shake are the entity's own.</summary>
public static class UiTweens
{
    public static Tween TweenColor(this Graphic graphic, Color to, float seconds) =>
        Tween.Value(graphic.Entity, () => graphic.Color, color => graphic.Color = color, to, seconds);

    public static Tween TweenAlpha(this Graphic graphic, float to, float seconds) =>
        Tween.Value(graphic.Entity, () => graphic.Color.A, alpha => graphic.Color = graphic.Color.WithAlpha(alpha), to, seconds);

    public static Tween TweenFill(this Picture picture, float to, float seconds) =>
        Tween.Value(picture.Entity, () => picture.Fill, fill => picture.Fill = fill, to, seconds);

    /// <summary>Types the new text over the old. What is not typed yet stays as it was, or flickers as numerals.</summary>
    public static Tween TweenText(this Label label, string to, float seconds, bool scrambleNumerals = false)
    {
        string? from = null;
        return Tween.Progress(label.Entity, seconds, progress =>
        {
            from ??= label.Text;
            int typed = Math.Clamp((int)(to.Length * progress), 0, to.Length);
            string rest = scrambleNumerals ? Numerals(to.Length - typed) : from[Math.Min(typed, from.Length)..];
            label.Text = typed == to.Length ? to : to[..typed] + rest;
        });
    }

    private static string Numerals(int count) =>
        string.Concat(Enumerable.Range(0, count).Select(place => (int)(Noise.Hash(place, (int)Clock.Frame) * 10f)));
}
