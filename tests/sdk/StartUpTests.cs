using System.Text.Json.Nodes;
using Thawline.Services;
using Tolvane;
using Sdk = Tolvane.Services;

namespace Thawline.Tests;

public sealed class StartUpTests
{
    [Fact]
    public void AFirstRunSignsInOnceAndRegistersAndASecondRunUsesTheToken()
    {
        using var game = new SdkGame();
        ITolSDK sdk = game.Register();
        (string token, string? player) = (Sdk.CDPManager.JWT, sdk.UserInfo?.UserId);
        Assert.NotEmpty(token);
        Assert.Equal(player, TolSDKCore.GetTolvaneID());
        Assert.All([TolSDKCore.FirebasePseudoID(), TolSDKCore.AppsetID(), TolSDKCore.FCMToken()], Assert.NotEmpty);
        Assert.Equal(AuthProvider.None, sdk.Authenticator.AuthProvider);

        game.Driver.Restart();
        game.Start();
        Assert.Equal(token, Sdk.CDPManager.JWT);
        Assert.True(Sdk.CampaignManager.IsCampaignAvailable());
        // Events belongs to SdkGame and outlives the restart, so a single "login" over both runs
        // means the second one did not sign in again.
        Assert.Single(game.Events, "login");
        Assert.Equal(player, game.Register().UserInfo?.UserId);
    }

    [Theory]
    [InlineData(SceneIndex.Loader)]
    [InlineData(SceneIndex.CrystalReach)]
    public void WhicheverSceneComesFirstTheGameRegistersAndHasItsAdsAndRemoteValues(int scene)
    {
        // Uses the bare Driver with a real scene, because SdkGame would set its own configuration
        // and, by default, an empty scene.
        using var game = new Driver(scene);
        game.RunUntil(() => TolSDKCore.IsTolvaneIDAvailable() && Thawline.Game.RemoteConfigValues.dataReady);
        game.RunUntil(Sdk.AdManager.IsBannerDisplayed);
        Assert.Equal(3, Sdk.RemoteConfig.GetValue<int>("skip_free_amount"));
    }

    [Theory]
    [InlineData(401)]
    [InlineData(500)]
    [InlineData(0)]
    [InlineData(200)]
    public void TheLandPlaysOnWhenTheCustomerDataServiceFails(int status)
    {
        // Status 0 stands for a server that accepts the request and never answers. With 200 the
        // failure lies in the body, which is not JSON.
        using var server = new LoopbackServer { Answer = _ => status == 0 ? null : (status, "<html>") };
        using var game = new SdkGame(
            config => config["cdp_base_url"] = server.Address, scene: SceneList.All[SceneIndex.CrystalReach]);
        // Shortens the wait for the case without an answer, so that it too ends in an error within
        // the minute played.
        Host.Service<Web>().DefaultTimeout = TimeSpan.FromSeconds(2);
        game.Driver.Run(60f);

        game.Driver.ExpectError("CDP Authentication error: ");
        // One request in sixty seconds: a failed registration is not repeated by itself while the
        // game goes on.
        Assert.Single(server.Requests);
        Assert.True(Thawline.Game.RemoteConfigValues.dataReady && Sdk.AdManager.IsRewardVideoReady(AdTest.TestRewardVideoID));
        // The game's clock has to show the full minute, so the failure neither paused nor slowed
        // play.
        Assert.InRange(Clock.Now, 59.9, 60.1);
    }

    [Fact]
    public void WaitingCallersAreAnsweredInOrderDespiteOneThatThrowsAndLaterOnesAtOnce()
    {
        using var game = new SdkGame();
        var heard = new List<int>();
        // These three are queued, as nothing has run yet. The second throws, and the third must
        // still be answered after it.
        TolSDK.Initialize(_ => heard.Add(1));
        TolSDK.Initialize(_ => throw new InvalidOperationException("A caller's fault"));
        TolSDK.Initialize(_ => heard.Add(2));
        Assert.Null(TolSDK.SharedInstance);
        game.Driver.ExpectError("TolSDK not initialized");

        game.Start();
        // No frame runs between this call and the assertion, so a caller that comes after start-up
        // has to be answered inside Initialize itself.
        TolSDK.Initialize(_ => heard.Add(3));
        Assert.Equal([1, 2, 3], heard);
        game.Driver.ExpectError("A caller's fault");
    }

    /// <summary>
    /// Null removes the entry altogether. "17" is valid JSON but no object, and is reported as if
    /// the entry were absent, while "null" counts as a configuration without its "cdpconfig". The
    /// third text breaks off in the middle, and the fourth has a value of the wrong kind, whose
    /// path the message names.
    /// </summary>
    [Theory]
    [InlineData(null, "hold no \"tolsdk_config\"")]
    [InlineData("17", "hold no \"tolsdk_config\"")]
    [InlineData("{\"cdpconfig\": {\"projectKey\": \"hush\"", "is malformed")]
    [InlineData("{\"country_code\": \"far\", \"cdpconfig\": {}}", "is malformed at $.country_code")]
    [InlineData("{}", "lacks \"cdpconfig\"")]
    [InlineData("null", "lacks \"cdpconfig\"")]
    public void ABadConfigurationIsReportedAndTriedAgainEveryTenSeconds(string? text, string complaint)
    {
        using var game = new SdkGame();
        // Kept so that the same game can be given its working configuration back at the end.
        string sound = SdkGame.Cloud.Template[ConfigKeys.TolSDKConfig];
        SdkGame.Cloud.Template.Remove(ConfigKeys.TolSDKConfig);
        if (text is not null)
            SdkGame.Cloud.Template[ConfigKeys.TolSDKConfig] = text;

        // With ten seconds between attempts, 25 seconds hold three of them, at about 0, 10 and 20.
        game.Driver.Run(25f);
        Assert.Equal(TolSDKState.Error, TolSDKCore.State);
        Assert.Equal(3, game.Logged("Failed to initialize Native SDK: "));
        // A retry repeats the configuration step but not the Firebase one that has already
        // succeeded.
        Assert.Equal(1, game.Logged("Firebase initialized !"));
        // "hush" is the project key in the malformed text; a complaint about that text must not
        // quote it.
        Assert.Equal(0, game.Logged("hush"));
        game.Driver.ExpectError(complaint);

        SdkGame.Cloud.Template[ConfigKeys.TolSDKConfig] = sound;
        // Start waits for the next attempt to succeed, so recovery needs no restart.
        Assert.True(game.Start().AdManager.IsRewardVideoReady(AdTest.TestRewardVideoID));
    }

    [Theory]
    [InlineData(DependencyStatus.Missing, null, "Failed to initialize firebase")]
    [InlineData(null, null, "Failed to initialize firebase")]
    [InlineData(DependencyStatus.Available, FetchFailure.Throttled, "Failed to fetch remote config")]
    public void StartUpOutlastsACloudThatFailsForAWhile(DependencyStatus? check, FetchFailure? fetch, string message)
    {
        // The failure has to be set by steer, before the first attempt; setting it after start-up
        // began would come too late.
        using var game =
            new SdkGame(steer: _ => (Host.Service<LocalCloud>().Dependencies, SdkGame.Cloud.Failure) = (check, fetch));
        game.Driver.Run(1f);
        game.Driver.ExpectError("Failed to initialize Native SDK: " + message);
        // Two of the three cases log this as well. Remove does nothing when the text is absent, so
        // the third case passes through unharmed.
        game.Driver.Errors.Remove("Failed to initialize Firebase !");

        (Host.Service<LocalCloud>().Dependencies, SdkGame.Cloud.Failure) = (DependencyStatus.Available, null);
        game.Start();
        // The first attempt fails at once and the next comes ten seconds later. The upper bound
        // leaves room for the 0.2 seconds that Start plays on after success.
        Assert.InRange(game.Driver.Seconds, 10, 11);
    }

    [Fact]
    public void TheLeastConfigurationStartsAndAUnitOfUnknownTypeHoldsUpNoOther()
    {
        // The block disposes of this game before the next is built, since Host.Service reaches the
        // running game statically.
        using (var bare = new SdkGame(steer: _ => SdkGame.Cloud.Template[ConfigKeys.TolSDKConfig] = "{\"cdpconfig\":{}}"))
            Assert.True(bare.Start().AdManager.IsInitialized);

        // Put at the front, so that the ads behind it load only if the unknown unit is passed over
        // rather than ending the work.
        using var game = new SdkGame(config => SdkGame.Units(config).Insert(0, new JsonObject { ["type"] = "hologram" }));
        Assert.True(game.Start().AdManager.IsInterstitialReady(AdTest.TestInterstitialID));
        game.Driver.ExpectError("unknown ad type");
    }

    [Fact]
    public void IdsThatCannotBeHadStayEmptyAndAFailedSignInIsTriedOnTheNextRun()
    {
        bool fails = true;
        using var game = new SdkGame(steer: _ =>
        {
            Host.Service<LocalDevice>().FailsAppSetId = Host.Service<LocalCloud>().FailsToken = fails;
            Host.Service<LocalCloudAuth>().SignInOutcome = fails ? TaskStatus.Faulted : TaskStatus.RanToCompletion;
        });
        Assert.NotNull(game.Register().UserInfo);
        // Joined, the three are empty only if each of them is.
        Assert.Equal("", TolSDKCore.AppsetID() + TolSDKCore.FCMToken() + TolSDKCore.FirebasePseudoID());
        game.Driver.ExpectError("sign-in failed");

        fails = false;
        game.Driver.Restart();
        game.Start();
        Assert.NotEmpty(TolSDKCore.FirebasePseudoID());
    }

    [Fact]
    public void AnalyticsThatRefuseEveryEventHoldUpNeitherSignInNorRegistration()
    {
        using var game = new SdkGame(steer: _ => Host.Service<LocalAnalytics>().FailsCloud = true);
        game.Register();
        Assert.True(TolSDKCore.IsTolvaneIDAvailable() && TolSDKCore.FirebasePseudoID() != "");
        // The event is lost, yet the pseudo ID above shows that the sign-in it reports went
        // through.
        Assert.DoesNotContain("login", game.Events);
        game.Driver.ExpectError("Analytics refused an event");
    }

    [Fact]
    public void AControllerForAGameThatSignsPlayersInItselfHandsOutThePlaceholderWithAWarningEachTime()
    {
        using var game = new SdkGame();
        game.Start();
        TolSDKController first = Singleton<TolSDKController>.Required;
        first.Destroy();
        // Lets the removal take effect before the entity is given its second controller.
        game.Driver.Step();
        first.Entity.Add(new TolSDKController { Config = new(UseExternalAuthentication: true) });

        ITolSDK sdk = game.Start();
        // The property is read twice on purpose: each read has to log its own warning, which the
        // count of two below confirms.
        Assert.All([sdk.Authenticator, sdk.Authenticator], reader => Assert.IsType<Tolvane.Dummy.DummyAuthenticator>(reader));
        // RemoveAll returns how many it took out, so this line both counts the warnings and claims
        // them.
        Assert.Equal(2, game.Driver.Errors.RemoveAll(error => error.StartsWith("Accessing dummy authenticator")));
        Assert.True(sdk.AdManager.IsRewardVideoReady(AdTest.TestRewardVideoID));
    }

    [Fact]
    public void DestroyingTheControllerCleansTheServicesUpFromLastToFirst()
    {
        using var game = new SdkGame();
        game.Start();
        Singleton<TolSDKController>.Required.Entity.Destroy();
        game.Driver.Run(0.1f);

        // Takes the first word of each clean-up line, which is the service's name, in the order
        // logged. TolSDK therefore goes first and the in-app messaging handler last.
        string[] cleaned = [.. game.Lines.Where(line => line.Contains("cleaned up")).Select(line => line.Split(' ')[0])];
        Assert.Equal(["TolSDK", "FirebaseAuthenticator"], cleaned[..2]);
        Assert.Equal("FirebaseInAppMessagingHandler", cleaned[^1]);
        Assert.Null(Sdk.AdManager);
    }

    [Fact]
    public void TheSameSeedGivesTheSameSaveButForTheSealedSecrets()
    {
        static Dictionary<string, object> Play()
        {
            using var game = new SdkGame();
            game.Register();
            // Copied, so that the comparison does not depend on a game that has been disposed of.
            return new Dictionary<string, object>(game.Driver.Store.Load());
        }

        // Except compares key and value together, so what remains are entries whose values differ
        // between two identical runs. Sealing gives another result each time; anything else in
        // this list would mean that play is not repeatable.
        Assert.Equal(["fcm_token1.0.1", "project_key1.0.1", "strapi_jwt1.0.1"], Play().Except(Play()).Select(entry => entry.Key).Order());
    }
}
