namespace Tolvane;

/// <summary>Passes the platform's answer on to a delegate.</summary>
internal sealed class AndroidAppSetIdCallback(AndroidAppSetIdUtility.AppSetIdCallback? callback) : IAppSetIdListener
{
    public void OnAppSetIdRetrieved(bool success, string appSetId, int scope) => callback?.Invoke(success, appSetId, scope);
}
