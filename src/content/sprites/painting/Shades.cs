namespace Thawline.Content;

/// <summary>Shadows for painted things.</summary>
public static class Shades
{
    /// <summary>Darker, richer and a little cooler, where plain darkening would look muddy.</summary>
    public static Color Shaded(this Color color, float amount) =>
        Color.Lerp(color, color * color * new Color(0.55f, 0.5f, 0.7f), amount) with { A = color.A };
}
