namespace Thawline.Services;

/// <summary>A purchase that the game has not yet answered complete.</summary>
internal sealed record StoreOrder(int Number, string ProductId);
