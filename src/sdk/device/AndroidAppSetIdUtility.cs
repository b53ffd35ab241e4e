namespace Tolvane;

/// <summary>Asks the platform for the app-set id.</summary>
public static class AndroidAppSetIdUtility
{
    public delegate void AppSetIdCallback(bool success, string appSetId, int scope);

    /// <summary>Calls back on one of the platform's threads; or at once, when the platform cannot even be asked.</summary>
    public static void GetAppSetId(AppSetIdCallback? callback)
    {
        try
        {
            Host.Service<IAppSetIdSource>().GetAppSetId(new AndroidAppSetIdCallback(callback));
        }
        catch (Exception)
        {
            callback?.Invoke(false, "", 0);
        }
    }
}
