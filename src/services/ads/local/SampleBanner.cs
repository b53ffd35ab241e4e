namespace Thawline.Services;

/// <summary>The local network's banner view.</summary>
internal sealed class SampleBanner(LocalAdNetwork network, string unitId, AdPosition position)
    : SampleAd(network, unitId), IBannerView
{
    private Entity? view;

    public event Action? Loaded;

    public event Action<string>? LoadFailed;

    public void Load(AdRequest request) => Answers.NextFrame(Arrive);

    public override void Destroy()
    {
        base.Destroy();
        view?.Destroy();
    }

    private void Arrive()
    {
        if (IsDestroyed)
            return;
        if (Network.FailsToLoad)
        {
            LoadFailed?.Invoke(LocalAdNetwork.NoFill);
            return;
        }

        Response = Served;
        view ??= Network.Screen.ShowBanner(position, RaiseClicked);
        Loaded?.Invoke();
        RecordImpression();
    }
}
