/*
 * Passes each event and the user id to the cloud client through Send, which logs a CloudException
 * instead of letting it reach the caller.
 */
namespace Tolvane;

/// <summary>Hands the SDK's events to the cloud's analytics.</summary>
public sealed class FirebaseAnalyticsController : IAnalyticsInternal
{
    private static ICloudAnalytics Client => Host.Service<ICloudAnalytics>();

    public void PostEvent(string evtStr) => Send(client => client.LogEvent(evtStr));

    /// <summary>
    /// The single value travels as a parameter named event_value.
    /// </summary>
    public void PostEvent(string evtStr, string evtVal) =>
        Send(client => client.LogEvent(evtStr, KeyValuePair.Create("event_value", evtVal)));

    public void PostEvent(string evtStr, Dictionary<string, string>? paramDict)
    {
        // A null or empty dictionary is logged as an error and the event is not sent.
        if (paramDict is { Count: > 0 })
            Send(client => client.LogEvent(evtStr, [.. paramDict]));
        else
            Logger.LogError("Params dictionary empty !");
    }

    public void SetUserID(string userID) => Send(client => client.SetUserId(userID));

    public void Initialize() { }

    public void CleanUp() { }

    /// <summary>A lost event must not stop the sign-in or the registration that sent it.</summary>
    private static void Send(Action<ICloudAnalytics> post)
    {
        try
        {
            // Client is looked up inside the try, so a CloudException from the lookup is caught
            // too. Other exception types still reach the caller.
            post(Client);
        }
        catch (CloudException error)
        {
            Logger.LogError("Analytics refused an event: " + error.Message);
        }
    }
}
