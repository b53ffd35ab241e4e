/*
 * Checks that secrets stay out of what a debug run writes, and that the game copes when their
 * stored form is plain or their keys are damaged. The tests play through SdkGame, which gathers
 * the log, and then read the save and the data folder directly. A restart keeps both, so what one
 * run stored can be altered before the next one reads it.
 */
using Tolvane;
using Sdk = Tolvane.Services;

namespace Thawline.Tests;

public sealed class SecretsTests
{
    [Fact]
    public void AfterADebugRunNoSecretIsInTheClearInTheLogTheSaveOrAnyFile()
    {
        using var game = new SdkGame();
        ITolSDK sdk = game.Register();
        sdk.UpdateUserProfile(new() { [CDPUserDataKeys.FCMToken] = TolSDKCore.FCMToken() });
        OpenLoyaltyPage(game);

        string log = string.Join('\n', game.Lines);
        string[] files = Directory.GetFiles(game.Driver.DataFolder, "*", SearchOption.AllDirectories);
        string written = log + string.Concat(game.Driver.Store.Load().Values) + string.Concat(files.Select(File.ReadAllText));
        // Shows that the search covers the file the remote configuration is kept in, so the
        // absences below mean something.
        Assert.Contains(game.PathOf("remote_config.json"), files);
        Assert.Contains("<color=#FFEB04FF>LOG : FCM token recieved : ********</color>", log);
        Assert.DoesNotContain(TolSDKCore.FCMToken(), written);
        Assert.DoesNotContain(RemoteTemplate.ProjectKey, written);
        Assert.DoesNotContain(Sdk.CDPManager.JWT, written);
        // The running game can still read the project key, so it is missing from the files because
        // of how it is stored, not because it was never there.
        Assert.Contains(RemoteTemplate.ProjectKey, sdk.RemoteConfig.GetValue<string>(ConfigKeys.TolSDKConfig));
    }

    [Fact]
    public void ATokenStoredInTheClearIsStillReadAndIsSealed()
    {
        using var game = new SdkGame();
        game.Register();
        string token = Sdk.CDPManager.JWT;
        // Replaces the stored entry with the bare token, which the next start has to accept and
        // then rewrite.
        Prefs.SetString("strapi_jwt1.0.1", token);

        game.Driver.Restart();
        game.Start();
        Assert.Equal(token, Sdk.CDPManager.JWT);
        Assert.DoesNotContain(token, Prefs.GetString("strapi_jwt1.0.1"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WithItsKeysLostOrGarbledTheGameRegistersAfresh(bool lost)
    {
        using var game = new SdkGame();
        game.Register();
        foreach (string key in Directory.GetFiles(game.PathOf("keys")))
        {
            File.WriteAllText(key, "<key");
            if (lost)
                File.Delete(key);
        }

        game.Driver.Restart();
        game.Start();
        // Starting does not register, so the unreadable token shows up as an empty one until
        // Register fetches another.
        Assert.Empty(Sdk.CDPManager.JWT);
        Assert.NotNull(game.Register().UserInfo);
    }

    [Fact]
    public void ABaseAddressThatLacksItsSlashSendsTheTokenToNoOtherHost()
    {
        using var misspelt = new SdkGame(config => config["cdp_base_url"] = Web.LocalAddress.TrimEnd('/'));
        TolSDKError? heard = null;
        misspelt.Start();
        // Has to be subscribed before Register, since the failure is raised while registration
        // runs.
        Sdk.CDPManager.OnCDPRegistrationEvent += (_, error) => heard = error;

        Assert.Null(misspelt.Register().UserInfo);
        Assert.Equal(TolSDKErrorCode.CDPAuth, heard?.ErrorCode);
        misspelt.Driver.ExpectError("CDP Authentication error: The address leaves the service's host");
    }

    private static void OpenLoyaltyPage(SdkGame game)
    {
        Sdk.LoyaltyManager.OpenLoyaltyScreen();
        TolSDKCore.RegisterOnCDP(null);
        game.Driver.Run(31f);
        // Assert.Single also proves that the two calls above open one page between them, not two.
        Assert.EndsWith("token=" + Sdk.CDPManager.JWT, Assert.Single(game.Opened).AbsoluteUri);
    }
}
