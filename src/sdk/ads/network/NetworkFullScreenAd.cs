/*
 * Keeps at most one loaded full-screen ad and replaces it once it is used. Create drops the held
 * ad and calls the subclass's Load, whose answer comes to OnLoaded. A failure there schedules
 * Create again after ReloadInterval, while a success wires the ad's events, so that closing or
 * failing to open leads back to Create.
 */
namespace Tolvane;

/// <summary>A full-screen network ad, which loads the next after each show and tries again after each failure.</summary>
public abstract class NetworkFullScreenAd<TAd>(AdType type, string subject, string eventPrefix)
    : NetworkAdBase(type, subject, eventPrefix, stop: ".") where TAd : class, IFullScreenAd
{
    public bool IsReady => Loaded is { CanShow: true };

    protected TAd? Loaded { get; private set; }

    protected abstract float ReloadInterval { get; }

    protected abstract string LoadFailure { get; }

    public override void Create()
    {
        Close();
        Load(OnLoaded);
    }

    public void Close()
    {
        Loaded?.Destroy();
        Loaded = null;
    }

    public override void CleanUp()
    {
        OnCleanUp();
        Close();
    }

    protected abstract void Load(Action<TAd?, string?> done);

    protected virtual void OnClosed() => ReloadWhileActive();

    private void OnLoaded(TAd? ad, string? error)
    {
        // An error text counts as failure even when an ad comes with it.
        if (ad is null || error is not null)
        {
            Logger.LogError($"{LoadFailure} : {error}");
            Utility.DoActionAfterDelay(ReloadInterval, Create);
            return;
        }

        Logger.Log($"{Subject} loaded from : {AdapterOf(ad)}");
        Loaded = ad;
        Report(ad);
        ad.Closed += OnClosed;
        ad.FailedToOpen += reason =>
        {
            Logger.LogError($"{Subject} failed to open full screen content with error : {reason}");
            ReloadWhileActive();
        };
        // Runs after each successful load, so reloads reach it as well as the first.
        OnCreate();
    }

    private void ReloadWhileActive()
    {
        if (IsActive)
            Create();
    }
}
