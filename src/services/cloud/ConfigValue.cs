using System.Globalization;

namespace Thawline.Services;

/// <summary>A remote value, which is text. A view that does not fit the text reads 0.</summary>
public readonly record struct ConfigValue(string Text)
{
    public double AsDouble =>
        double.TryParse(Text, CultureInfo.InvariantCulture, out double number) && double.IsFinite(number) ? number : 0;
}
