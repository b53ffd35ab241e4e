namespace Tolvane;

/// <summary>Analytics as a service.</summary>
public interface IAnalyticsInternal : IAnalytics, IService
{
    void SetUserID(string userID);
}
