/*
 * Gives typed access to the parsed dictionary of a product's details. Nothing is converted up
 * front: a property looks up its key each time it is read, so a later change to the dictionary
 * shows. A text that is of another kind reads as null, and periods pass through StringToTimeSpan.
 */
using System.Globalization;

namespace Tolvane;

/// <summary>The store's own details of a product.</summary>
public sealed class SkuDetails(IReadOnlyDictionary<string, object?> parsed)
{
    public string? Title => Text("title");

    public string? Description => Text("description");

    /// <summary>
    /// For example, "7.00:00:00" is seven days, while "P1W" does not parse and gives zero.
    /// </summary>
    public TimeSpan FreeTrialPeriod => StringToTimeSpan(Text("freeTrialPeriod"));

    public string? IconUrl => Text("iconUrl");

    public string? IntroductoryPrice => Text("introductoryPrice");

    /// <summary>
    /// Micros are millionths of a currency unit, so 1990000 is 1.99.
    /// </summary>
    public long IntroductoryPriceAmountMicros => parsed.Whole("introductoryPriceAmountMicros");

    public int IntroductoryPriceCycles => (int)parsed.Whole("introductoryPriceCycles");

    public TimeSpan IntroductoryPricePeriod => StringToTimeSpan(Text("introductoryPricePeriod"));

    public string? OriginalJson => Text("originalJson");

    public string? OriginalPrice => Text("originalPrice");

    public long OriginalPriceAmountMicros => parsed.Whole("originalPriceAmountMicros");

    public string? Price => Text("price");

    public long PriceAmountMicros => parsed.Whole("priceAmountMicros");

    public string? PriceCurrencyCode => Text("priceCurrencyCode");

    public string? Sku => Text("sku");

    public TimeSpan SubscriptionPeriod => StringToTimeSpan(Text("subscriptionPeriod"));

    public string? Type => Text("type");

    /// <summary>From days.hours:minutes:seconds; zero for any other text.</summary>
    public static TimeSpan StringToTimeSpan(string? text) =>
        TimeSpan.TryParse(text, CultureInfo.InvariantCulture, out TimeSpan span) ? span : TimeSpan.Zero;

    private string? Text(string name) => parsed.Member(name) as string;
}
