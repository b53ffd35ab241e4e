namespace Tolvane.Dummy;

/// <summary>A video that rewards as soon as it is shown.</summary>
public sealed class DummyRewardVideo() : DummyAdsBase(AdType.RewardVideo), IRewardVideo
{
    public bool IsReady => true;

    public void Show(Action? onRewardAction) => onRewardAction?.Invoke();
}
