namespace Thawline.Services;

/// <summary>Stands in for the cloud's sign-in. Nobody stays signed in across runs.</summary>
public sealed class LocalCloudAuth(LocalDevice device) : ICloudAuth
{
    private Action? listeners;

    public event Action? StateChanged
    {
        add
        {
            listeners += value;
            Announce();
        }
        remove => listeners -= value;
    }

    public CloudUser? CurrentUser { get; private set; }

    /// <summary>How anonymous sign-ins end: run to completion, cancelled or faulted.</summary>
    public TaskStatus SignInOutcome { get; set; } = TaskStatus.RanToCompletion;

    public Task<CloudUser> SignInAnonymously() => SignInOutcome switch
    {
        TaskStatus.RanToCompletion => Task.FromResult(SignIn(new CloudUser(device.IdFor("anonymous user")))),
        TaskStatus.Canceled => Task.FromCanceled<CloudUser>(new CancellationToken(canceled: true)),
        _ => Task.FromException<CloudUser>(new CloudException(3, "The sign-in was refused.")),
    };

    /// <summary>As if the player had signed in with an account of their own.</summary>
    public CloudUser SignIn(CloudUser user)
    {
        CurrentUser = user;
        Announce();
        return user;
    }

    public void SignOut()
    {
        if (CurrentUser is null)
            return;
        CurrentUser = null;
        Announce();
    }

    private void Announce() => Answers.NextFrame(() => listeners?.Invoke());
}
