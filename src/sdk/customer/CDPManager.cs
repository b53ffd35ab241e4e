/*
 * Talks to the customer-data service through one RestClient and keeps the token and player it
 * returns. Register sends the player's fields; OnRegistrationReply then stores the new token and
 * user and announces the result to the listeners. Campaign and game requests are skipped while
 * there is no token. Initialize loads the saved token, so it has to follow the unlocking of the
 * vault. Headers are set on the shared client, so those of one request remain for the next.
 */
using System.Globalization;
using System.Text.Json;

namespace Tolvane;

/// <inheritdoc cref="ICDPManagerInternal"/>
public sealed class CDPManager : ICDPManagerInternal
{
    private const string RegisterPath = "v1/profile/init";
    private const string UpdatePath = "v1/profile/update";
    private const string CampaignsPath = "v1/campaigns";
    private const string SpinGamePath = "bucketgame/spin";

    private readonly RestClient client;
    private string _BaseURL = "";
    private TolSDKCore.OnCDPRegistration? OnCDPRegistration;

    /// <summary>
    /// Passes a function, not the address itself, because the services are created before the
    /// configuration is fetched.
    /// </summary>
    public CDPManager() => client = new RestClient(() => BaseURL);

    public event TolSDKCore.OnCDPRegistration OnCDPRegistrationEvent
    {
        add => Listeners.AddOnce(ref OnCDPRegistration, value);
        remove => OnCDPRegistration -= value;
    }

    public IUserInfo? User { get; private set; }

    public string JWT { get; private set; } = "";

    /// <summary>
    /// The first address that is not empty is kept; until then each read asks the configuration
    /// again.
    /// </summary>
    public string BaseURL => _BaseURL != "" ? _BaseURL : _BaseURL = TolSDKCore.Config?.CDPBaseUrl ?? "";

    public void Initialize()
    {
        JWT = PrefDataManager.GetSecret(TolSDKPrefStrings.StrapiJWT);
        Logger.Log("CDPManager initialized", Color.Green);
    }

    public void CleanUp()
    {
        OnCDPRegistration = null;
        Log.Info("CDPManager cleaned up");
    }

    public void Register(Dictionary<string, string> dict)
    {
        // Once the service has issued a token it replaces the project key, also after a restart,
        // since Initialize loads it.
        Authorize(JWT != "" ? JWT : TolSDKCore.ProjectKey());
        NameApp();
        client.DefaultHeaders["appName"] = App.ProductName;
        client.DefaultHeaders["appVersion"] = App.Version;
        client.DefaultHeaders["packageName"] = App.BundleId;
        PostAuthRequestForCDPRegister(RegisterPath, TolSDKJsonUtility.ToJson(dict));
    }

    public void PostAuthRequestForCDPRegister(string endpoint, string jsonString)
    {
        Logger.Log(BaseURL + endpoint);
        client.Post(endpoint, jsonString, OnRegistrationReply);
    }

    public void UpdateProfile(Dictionary<string, string> dict)
    {
        Logger.Log(TolSDKJsonUtility.ToJson(CDPUserDataKeys.Masked(dict)));
        Logger.Log(BaseURL + UpdatePath, Color.Green);
        Authorize(JWT);
        client.Post(UpdatePath, TolSDKJsonUtility.ToJson(dict), reply => LogFailure("CDP UpdateProfile error: ", reply));
    }

    public void GetCampaign(Action<Campaign?> callback)
    {
        // No request is sent without a token, and the callback runs before GetCampaign returns.
        if (JWT == "")
        {
            callback(null);
            return;
        }

        Authorize(JWT);
        client.Get(CampaignsPath, reply =>
        {
            LogFailure("Failed to get campaign : ", reply);
            // Runs after a failed request too, with null, so the caller is not left waiting.
            callback(Read<Campaign>(reply));
        });
    }

    public void GetGamesData()
    {
        if (JWT == "")
            return;
        Authorize(JWT);
        NameApp();
        client.Get(SpinGamePath, reply => LogFailure("Failed to get games data : ", reply));
    }

    public void SaveJWT(string jwt) => PrefDataManager.SetSecret(TolSDKPrefStrings.StrapiJWT, JWT = jwt);

    private static void LogFailure(string lead, WebReply reply)
    {
        if (!reply.IsSuccess)
            Logger.LogError(lead + reply.Error);
    }

    /// <summary>
    /// Null stands for a failed request, malformed JSON and a JSON null alike.
    /// </summary>
    private static T? Read<T>(WebReply reply) where T : class
    {
        try
        {
            return reply.IsSuccess ? TolSDKJsonUtility.FromJson<T>(reply.Text, isSecret: true) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private void OnRegistrationReply(WebReply reply)
    {
        // A null response and one without a user both end here, so below this block response and
        // user are set.
        if (Read<CDPAuthResponse>(reply) is not { User: { } user } response)
        {
            Announce(null, new TolSDKError(TolSDKErrorCode.CDPAuth, ""));
            Logger.LogError($"CDP Authentication error: {reply.Error ?? "The reply holds no user"}");
            return;
        }

        // A reply without a token leaves the current one in use.
        if (!string.IsNullOrEmpty(response.JWT))
            SaveJWT(response.JWT);
        // Set before the announcement, so that listeners can already read User.
        User = new CDPUser(user);
        Announce(user.UserId, null);
    }

    // Dropped before they are called, so that one of them can begin the next registration.
    private void Announce(string? tolvaneID, TolSDKError? error) =>
        Interlocked.Exchange(ref OnCDPRegistration, null)?.Invoke(tolvaneID, error);

    private void Authorize(string token) => client.DefaultHeaders["Authorization"] = "Bearer " + token;

    private void NameApp() =>
        client.DefaultHeaders["AppId"] = (TolSDKCore.CDPConfig?.AppID ?? 0).ToString(CultureInfo.InvariantCulture);
}
