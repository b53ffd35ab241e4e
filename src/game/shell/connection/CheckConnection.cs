/*
 * Checks the connection with a web request at start and every 30 seconds, and shows or hides the
 * dialog by the result. A failed probe starts Retry, which starts another probe, and this chain
 * goes on until one of its own probes succeeds. The flag isRetrying keeps the timed probes from
 * starting a second chain beside it.
 */
namespace Thawline.Game;

/// <summary>Probes the internet, and shows a blocking dialog for as long as the probe fails.</summary>
public sealed class CheckConnection : Component
{
    private const float ProbeInterval = 30f;
    private const float RetryDelay = 5f;
    private const int FirstPatientCall = 3;
    private const float ShortestCheck = 4f;
    private const float LongestCheck = 5.1f;

    public required Entity NoInternetDialog;
    public required Entity CheckingConnection;
    public required Entity NoInternetBg;

    private string m_ReachabilityText = "";
    /// <summary>
    /// Failed probes over the component's whole life, timed ones included; a success does not reset
    /// it.
    /// </summary>
    private int calls;
    private bool isRetrying;

    public void checkForConnectivity() => StartRoutine(Probe(isRetry: false));

    /// <summary>The dialog's button. It quits nothing: it gives up checking after a while.</summary>
    public void QuitGame() => StartRoutine(FallBack());

    public void CheckUpdate()
    {
        Log.Info("Internet : " + m_ReachabilityText);
        m_ReachabilityText = Web.Reachability switch
        {
            Reachability.CarrierData => "Reachable via carrier data network.",
            Reachability.LocalAreaNetwork => "Reachable via Local Area Network.",
            _ => "Not Reachable.",
        };
    }

    protected override void OnStart()
    {
        checkForConnectivity();
        CallEvery(checkForConnectivity, ProbeInterval, ProbeInterval);
    }

    private IEnumerator<Delay> Probe(bool isRetry)
    {
        yield return Delay.EndOfFrame;
        WebCall call = WebRequest.Get(Settings.Get("probe_url", LocalPublisher.ProbeAddress)).Send();
        yield return call.Done;

        bool isOnline = call.Reply.IsSuccess;
        Log.Info(isOnline ? "Internet Available" : "NO Internet");
        // Set only as the dialog opens, so further failures leave the look of an open dialog
        // alone.
        if (!isOnline && !NoInternetDialog.IsActiveSelf)
            ShowFallbackLook();
        NoInternetDialog.SetActive(!isOnline);
        if (!isOnline)
            calls++;

        // A chain of retries that is already running will see to it.
        if (isRetrying && !isRetry)
            yield break;
        // Reached by a chain's own probe, or by a timed one when no chain runs, so a timed success
        // can hide the dialog but not end a chain.
        isRetrying = !isOnline;
        if (isRetrying)
            StartRoutine(Retry());
    }

    private IEnumerator<Delay> Retry()
    {
        // The first two failures are retried without a pause; from the third on, each retry waits
        // five seconds.
        if (calls >= FirstPatientCall)
        {
            yield return Delay.EndOfFrame;
            yield return Delay.Seconds(RetryDelay);
        }
        StartRoutine(Probe(isRetry: true));
    }

    private IEnumerator<Delay> FallBack()
    {
        yield return Delay.EndOfFrame;
        yield return Delay.Seconds(Dice.Range(ShortestCheck, LongestCheck));
        // A probe may have closed the dialog during the wait.
        if (NoInternetDialog.IsActiveSelf)
            ShowFallbackLook();
    }

    private void ShowFallbackLook()
    {
        NoInternetBg.SetActive(true);
        CheckingConnection.SetActive(false);
    }
}
