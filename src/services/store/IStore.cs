namespace Thawline.Services;

/// <summary>The app store's purchase client.</summary>
public interface IStore
{
    Task StartServices(string environment);

    /// <summary>The listener hears in a later frame how it went, and replaces any earlier listener.</summary>
    void Start(IStoreListener listener, StoreCatalogue catalogue);
}
