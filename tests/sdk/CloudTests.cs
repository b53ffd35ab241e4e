/*
 * Checks how the SDK handles pushed messages and analytics events in a started SdkGame. Messages
 * enter through LocalCloud and are judged by the log once a step has run; events enter through
 * Sdk.Analytics and are read back from the journal file.
 */
using System.Text.Json;
using Thawline.Services;
using Tolvane;
using Sdk = Tolvane.Services;

namespace Thawline.Tests;

public sealed class CloudTests
{
    [Fact]
    public void PushMessagesAreLoggedUntilTheSdkIsTornDown()
    {
        using var game = new SdkGame();
        game.Start();
        LocalCloud cloud = Host.Service<LocalCloud>();
        cloud.Push(new PushMessage(new PushNotification("Hi", "There"), new Dictionary<string, string> { ["gift"] = "5" }));
        game.Driver.Step();
        Assert.Equal(1, game.Logged("LOG : FCM message recieved : Hi There</color>"));
        Assert.Equal(1, game.Logged("LOG : key : gift value : 5</color>"));

        Singleton<TolSDKController>.Required.Entity.Destroy();
        game.Driver.Step();
        cloud.Push(new PushMessage(Data: new Dictionary<string, string>()));
        game.Driver.Step();
        // The one entry comes from the first message. A second would mean that the handler had
        // outlived the destroyed controller.
        Assert.Equal(1, game.Logged("OnMessageReceived"));
    }

    [Fact]
    public void EventsReachTheJournalWithTheirParametersInOrderAndAnEmptySetSendsNothing()
    {
        using var game = new SdkGame();
        game.Start();
        Sdk.Analytics.PostEvent("paid", new Dictionary<string, string> { ["value"] = "0.5", ["currency"] = "USD" });
        Sdk.Analytics.PostEvent("nothing", []);
        Sdk.Analytics.PostEvent("nothing", (Dictionary<string, string>?)null);

        JsonElement paid = File.ReadLines(game.PathOf(AnalyticsJournal.FileName)).Select(line => JsonElement.Parse(line))
            .Single(line => line.GetProperty("event").GetString() == "paid");
        // Properties are enumerated in the order in which they stand in the file, so this compares
        // order as well as names.
        Assert.Equal(["value", "currency"], paid.GetProperty("parameters").EnumerateObject().Select(member => member.Name));
        Assert.DoesNotContain("nothing", game.Events);
        // RemoveAll both counts the errors and takes them off the list: one for the empty set, one
        // for null.
        Assert.Equal(2, game.Driver.Errors.RemoveAll(error => error == "Params dictionary empty !"));
    }
}
