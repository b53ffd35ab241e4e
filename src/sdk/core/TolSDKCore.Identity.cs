/*
 * Reads and saves the identifiers of player, app and device, and runs one registration with the
 * customer-data service at a time. RegisterOnCDP raises a flag, completes the caller's fields,
 * subscribes OnCDPRegistrationCB and hands over to CDPManager; the callback stores the ID on
 * success and lowers the flag either way. The project key and FCM token go through
 * PrefDataManager's secret methods, the other saved values through its plain ones.
 */
using System.Globalization;

namespace Tolvane;

// Who the player and the app are, and telling the customer-data service so.
public static partial class TolSDKCore
{
    public static bool IsCDPRegisterationOn => Local.Value.IsCDPRegisterationOn;

    public static string ProjectKey() => PrefDataManager.GetSecret(TolSDKPrefStrings.ProjectKey);

    public static string AppsetID() => Stored(TolSDKPrefStrings.AppsetID);

    public static string FCMToken() => PrefDataManager.GetSecret(TolSDKPrefStrings.FCMToken);

    public static string FirebasePseudoID() => Stored(TolSDKPrefStrings.FirebasePseudoID);

    public static string GPGSID() =>
        Services.Authenticator.AuthProvider == AuthProvider.GPGS ? Stored(TolSDKPrefStrings.GPGSId) : "";

    public static string AppName() => App.ProductName;

    public static string AppVersion() => App.Version;

    public static string PackageName() => App.BundleId;

    /// <summary>
    /// Reads the preferences until an ID is found, then keeps it in memory. An empty result is
    /// stored too but fails the length test, so the next call reads again.
    /// </summary>
    public static string GetTolvaneID() =>
        Local.Value.TolvaneID is { Length: > 0 } known ? known : Local.Value.TolvaneID = Stored(TolSDKPrefStrings.TolvaneID);

    public static bool IsTolvaneIDAvailable() => GetTolvaneID() != "";

    /// <exception cref="FormatException">The configuration does not hold three whole numbers.</exception>
    public static Color LoyaltyColor()
    {
        // "255,51,0" gives the channels 1, 0.2 and 0. A missing setting becomes one empty piece,
        // on which int.Parse throws the FormatException; pieces after the third are parsed but not
        // used.
        string[] pieces = (Config?.LoyaltyColorCode ?? "").Split(',');
        float[] channels = [.. pieces.Select(piece => int.Parse(piece, CultureInfo.InvariantCulture) / 255f)];
        return channels is [float red, float green, float blue, ..]
            ? new Color(red, green, blue)
            : throw new FormatException("A colour needs red, green and blue.");
    }

    public static void SaveProjectKey()
    {
        if (CDPConfig?.ProjectKey is { Length: > 0 } key)
            PrefDataManager.SetSecret(TolSDKPrefStrings.ProjectKey, key);
    }

    public static void SaveAppsetID()
    {
        Logger.Log("Retrieving AppsetID", Color.Green);
        // Taken before the request, because the callback may run on another thread, and
        // StoreAppsetID is to run on the main one.
        Action<Action> onMainThread = MainThreadDispatcher.Inbox;
        AndroidAppSetIdUtility.GetAppSetId((success, id, scope) =>
        {
            if (success)
                onMainThread(() => StoreAppsetID(id, scope));
        });
    }

    /// <summary>A request made while another is under way is dropped.</summary>
    public static void RegisterOnCDP(Dictionary<string, string>? userInfo)
    {
        if (IsCDPRegisterationOn)
            return;
        Local.Value.IsCDPRegisterationOn = true;
        userInfo ??= [];
        // TryAdd keeps a value the caller has supplied, even an empty one, and puts the missing
        // fields into the caller's own dictionary.
        userInfo.TryAdd(CDPUserDataKeys.AppSetID, AppsetID());
        userInfo.TryAdd(CDPUserDataKeys.FCMToken, FCMToken());
        userInfo.TryAdd(CDPUserDataKeys.FirebasePseudoID, FirebasePseudoID());
        Logger.Log("Registering on CDP");
        Utility.PrintDictionary(CDPUserDataKeys.Masked(userInfo));
        Services.CDPManager.OnCDPRegistrationEvent += OnCDPRegistrationCB;
        Services.CDPManager.Register(userInfo);
    }

    private static void OnCDPRegistrationCB(string? tolvaneID, TolSDKError? error)
    {
        if (error is null)
        {
            Logger.Log("TolvaneID : " + tolvaneID);
            PrefDataManager.SetPrefValue(TolSDKPrefStrings.TolvaneID, tolvaneID ?? "");
            Services.Analytics?.SetUserID(tolvaneID ?? "");
        }

        Services.CDPManager?.OnCDPRegistrationEvent -= OnCDPRegistrationCB;
        // Lowered after a failure too; otherwise RegisterOnCDP would drop later requests.
        Local.Value.IsCDPRegisterationOn = false;
    }

    private static void StoreAppsetID(string id, int scope)
    {
        Logger.Log($"AppsetID : {id} | {scope}", Color.Green);
        PrefDataManager.SetPrefValue(TolSDKPrefStrings.AppsetID, id);
    }

    private static string Stored(string key) => PrefDataManager.GetPrefValue(key, "") ?? "";
}
