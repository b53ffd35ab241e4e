using Thawline.Services;

namespace Thawline.Playtest;

// Playing the stand-ins' dialogs. To make a stand-in fail, set its switches: Host.Service<LocalAdNetwork>().FailsToLoad.
public sealed partial class Driver
{
    /// <summary>Frames for an answer to pass from a stand-in through the SDK to the game, and for the next ad to load.</summary>
    private const int AnswerFrames = 3;

    private const float DialogSeconds = 3f;

    /// <summary>Whether a sample interstitial or rewarded ad covers the game.</summary>
    public bool IsAdShowing => Host.Service<LocalAdNetwork>().IsCovering;

    public bool IsStoreAsking => Host.Service<LocalStore>().IsAsking;

    /// <summary>Runs until the publisher SDK has started and its ads have loaded.</summary>
    public void WaitForSdk()
    {
        RunUntil(() => Tolvane.Services.AdManager.IsInitialized);
        AwaitAnswers();
    }

    /// <summary>Sits through the rewarded ad that is showing, or about to, and collects its reward.</summary>
    public void WatchAd()
    {
        RunUntil(() => IsAdShowing, DialogSeconds);
        Run(LocalAdNetwork.RewardedSeconds);
        Answer(SampleAdScreen.CollectName);
    }

    /// <summary>Closes an interstitial, or a rewarded ad before its reward.</summary>
    public void CloseAd() => Answer(SampleAdScreen.CloseName);

    /// <summary>Buys a product from the panel that is open.</summary>
    public void Buy(string key)
    {
        TapButton($"Buy {key}");
        ConfirmPurchase();
    }

    public void ConfirmPurchase() => Answer(PurchaseDialog.ConfirmName);

    public void CancelPurchase() => Answer(PurchaseDialog.CancelName);

    private void Answer(string button)
    {
        TapButton(button);
        AwaitAnswers();
    }

    private void AwaitAnswers()
    {
        for (int frame = 0; frame < AnswerFrames; frame++)
            Step();
    }
}
