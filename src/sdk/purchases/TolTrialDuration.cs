namespace Tolvane;

/// <summary>How long a product can be tried for nothing.</summary>
public enum TolTrialDuration
{
    NotAvailable = -1,
    Unknown,
    ThreeDays,
    Week,
    TwoWeeks,
    Month,
    TwoMonths,
    ThreeMonths,
    SixMonths,
    Year,
    Other,
}
