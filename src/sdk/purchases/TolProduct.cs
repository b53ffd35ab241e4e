/*
 * Describes a product, either through initialisers or from a parsed dictionary, whose numbers are
 * cast straight to the enums: a duration of 4 is SixMonths.
 */
namespace Tolvane;

/// <summary>A product as the SDK describes it to a game.</summary>
public sealed class TolProduct
{
    public TolProduct() { }

    public TolProduct(IReadOnlyDictionary<string, object?> parsed)
    {
        Type = (TolProductType)parsed.Whole("type");
        Duration = (TolProductDuration)parsed.Whole("duration");
        TrialDuration = (TolTrialDuration)parsed.Whole("trial_duration");
        // Details that are absent leave the property null in silence; those present but no
        // dictionary, null included, are logged.
        if (parsed.Member("skuDetails") is IReadOnlyDictionary<string, object?> details)
            SkuDetails = new SkuDetails(details);
        else if (parsed.ContainsKey("skuDetails"))
            Logger.LogError("Failed at parsing SkuDetails");
    }

    public TolProductType Type { get; init; }

    public TolProductDuration Duration { get; }

    public TolTrialDuration TrialDuration { get; }

    public string? Title { get; init; }

    public SkuDetails? SkuDetails { get; }
}
