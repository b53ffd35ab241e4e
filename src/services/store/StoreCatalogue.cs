namespace Thawline.Services;

/// <summary>The products that a game means to sell, by their store ids.</summary>
public sealed class StoreCatalogue
{
    private readonly Dictionary<string, ProductType> products = [];

    public IReadOnlyDictionary<string, ProductType> Products => products;

    public void Add(string id, ProductType type) => products[id] = type;
}
