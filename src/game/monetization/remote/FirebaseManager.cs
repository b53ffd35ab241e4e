/*
 * Loads the tunable values in a chain of tasks: Initialize checks the cloud client,
 * SetDefaultRemoteConfigValues fetches, FetchComplete activates what came, and Activated copies it
 * and tells the listeners. Each step goes through Then, which drops the rest once this component
 * is destroyed. If the chain stops early, the defaults written in OnCreate remain in use. SetData
 * keeps itself scheduled, so the values are copied again at intervals.
 */
namespace Thawline.Game;

/// <summary>Fills <see cref="RemoteConfigValues"/>: with the defaults at once, then with the service's values.</summary>
public sealed class FirebaseManager : Component
{
    /// <summary>
    /// Seconds until SetData looks again while nothing is activated yet; CopyInterval takes over
    /// afterwards.
    /// </summary>
    private const float RetryInterval = 60f;
    private const float CopyInterval = 300f;
    private const int MostKeysNamed = 3;
    private static readonly HostStatic<Signal> Received = new(() => new Signal());

    /// <summary>The service's values are activated and may be copied.</summary>
    public bool dataReady;

    /// <summary>Raised once after each loader's activation, and then emptied.</summary>
    public static Signal OnRemoteConfigValuesReceived => Received.Value;

    private static ICloudConfig Config => Host.Service<ICloudConfig>();

    public static void SetDefaultValues()
    {
        foreach (RemoteKey key in RemoteKeys.Copied)
            key.Reset();
    }

    /// <summary>
    /// Result is read only after success, because it would throw for a failed or cancelled check;
    /// those count as Other and end the chain.
    /// </summary>
    public void Initialize() => Then(Host.Service<ICloud>().CheckDependencies(), check =>
    {
        DependencyStatus status = check.IsCompletedSuccessfully ? check.Result : DependencyStatus.Other;
        if (status != DependencyStatus.Available)
        {
            Log.Error($"The cloud client cannot run: {status}");
            return;
        }
        Host.Service<ICrashReporting>().ReportsUncaughtAsFatal = true;
        SetDefaultRemoteConfigValues();
    });

    /// <summary>
    /// The service gets an empty set of defaults, since the game's own are held by the keys and
    /// written by SetDefaultValues.
    /// </summary>
    public void SetDefaultRemoteConfigValues() => Then(Config.SetDefaults(new Dictionary<string, string>()), _ =>
    {
        Log.Info("Fetching data...");
        Then(Config.Fetch(TimeSpan.Zero), FetchComplete);
    });

    /// <summary>
    /// The task's own outcome is just logged. What happens next is decided by LastFetch, and only a
    /// status of Success leads on to activation.
    /// </summary>
    public void FetchComplete(Task fetchTask)
    {
        Log.Info(fetchTask.IsCanceled ? "Fetch canceled."
            : fetchTask.IsFaulted ? "Fetch encountered an error." : "Fetch completed successfully!");
        FetchInfo fetch = Config.LastFetch;
        switch (fetch)
        {
            case { Status: FetchStatus.Success }:
                Then(Config.Activate(), _ => Activated(fetch.FetchTime));
                break;
            case { Status: FetchStatus.Pending }:
                Log.Info("Latest Fetch call still pending.");
                break;
            case { Failure: FetchFailure.Throttled }:
                Log.Warning($"Fetch throttled until {fetch.ThrottleEnd:u}");
                break;
            case { Failure: FetchFailure.Error }:
                Log.Warning("Fetch failed for unknown reason");
                break;
        }
    }

    public void SetData()
    {
        // Drops the pending call before planning the next, or a direct call from Activated would
        // leave two chains of repeats running.
        CancelCalls(nameof(SetData));
        CallAfter(SetData, dataReady ? CopyInterval : RetryInterval);
        if (!dataReady)
            return;
        RemoteConfigValues.dataReady = true;
        Copy(RemoteKeys.Copied);
        GameManager.instance.shipResMul = (float)RemoteConfigValues.ship_res_multiplier;
    }

    // Written on creation, so that no reader's start can come before it.
    protected override void OnCreate() => SetDefaultValues();

    protected override void OnStart()
    {
        Initialize();
        OnRemoteConfigValuesReceived.Add(HandOverValues);
    }

    /// <summary>
    /// The signal is static and can outlive this component, so the handler must be taken off.
    /// </summary>
    protected override void OnDestroy() => OnRemoteConfigValuesReceived.Remove(HandOverValues);

    private static void Copy(IReadOnlyList<RemoteKey> keys)
    {
        List<string> unusable = [];
        foreach (RemoteKey key in keys)
        {
            if (!key.Take(Config.GetValue(key.Name).Text))
                unusable.Add(key.Name);
        }
        if (unusable.Count == 0)
            return;
        // With five unusable keys, three are named and the text ends in "and 2 more".
        string others = unusable.Count > MostKeysNamed ? $" and {unusable.Count - MostKeysNamed} more" : "";
        string named = string.Join(", ", unusable.Take(MostKeysNamed));
        Notices.Tell($"Unusable remote values stay at their defaults: {named}{others}.");
    }

    private void HandOverValues()
    {
        UiManager.Instance.sellUpgrade.SetRemotePlayerStats();
        UiManager.Instance.shipManager?.SetRemoteData();
    }

    private void Activated(DateTime fetchTime)
    {
        Log.Info($"Remote data loaded and ready (last fetch time {fetchTime:u}).");
        // Must come before SetData, which otherwise returns without copying. Both lists are copied
        // before Raise, so listeners find the new values in place.
        dataReady = true;
        SetData();
        Copy(RemoteKeys.OnActivation);
        OnRemoteConfigValuesReceived.Raise();
        OnRemoteConfigValuesReceived.Clear();
    }

    /// <summary>Goes on, on the game's thread, once the work has ended, unless the scene has gone meanwhile.</summary>
    private void Then<TTask>(TTask work, Action<TTask> next) where TTask : Task => work.Then(done =>
    {
        // The work may end after the scene has gone, and the next step would then act on a
        // destroyed component.
        if (!IsDestroyed)
            next(done);
    });
}
