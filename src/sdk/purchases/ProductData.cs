/*
 * Reads catalogue entries from loosely parsed JSON; text that holds no list gives an empty
 * catalogue, and an id or icon that is not text gives null.
 */
namespace Tolvane;

/// <summary>An entry of a product catalogue.</summary>
public sealed class ProductData(object? parsed)
{
    public string? ID { get; } = parsed.Member("id") as string;

    /// <summary>
    /// Any other value counts as consumable, "Subscription" with a capital included.
    /// </summary>
    public ProductType Type { get; } = parsed.Member("type") switch
    {
        "non_consumable" => ProductType.NonConsumable,
        "subscription" => ProductType.Subscription,
        _ => ProductType.Consumable,
    };

    public string? IconUrl { get; } = parsed.Member("icon_url") as string;

    public static List<ProductData> GetProductData(string? json) =>
        LooseJson.Parse(json) is List<object?> entries ? entries.ConvertAll(entry => new ProductData(entry)) : [];
}
