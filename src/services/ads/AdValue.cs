namespace Thawline.Services;

/// <summary>What an impression earned, in millionths of the currency.</summary>
public readonly record struct AdValue(long Micros, string CurrencyCode);
