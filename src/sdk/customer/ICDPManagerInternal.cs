namespace Tolvane;

/// <summary>The client of the publisher's customer-data service.</summary>
public interface ICDPManagerInternal : IService
{
    /// <summary>Listeners hear one answer, and are then dropped.</summary>
    event TolSDKCore.OnCDPRegistration OnCDPRegistrationEvent;

    IUserInfo? User { get; }

    /// <summary>The service's access token; empty until the first registration.</summary>
    string JWT { get; }

    void Register(Dictionary<string, string> dict);

    void UpdateProfile(Dictionary<string, string> dict);

    void GetCampaign(Action<Campaign?> callback);

    void GetGamesData();
}
