/*
 * Takes remote values through two stages, above a layer of defaults. Fetch or PushChanges fills
 * fetched from Template and the file, Activate makes that dictionary the active one, and GetValue
 * reads active first and defaults second. Readers see nothing of a fetch before Activate.
 */
namespace Thawline.Services;

/// <summary>Stands in for remote configuration: it serves a template, with <see cref="RemoteValuesFile"/> laid over it.</summary>
public sealed class LocalCloudConfig(IReadOnlyDictionary<string, string> template) : ICloudConfig
{
    private static readonly TimeSpan ThrottleTime = TimeSpan.FromMinutes(30);

    private readonly RemoteValuesFile overrides = new();
    private IReadOnlyDictionary<string, string> defaults = new Dictionary<string, string>();
    private Dictionary<string, string> fetched = [];
    private Dictionary<string, string> active = [];

    public event Action<ConfigUpdate>? Updated;

    /// <summary>What is served where the file says nothing.</summary>
    public Dictionary<string, string> Template { get; } = new(template);

    /// <summary>Makes every fetch fail for this reason.</summary>
    public FetchFailure? Failure { get; set; }

    public FetchInfo LastFetch { get; private set; } = new(FetchStatus.Pending);

    public IReadOnlyDictionary<string, ConfigValue> AllValues =>
        active.Keys.Union(defaults.Keys).ToDictionary(key => key, GetValue);

    public Task SetDefaults(IReadOnlyDictionary<string, string> defaults)
    {
        this.defaults = defaults;
        return Task.CompletedTask;
    }

    public Task Fetch(TimeSpan minimumInterval)
    {
        if (Failure is { } failure)
        {
            // Keeps the time of the last good fetch, though the failed status stops the next call
            // from treating those values as fresh.
            LastFetch = new FetchInfo(FetchStatus.Failure, failure, LastFetch.FetchTime, Clock.UtcNow + ThrottleTime);
            return Task.FromException(new CloudException(4, "The fetch failed."));
        }

        // With a minimum of one hour, values fetched 20 minutes ago are kept; a minimum of zero
        // fetches again.
        bool isFresh = LastFetch.Status == FetchStatus.Success && minimumInterval > TimeSpan.Zero
            && Clock.UtcNow - LastFetch.FetchTime < minimumInterval;
        if (!isFresh)
        {
            // Has to come before Served, because this is what reads the file again.
            PushChanges();
            fetched = Served();
            LastFetch = new FetchInfo(FetchStatus.Success, FetchTime: Clock.UtcNow);
        }
        return Task.CompletedTask;
    }

    public Task<bool> Activate()
    {
        // Compares references, not contents. Served builds a new dictionary each time, so the
        // first call after a completed refresh yields true and an immediate repeat yields false.
        bool isNew = active != fetched;
        active = fetched;
        return Task.FromResult(isNew);
    }

    public ConfigValue GetValue(string key) => new(active.GetValueOrDefault(key) ?? defaults.GetValueOrDefault(key) ?? "");

    /// <summary>Looks at the file, and sends what an edit has changed as a real-time update.</summary>
    public void PushChanges()
    {
        // Reload stands first so that the file is read even when nobody listens.
        if (!overrides.Reload() || Updated is null)
            return;
        (Dictionary<string, string> before, fetched) = (fetched, Served());
        // Looks at the keys of both sides to catch removals too: going from a=1, b=2 to a=1, c=3
        // reports c and b.
        string[] changed =
            [.. fetched.Keys.Union(before.Keys).Where(key => fetched.GetValueOrDefault(key) != before.GetValueOrDefault(key))];
        if (changed.Length > 0)
            Push(new ConfigUpdate(changed));
    }

    public void Push(ConfigUpdate update) => Answers.NextFrame(() => Updated?.Invoke(update));

    private Dictionary<string, string> Served()
    {
        var served = new Dictionary<string, string>(Template);
        foreach ((string key, string value) in overrides.Values)
            served[key] = value;
        return served;
    }
}
