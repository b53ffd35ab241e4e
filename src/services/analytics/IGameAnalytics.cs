namespace Thawline.Services;

/// <summary>The game-analytics client, which the designers read.</summary>
public interface IGameAnalytics
{
    void Initialize();

    /// <param name="eventId">Parts joined by colons, the broadest first.</param>
    void DesignEvent(string eventId);

    void ProgressionEvent(ProgressionStatus status, string name);

    void RequestTracking(Action<TrackingAnswer> answered);

    /// <summary>From now on each ad impression is reported too.</summary>
    void SubscribeToAdImpressions();
}
