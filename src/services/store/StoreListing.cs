namespace Thawline.Services;

/// <summary>What the local store says about a product.</summary>
public sealed record StoreListing(string Title, decimal Dollars);
