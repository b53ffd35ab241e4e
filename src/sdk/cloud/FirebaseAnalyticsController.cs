namespace Tolvane;

/// <summary>Hands the SDK's events to the cloud's analytics.</summary>
public sealed class FirebaseAnalyticsController : IAnalyticsInternal
{
    private static ICloudAnalytics Client => Host.Service<ICloudAnalytics>();

    public void PostEvent(string evtStr) => Client.LogEvent(evtStr);

    public void PostEvent(string evtStr, string evtVal) => Client.LogEvent(evtStr, KeyValuePair.Create("event_value", evtVal));

    public void PostEvent(string evtStr, Dictionary<string, string>? paramDict)
    {
        if (paramDict is { Count: > 0 })
            Client.LogEvent(evtStr, [.. paramDict]);
        else
            Logger.LogError("Params dictionary empty !");
    }

    public void SetUserID(string userID) => Client.SetUserId(userID);

    public void Initialize() { }

    public void CleanUp() { }
}
