using System.Globalization;

namespace Thawline.Services;

/// <summary>Stands in for every client that only reports, and writes what they are told into the journal.</summary>
public sealed class LocalAnalytics(AnalyticsJournal journal, LocalAdNetwork ads)
    : ICloudAnalytics, IGameAnalytics, IPerformanceTuner, ICrashReporting
{
    public bool ReportsUncaughtAsFatal { get; set; }

    public bool IsInitialized { get; private set; }

    /// <summary>Makes the cloud's analytics refuse every call, as a client that cannot start would.</summary>
    public bool FailsCloud { get; set; }

    public void LogEvent(string name, params IReadOnlyList<KeyValuePair<string, string>> parameters) =>
        RecordForCloud(name, parameters);

    public void SetUserId(string userId) => RecordForCloud("user_id", KeyValuePair.Create("id", userId));

    public void Initialize() => IsInitialized = true;

    public void DesignEvent(string eventId) => journal.Record("design", eventId);

    public void ProgressionEvent(ProgressionStatus status, string name) => journal.Record("progression", $"{status}:{name}");

    /// <summary>Nothing leaves this machine, so there is nothing to allow.</summary>
    public void RequestTracking(Action<TrackingAnswer> answered) => Answers.NextFrame(() => answered(TrackingAnswer.Denied));

    public void SubscribeToAdImpressions()
    {
        ads.Impressions -= RecordImpression;
        ads.Impressions += RecordImpression;
    }

    public IDisposable StartLoading(int sceneNumber) => new Loading(journal, sceneNumber, Clock.RealNow);

    /// <summary>Hears the host's errors, and reports those that an exception caused.</summary>
    public void RecordError(string text)
    {
        if (ReportsUncaughtAsFatal && text.Contains("Exception", StringComparison.Ordinal))
            journal.Record("crash", "fatal", KeyValuePair.Create("error", text.Split('\n')[0]));
    }

    private void RecordForCloud(string name, params IReadOnlyList<KeyValuePair<string, string>> parameters)
    {
        if (FailsCloud)
            throw new CloudException(5, "Analytics are not available.");
        journal.Record("cloud", name, parameters);
    }

    private void RecordImpression(string unitId) => journal.Record("impression", unitId);

    private sealed class Loading(AnalyticsJournal journal, int scene, double began) : IDisposable
    {
        public void Dispose() => journal.Record(
            "performance",
            $"Load:{scene}",
            KeyValuePair.Create("seconds", (Clock.RealNow - began).ToString("0.###", CultureInfo.InvariantCulture)));
    }
}
