namespace Thawline.Services;

/// <summary>A started store.</summary>
public interface IStoreController
{
    /// <summary>Those of the catalogue that the store knows.</summary>
    IReadOnlyList<StoreProduct> Products { get; }

    StoreProduct? Find(string id);

    void Purchase(string id);
}
