using System.Globalization;

namespace Thawline.Services;

/// <summary>A remote value, which is text. A view that does not fit the text reads 0 or false.</summary>
public readonly record struct ConfigValue(string Text)
{
    public long AsLong =>
        long.TryParse(Text, CultureInfo.InvariantCulture, out long whole) ? whole : long.CreateSaturating(AsDouble);

    public double AsDouble =>
        double.TryParse(Text, CultureInfo.InvariantCulture, out double number) && double.IsFinite(number) ? number : 0;

    public bool AsBool => bool.TryParse(Text, out bool flag) ? flag : AsLong == 1;
}
