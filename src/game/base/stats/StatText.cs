namespace Thawline.Game;

/// <summary>How a stat is written on the screen.</summary>
public static class StatText
{
    private const int Decimals = 2;

    public static string Of(float value) =>
        float.IsInfinity(value) ? "∞" : Math.Round((double)value, Decimals, MidpointRounding.ToEven).ToString();
}
