/*
 * Runs the cloud's dependency check and remembers success, so later callers are answered at once,
 * while a call after a failure checks again.
 */
namespace Tolvane;

/// <inheritdoc cref="IFirebaseController"/>
public sealed class FirebaseController : IFirebaseController
{
    public bool IsInitialized { get; private set; }

    public void Initialize(Action<bool>? success)
    {
        if (IsInitialized)
            success?.Invoke(true);
        else
            Host.Service<ICloud>().CheckDependencies().Then(check => OnChecked(check, success));
    }

    public void Initialize() { }

    public void CleanUp() { }

    private void OnChecked(Task<DependencyStatus> check, Action<bool>? success)
    {
        // Success is tested first because reading Result of a failed or cancelled task throws.
        if (!check.IsCompletedSuccessfully || check.Result != DependencyStatus.Available)
        {
            success?.Invoke(false);
            Logger.LogError("Failed to initialize Firebase !");
            return;
        }

        // Set before the callback, so code started from it already sees the cloud as initialized.
        IsInitialized = true;
        Logger.Log("Firebase initialized !");
        success?.Invoke(true);
    }
}
