namespace Tolvane;

/// <summary>The remote values, typed by what their text looks like.</summary>
public interface IRemoteConfig
{
    event TolSDK.OnRemoteConfigValueUpdated OnRemoteConfigValueUpdatedEvent;

    /// <summary>Fetches fresh values. Callers that ask while a fetch runs share its answer.</summary>
    void GetConfig(TolSDK.OnRemoteConfigReceived onFetchCB);

    T? GetValue<T>(string key);

    bool ContainsKey(string key);
}
