/*
 * Serves remote values from the RemoteConfig field, which starts empty, is filled from the cache
 * file on Initialize and is later replaced whole by CreateRemoteConfig. Two paths lead there:
 * GetConfig, through a fetch and OnFetched, and the client's update event, through OnUpdated. Both
 * activate the client's values before taking the snapshot. Answer then serves the callers waiting
 * in RemoteConfigCallbacks, while updates go to the event.
 */
using System.Text.Json;

namespace Tolvane;

/// <summary>Keeps a snapshot of the cloud's remote values, current with real-time updates, and a copy of it in a file.</summary>
public sealed class FirebaseRemoteConfigManager : IRemoteConfigInternal
{
    public const string RemoteConfigJsonFile = "remote_config.json";

    private readonly List<TolSDK.OnRemoteConfigReceived> RemoteConfigCallbacks = [];
    private RemoteConfig RemoteConfig = new(new Dictionary<string, IValue?>());
    private bool RemoteConfigFetchOn;

    public event TolSDK.OnRemoteConfigValueUpdated? OnRemoteConfigValueUpdatedEvent;

    /// <summary>
    /// Holds the entries alone, without the outer "Values" object that the file has.
    /// </summary>
    public string FirebaseRemoteConfigDataValuesJson => ValueConverter.Write(RemoteConfig.Values).ToJsonString();

    private static ICloudConfig Client => Host.Service<ICloudConfig>();

    public void GetConfig(TolSDK.OnRemoteConfigReceived onFetchCB)
    {
        RemoteConfigCallbacks.Add(onFetchCB);
        if (RemoteConfigFetchOn)
            return;
        Logger.Log("Fetching remoteconfig data...");
        RemoteConfigFetchOn = true;
        Client.Fetch(TimeSpan.Zero).Then(OnFetched);
    }

    public T? GetValue<T>(string key) => RemoteConfig.Get<T>(key);

    public bool ContainsKey(string key) => RemoteConfig.ContainsKey(key);

    public void Initialize()
    {
        Client.Updated += OnUpdated;
        // With no usable cache the empty snapshot stays, so lookups still have an object to ask.
        RemoteConfig = ReadCache() ?? RemoteConfig;
        Logger.Log("FirebaseRemoteConfigManager initialized", Color.Green);
    }

    public void CleanUp()
    {
        Client.Updated -= OnUpdated;
        OnRemoteConfigValueUpdatedEvent = null;
        RemoteConfigCallbacks.Clear();
        Log.Info("FirebaseRemoteConfig cleaned up");
    }

    /// <summary>
    /// Null when the file yields no text, holds JSON that is no snapshot, is malformed or is
    /// refused; Initialize then goes on without it.
    /// </summary>
    private static RemoteConfig? ReadCache()
    {
        try
        {
            string? text = TolSDKJsonUtility.LoadFileToString(RemoteConfigJsonFile);
            return text is not null && RemoteConfig.FromJson(text) is { } cached
                ? WithSecrets(cached, Host.Service<ISecretVault>().Unseal)
                : null;
        }
        catch (Exception error) when (error is JsonException || DataFiles.IsRefusal(error))
        {
            Log.Warning($"{RemoteConfigJsonFile} cannot be read, and is ignored.");
            return null;
        }
    }

    /// <summary>
    /// A copy with the texts that hold the project key changed. They go whole, as a malformed one holds it too.
    /// </summary>
    private static RemoteConfig WithSecrets(RemoteConfig snapshot, Func<string, string?> change)
    {
        // The change is made on a copy because, on saving, the snapshot passed in is the live one,
        // which must keep its unsealed texts.
        var copy = new RemoteConfig(snapshot.Values);
        foreach (string key in (ReadOnlySpan<string>)[ConfigKeys.TolSDKConfig, ConfigKeys.IOSTolSDKConfig])
        {
            // Entries that are missing or not text are left alone. When the change gives null, the
            // key stays with a null value, so ContainsKey still finds it.
            if (copy.Values.GetValueOrDefault(key) is StringValue { Value: { } text })
                copy.Values[key] = change(text) is { } changed ? new StringValue(changed) : null;
        }
        return copy;
    }

    /// <summary>
    /// A failed task counts as completed too, so success is read from LastFetch. GetConfig queues a
    /// callback before it fetches, so an empty list means that CleanUp ran meanwhile; nothing is
    /// activated then.
    /// </summary>
    private void OnFetched(Task fetch)
    {
        if (!fetch.IsCompleted)
            Logger.LogError("Retrieval hasn't finished.");
        else if (RemoteConfigCallbacks.Count == 0)
            RemoteConfigFetchOn = false;
        else if (Client.LastFetch.Status != FetchStatus.Success)
            Answer(null, new TolSDKError(TolSDKErrorCode.RemoteConfigFetch, ""));
        else
            Client.Activate().Then(_ => Answer(CreateRemoteConfig(), null));
    }

    private void Answer(RemoteConfig? snapshot, TolSDKError? error)
    {
        // The flag and the list are reset before the callbacks run, so one that calls GetConfig
        // again starts a new fetch and stays queued for it. The loop needs its own array, as the
        // list may grow meanwhile.
        RemoteConfigFetchOn = false;
        TolSDK.OnRemoteConfigReceived[] waiting = [.. RemoteConfigCallbacks];
        RemoteConfigCallbacks.Clear();
        foreach (TolSDK.OnRemoteConfigReceived callback in waiting)
            callback(snapshot, error);
    }

    private void OnUpdated(ConfigUpdate update)
    {
        if (update.Error is not null)
        {
            Logger.LogError($"Error occurred while listening: {update.Error}");
            return;
        }

        Logger.Log("Updated keys: " + string.Join(", ", update.UpdatedKeys), Color.Red);
        Client.Activate().Then(_ =>
        {
            // Taken even when nobody listens, as this also renews the field and the file.
            RemoteConfig snapshot = CreateRemoteConfig();
            OnRemoteConfigValueUpdatedEvent?.Invoke([.. update.UpdatedKeys], snapshot);
        });
    }

    private RemoteConfig CreateRemoteConfig()
    {
        // Set before the save, so a refused write costs only the file and readers still get the
        // new values.
        RemoteConfig = new RemoteConfig(Client.AllValues);
        try
        {
            TolSDKJsonUtility.Save(WithSecrets(RemoteConfig, Host.Service<ISecretVault>().Seal), RemoteConfigJsonFile);
        }
        catch (Exception error) when (DataFiles.IsRefusal(error))
        {
            Logger.LogError("Failed to save remote config file");
        }
        return RemoteConfig;
    }
}
