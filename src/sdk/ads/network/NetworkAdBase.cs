using System.Globalization;

namespace Tolvane;

/// <summary>An ad that the network serves, and whose earnings, impressions and clicks go to analytics.</summary>
/// <param name="subject">What the log calls it.</param>
/// <param name="eventPrefix">What its analytics events begin with.</param>
/// <param name="stop">What most of its log lines end with.</param>
public abstract class NetworkAdBase(AdType type, string subject, string eventPrefix, string stop) : AdBase(type)
{
    protected static IAdNetwork Network => Host.Service<IAdNetwork>();

    protected string Subject => subject;

    protected static string AdapterOf(INetworkAd ad) => ad.Response?.AdapterName ?? "";

    protected void Report(INetworkAd ad)
    {
        ad.Paid += value =>
        {
            Logger.Log($"{subject} paid {value.Micros} {value.CurrencyCode}");
            Services.Analytics.PostEvent(eventPrefix + "Paid", new Dictionary<string, string>
            {
                ["adapter"] = AdapterOf(ad),
                ["value"] = value.Micros.ToString(CultureInfo.InvariantCulture),
                ["currencyCode"] = value.CurrencyCode,
            });
        };
        ad.ImpressionRecorded += () => Report(ad, "recorded an impression", "ImpressionRecorded");
        ad.Clicked += () => Report(ad, "was clicked", "Clicked");
        ad.Opened += () => Logger.Log($"{subject} full screen content opened{stop}");
        ad.Closed += () => Logger.Log($"{subject} full screen content closed{stop}");
    }

    private void Report(INetworkAd ad, string happened, string eventName)
    {
        Logger.Log($"{subject} {happened}{stop}");
        Services.Analytics.PostEvent(eventPrefix + eventName, AdapterOf(ad));
    }
}
