namespace Thawline.Services;

/// <summary>Stands in for the cloud client and its push messages.</summary>
public sealed class LocalCloud(LocalDevice device) : ICloud, ICloudMessaging
{
    public event Action<PushMessage>? MessageReceived;

    /// <summary>What the check reports; null makes the check itself fail.</summary>
    public DependencyStatus? Dependencies { get; set; } = DependencyStatus.Available;

    public bool FailsToken { get; set; }

    public Task<DependencyStatus> CheckDependencies() => Dependencies is { } status
        ? Task.FromResult(status)
        : Task.FromException<DependencyStatus>(new CloudException(1, "The check did not finish."));

    public Task<string> GetToken() => FailsToken
        ? Task.FromException<string>(new CloudException(2, "There is no push token."))
        : Task.FromResult(device.IdFor("push token"));

    public void Push(PushMessage message) => Answers.NextFrame(() => MessageReceived?.Invoke(message));
}
