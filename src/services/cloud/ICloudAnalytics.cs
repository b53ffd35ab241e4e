namespace Thawline.Services;

/// <summary>The cloud's analytics, which the publisher reads.</summary>
public interface ICloudAnalytics
{
    void LogEvent(string name, params IReadOnlyList<KeyValuePair<string, string>> parameters);

    void SetUserId(string userId);
}
