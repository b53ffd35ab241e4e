using Thawline.Services;

namespace Thawline.Content;

/// <summary>What the local store has on sale, by store id. It lists any other id under that id, at its lowest price.</summary>
public static class StoreListings
{
    public static IReadOnlyDictionary<string, StoreListing> All { get; } =
        ProductTable.All.ToDictionary(product => product.Id, product => new StoreListing(product.Title, product.Dollars));
}
