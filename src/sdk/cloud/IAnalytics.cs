namespace Tolvane;

/// <summary>Events for the publisher's analytics.</summary>
public interface IAnalytics
{
    void PostEvent(string evtStr);

    void PostEvent(string evtStr, string evtVal);

    void PostEvent(string evtStr, Dictionary<string, string>? paramDict);
}
