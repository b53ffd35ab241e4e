/*
 * Supplies the rewarded video's part of the cycle that NetworkFullScreenAd runs, with SetID needed
 * before Create because Load sends the held unit id. Show hands OnEarned to the network, and only
 * that call pays the player. Closing takes the inherited path, which reloads and rewards nothing.
 */
namespace Tolvane;

/// <summary>The network's rewarded video.</summary>
public sealed class AdMobRewardVideo()
    : NetworkFullScreenAd<IRewardedAd>(AdType.RewardVideo, "Rewarded ad", "RewardedAd"), IRewardVideo
{
    private string RewardVideoAdUnitId = "";
    private Action? OnRewardAction;

    protected override float ReloadInterval => TolSDKCore.Config?.RewardVideoReloadOnFailInterval ?? 0f;

    protected override string LoadFailure => "Rewarded ad failed to load an ad with error";

    public override void SetID(string id) => Logger.Log("Reward video ID : " + (RewardVideoAdUnitId = id));

    public override void Refresh() => Log.Warning("A network reward video needs no refresh.");

    public void Show(Action? onRewardAction)
    {
        if (!IsReady)
            return;
        OnRewardAction = onRewardAction;
        Loaded?.Show(OnEarned);
    }

    protected override void Load(Action<IRewardedAd?, string?> done) =>
        Network.LoadRewarded(RewardVideoAdUnitId, new AdRequest(), done);

    /// <summary>
    /// Clearing the callback after the call means a second report from the same show pays nothing.
    /// </summary>
    private void OnEarned(AdReward reward)
    {
        OnRewardAction?.Invoke();
        OnRewardAction = null;
        Logger.Log($"Rewarded ad rewarded the user. Type: {reward.Type}, amount: {reward.Amount}");
    }
}
