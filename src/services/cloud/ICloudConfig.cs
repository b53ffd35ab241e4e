namespace Thawline.Services;

/// <summary>Remote configuration. Fetched values take effect only once activated.</summary>
public interface ICloudConfig
{
    /// <summary>The service changed some values; they are fetched and wait for <see cref="Activate"/>.</summary>
    event Action<ConfigUpdate>? Updated;

    FetchInfo LastFetch { get; }

    IReadOnlyDictionary<string, ConfigValue> AllValues { get; }

    Task SetDefaults(IReadOnlyDictionary<string, string> defaults);

    /// <param name="minimumInterval">Values fetched more recently than this are good enough.</param>
    Task Fetch(TimeSpan minimumInterval);

    /// <summary>Yields whether there was anything to activate.</summary>
    Task<bool> Activate();

    /// <summary>A key that is neither served nor has a default reads as the empty text.</summary>
    ConfigValue GetValue(string key);
}
