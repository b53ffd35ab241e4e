namespace Thawline.Services;

/// <summary>What the local network's ads have in common.</summary>
internal abstract class SampleAd(LocalAdNetwork network, string unitId) : INetworkAd
{
    protected static readonly AdResponse Served = new(LocalAdNetwork.AdapterName);

    private static readonly AdValue Earnings = new(0, "USD");

    public event Action<AdValue>? Paid;

    public event Action? ImpressionRecorded;

    public event Action? Clicked;

    public event Action? Opened;

    public event Action? Closed;

    public AdResponse? Response { get; protected set; }

    protected LocalAdNetwork Network => network;

    protected bool IsDestroyed { get; private set; }

    public virtual void Destroy() => IsDestroyed = true;

    protected void RecordImpression()
    {
        network.CountImpression(unitId);
        ImpressionRecorded?.Invoke();
        Paid?.Invoke(Earnings);
    }

    protected void RaiseClicked() => Clicked?.Invoke();

    protected void RaiseOpened() => Opened?.Invoke();

    protected void RaiseClosed() => Closed?.Invoke();
}
