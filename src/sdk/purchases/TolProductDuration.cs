namespace Tolvane;

/// <summary>How long a product lasts.</summary>
public enum TolProductDuration
{
    Unknown,
    Weekly,
    Monthly,
    ThreeMonths,
    SixMonths,
    Annual,
    Lifetime,
}
