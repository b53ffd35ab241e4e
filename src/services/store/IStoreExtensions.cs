namespace Thawline.Services;

/// <summary>What a platform's store offers beyond buying.</summary>
public interface IStoreExtensions
{
    /// <summary>Whether the player has bought a product that lasts.</summary>
    bool IsOwned(string id);
}
