namespace Thawline.Services;

/// <summary>Lets the local cloud look at its file once a second.</summary>
public sealed class RemoteValuesWatcher(LocalCloudConfig config) : Component
{
    private const float Interval = 1f;

    protected override void OnStart() => StartRoutine(Watch());

    private IEnumerator<Delay> Watch()
    {
        while (true)
        {
            yield return Delay.RealSeconds(Interval);
            config.PushChanges();
        }
    }
}
