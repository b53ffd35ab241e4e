/*
 * Shows one full-screen ad at most once. Either Show goes through Open, which checks that the ad
 * may appear, claims the network's shared IsCovering flag and draws the view; the screen's
 * callback later runs Close, which gives both up. Failure, opening, reward and closing are posted
 * to the next frame.
 */
namespace Thawline.Services;

/// <summary>The local network's interstitial or rewarded ad. Once it is up, only the player takes it down.</summary>
internal sealed class SampleFullScreenAd : SampleAd, IInterstitialAd, IRewardedAd
{
    private static readonly AdReward Reward = new("Reward", 1);

    private bool used;
    private Entity? view;

    public SampleFullScreenAd(LocalAdNetwork network, string unitId) : base(network, unitId) => Response = Served;

    public event Action<string>? FailedToOpen;

    public bool CanShow => !used && !IsDestroyed;

    public void Show() => Open(() => Network.Screen.ShowInterstitial(RaiseClicked, () => Close(null)));

    /// <summary>
    /// Leaving early passes null on, so the ad still closes but earns nothing.
    /// </summary>
    public void Show(Action<AdReward> earned) => Open(() =>
        Network.Screen.ShowRewarded(LocalAdNetwork.RewardedSeconds, RaiseClicked, watched => Close(watched ? earned : null)));

    private void Open(Func<Entity> draw)
    {
        string? refusal = !CanShow ? "The ad was already used."
            : Network.IsCovering ? "Another ad is showing."
            : Network.FailsToOpen ? "The ad did not open."
            : null;
        // Set after the check, which reads it through CanShow, and before the early return, so a
        // refused attempt uses the ad up too.
        used = true;
        if (refusal is not null)
        {
            Answers.NextFrame(() => FailedToOpen?.Invoke(refusal));
            return;
        }

        Network.IsCovering = true;
        view = draw();
        Answers.NextFrame(RaiseOpened);
        Answers.NextFrame(RecordImpression);
    }

    private void Close(Action<AdReward>? earned)
    {
        // A null view means the ad is not up, so a second close neither rewards again nor clears a
        // flag that another ad may hold by then.
        if (view is null)
            return;
        view.Destroy();
        view = null;
        Network.IsCovering = false;

        // Posted apart, so that a reward that throws cannot keep the ad from closing.
        Answers.NextFrame(() => earned?.Invoke(Reward));
        Answers.NextFrame(RaiseClosed);
    }
}
