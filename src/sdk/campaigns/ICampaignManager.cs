namespace Tolvane;

/// <summary>Fetches the campaign list once, and then rotates it on a timer.</summary>
public interface ICampaignManager : IService
{
    void GetCrossPromoBannerData(out string? imgUrl, out string? redirectUrl);

    void RefreshCampaign();

    bool IsCampaignAvailable();

    void RegisterForCampaign(Action<Campaign> listener);

    void UnRegisterForCampaign(Action<Campaign> listener);
}
