namespace Thawline.Services;

/// <summary>A product as the store offers it to this player.</summary>
public sealed record StoreProduct(string Id, ProductType Type, string Title, string PriceText);
