namespace Thawline.Services;

/// <summary>The cloud's analytics, which the publisher reads.</summary>
public interface ICloudAnalytics
{
    /// <exception cref="CloudException">The client cannot take events.</exception>
    void LogEvent(string name, params IReadOnlyList<KeyValuePair<string, string>> parameters);

    /// <exception cref="CloudException">The client cannot take events.</exception>
    void SetUserId(string userId);
}
