/*
 * Checks the SDK's customer requests over real HTTP against a LoopbackServer, whose Answer the
 * tests replace to play success, failure or silence. The constructor points the configuration at
 * that server, and Register sends the first request. The token in its reply then signs the later
 * ones. Tests read server.Requests for what was sent, and the SDK's own state for what was kept.
 * Two of them add a second server to see whether the token leaks to another host.
 */
using System.Text.Json;
using Thawline.Services;
using Tolvane;
using Sdk = Tolvane.Services;

namespace Thawline.Tests;

public sealed class CustomerDataTests : IDisposable
{
    /// <summary>
    /// The token's text differs from the project key, so the headers show which of the two was
    /// sent. The ë in the name tests the encoding on the way in.
    /// </summary>
    private const string Welcome =
        """{"jwt":"issued","user":{"tolvaneId":"p-7","username":"Zoë","photourl":"http://a.invalid/z"}}""";

    private readonly LoopbackServer server = new() { Answer = _ => (200, Welcome) };
    private readonly SdkGame game;

    /// <summary>
    /// The server is created by its field initializer, which runs before this body, so its address
    /// is known when the configuration is written.
    /// </summary>
    public CustomerDataTests() => game = new SdkGame(config =>
    {
        config["cdp_base_url"] = server.Address + "api/";
        config["cdpconfig"]!["appId"] = 4711;
        SdkGame.Units(config)[0]!["crosspromo_override"] = true;
    });

    public void Dispose()
    {
        server.Dispose();
        game.Dispose();
    }

    [Fact]
    public void TheFourRequestsGoOverTheWireWithTheirMethodsPathsHeadersAndBodies()
    {
        ITolSDK sdk = game.Register();
        void UpdateProfile() => sdk.UpdateUserProfile(new() { ["userName"] = "Zoë ☃" });
        // A step after each call sends the requests one by one, which makes the order compared
        // below dependable.
        foreach (Action call in (Action[])[UpdateProfile, Sdk.CampaignManager.RefreshCampaign, Sdk.CDPManager.GetGamesData])
        {
            call();
            game.Driver.Step();
        }

        LoopbackServer.Request[] seen = [.. server.Requests];
        // Three calls but four requests: the first comes from Register. The api part of each path
        // shows that the path in the base address is kept.
        Assert.Equal(
            ["POST /api/v1/profile/init", "POST /api/v1/profile/update", "GET /api/v1/campaigns", "GET /api/bucketgame/spin"],
            seen.Select(request => request.Line));
        // Registration has no token yet and uses the project key; the requests after it carry the
        // token from the reply.
        Assert.Equal(
            ["Bearer " + RemoteTemplate.ProjectKey, "Bearer issued", "Bearer issued", "Bearer issued"],
            seen.Select(request => request.Headers["Authorization"]));
        Assert.All(seen, request => Assert.Equal(
            ["4711", App.ProductName, App.Version, App.BundleId],
            ((string[])["AppId", "appName", "appVersion", "packageName"]).Select(name => request.Headers[name])));
        Assert.Equal(
            new Dictionary<string, string>
            {
                ["appsetId"] = TolSDKCore.AppsetID(),
                ["deviceToken"] = TolSDKCore.FCMToken(),
                ["firebasePseudoId"] = TolSDKCore.FirebasePseudoID(),
            },
            Fields(seen[0]));
        Assert.StartsWith("application/json", seen[1].Headers["Content-Type"]);
        Assert.Equal("{\"userName\":\"Zoë ☃\"}", seen[1].Body);
        Assert.Equal(
            ("p-7", "Zoë", "/z"), (sdk.UserInfo?.UserId, sdk.UserInfo?.DisplayName, sdk.UserInfo?.PhotoUrl?.AbsolutePath));
    }

    /// <summary>
    /// Status 0 makes Answer return null, which leaves the request without a reply until it times
    /// out. The last two rows succeed as HTTP but bring no user, and a token alone does not count
    /// as a registration.
    /// </summary>
    [Theory]
    [InlineData(401, Welcome, "HTTP 401")]
    [InlineData(500, "", "HTTP 500")]
    [InlineData(0, "", "timeout")]
    [InlineData(200, "<html>", "no user")]
    [InlineData(200, "{\"jwt\":\"half\"}", "no user")]
    public void AFailedRegistrationStoresNothingAndLeavesTheWayOpenForTheNext(int status, string body, string why)
    {
        server.Answer = _ => status == 0 ? null : (status, body);
        TimeSpan usual = Host.Service<Web>().DefaultTimeout;
        // Only the row without a reply gets the short limit, to save the test the usual wait.
        Host.Service<Web>().DefaultTimeout = status == 0 ? TimeSpan.FromSeconds(0.5) : usual;
        TolSDKError? heard = null;
        Sdk.CDPManager.OnCDPRegistrationEvent += (_, error) => heard = error;

        Assert.Null(game.Register().UserInfo);
        // Listeners get the error code with an empty message. The reason is found only in the
        // logged error checked below.
        Assert.Equal((TolSDKErrorCode.CDPAuth, ""), (heard?.ErrorCode, heard?.Message));
        // Matters most for the row that did bring a token: it must not be stored without its user.
        Assert.False(TolSDKCore.IsTolvaneIDAvailable() || Prefs.Has("strapi_jwt1.0.1"));
        Assert.Contains(why, Assert.Single(game.Driver.Errors));
        game.Driver.ExpectError("CDP Authentication error: ");

        (server.Answer, Host.Service<Web>().DefaultTimeout) = (_ => (200, Welcome), usual);
        // The same game registers again without a restart, so the failure left nothing behind that
        // blocks a retry.
        Assert.NotNull(game.Register().UserInfo);
    }

    [Fact]
    public void LaterRequestsOnlyLogTheirFailuresAndAReplyWithoutATokenKeepsTheOldOne()
    {
        ITolSDK sdk = game.Register();
        server.Answer = _ => (500, "");
        sdk.UpdateUserProfile([]);
        Sdk.CampaignManager.RefreshCampaign();
        Sdk.CDPManager.GetGamesData();
        game.Driver.Step();
        Array.ForEach(
            ["CDP UpdateProfile error: ", "Failed to get campaign : ", "Failed to get games data : "], game.Driver.ExpectError);

        // One body answers both requests: its data is a number where campaigns need a list, and
        // its token is empty. The new user p-8 is taken over while the token stays the issued one.
        server.Answer = _ => (200, """{"jwt":"","user":{"tolvaneId":"p-8"},"data":7}""");
        Sdk.CampaignManager.RefreshCampaign();
        Assert.Equal(("p-8", "issued"), (game.Register().UserInfo?.UserId, Sdk.CDPManager.JWT));
        Assert.False(Sdk.CampaignManager.IsCampaignAvailable());
    }

    [Fact]
    public void TheTokenDoesNotFollowACampaignToAnotherHost()
    {
        using var stranger = new LoopbackServer();
        game.Register();
        // The image lies on the other server, so fetching it sends a request beyond the host that
        // issued the token.
        server.Answer = _ => (200, $$"""{"data":[{"imageUrl":"{{stranger.Address}}a.png","redirectUrl":"http://a.invalid/"}]}""");
        game.Driver.Run(31f);

        // Single also proves that the request arrived; without it, a missing header would prove
        // nothing.
        Assert.DoesNotContain("Authorization", Assert.Single(stranger.Requests).Headers.Keys);
        game.Driver.ExpectError("Error in fetching image from ");
    }

    [Fact]
    public void TheTokenDoesNotFollowARedirectToAnotherHost()
    {
        using var stranger = new LoopbackServer { Answer = _ => (200, Welcome) };
        game.Register();
        (server.Answer, server.Location) = (_ => (307, ""), stranger.Address + "v1/campaigns");
        Sdk.CampaignManager.RefreshCampaign();
        game.Driver.Step();
        game.Driver.RunUntil(() => !stranger.Requests.IsEmpty, 5f);

        Assert.DoesNotContain("Authorization", Assert.Single(stranger.Requests).Headers.Keys);
    }

    /// <summary>
    /// Account wins over phone, and phone over games, wherever they stand in the list. A null for
    /// the fields means that no registration is sent at all.
    /// </summary>
    [Theory]
    [InlineData(new[] { "phone", "account" }, AuthProvider.Google, "userName email")]
    [InlineData(new[] { "games", "phone" }, AuthProvider.PhoneNumber, "phoneNumber")]
    [InlineData(new[] { "games" }, AuthProvider.GPGS, "userName email gpgsId")]
    [InlineData(new[] { "unheard of" }, AuthProvider.None, null)]
    public void ARealSignInRegistersWhatItsProviderKnowsAndAnyOtherIsSignedOut(
        string[] providers, AuthProvider expected, string? fields)
    {
        ITolSDK sdk = game.Start();
        // Stored for each row, though only the games sign-in may send it.
        PrefDataManager.SetPrefValue(TolSDKPrefStrings.GPGSId, "g-1");
        Host.Service<LocalCloudAuth>().SignIn(new CloudUser("u-1") { ProviderIds = providers });
        game.Driver.Run(0.2f);

        Assert.Equal(expected, sdk.Authenticator.AuthProvider);
        // The last three fields are the device identifiers sent with each registration, so they
        // are cut off. SingleOrDefault gives null for no request and throws if there was more than
        // one.
        Assert.Equal(
            fields, server.Requests.Select(request => string.Join(' ', Fields(request).Keys.SkipLast(3))).SingleOrDefault());
    }

    private static Dictionary<string, string> Fields(LoopbackServer.Request request) =>
        JsonSerializer.Deserialize<Dictionary<string, string>>(request.Body)!;
}
