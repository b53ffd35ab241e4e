using System.Text.Json;
using Thawline.Services;

namespace Thawline.Tests;

public sealed class StandInTests
{
    [Fact]
    public void TheAnalyticsFilesStayWithinTheirBoundAndHoldWholeLines()
    {
        using var game = new Driver(_ => { });
        Host.Service<AnalyticsJournal>().MaxBytes = 1000;
        for (int count = 0; count < 200; count++)
            Host.Service<IGameAnalytics>().DesignEvent($"Count:{count}");

        string[] files = Directory.GetFiles(game.DataFolder, "analytics*");
        Assert.Equal(2, files.Length);
        Assert.All(files, file => Assert.InRange(new FileInfo(file).Length, 1, 1000));
        // Sorted by name, the files give their events from oldest to newest. A line cut in half
        // would make the parser throw.
        string?[] events = [.. files.Order().SelectMany(File.ReadLines)
            .Select(line => JsonElement.Parse(line).GetProperty("event").GetString())];
        // What survives must be an unbroken run up to the newest event: with 30 lines left,
        // Count:170 to Count:199.
        Assert.Equal(Enumerable.Range(200 - events.Length, events.Length).Select(count => $"Count:{count}"), events);
    }

    /// <summary>
    /// The project key opens the profile's init but not the campaigns. A header value with a line
    /// break gives code 0, not an HTTP status, and the promo path answers 404 without asking for a
    /// token.
    /// </summary>
    [Theory]
    [InlineData("POST", "v1/profile/init", "Bearer thawline-local-project", 200)]
    [InlineData("POST", "v1/profile/init", "Bearer guess", 401)]
    [InlineData("GET", "v1/campaigns", "Bearer thawline-local-project", 401)]
    [InlineData("GET", "v1/campaigns", "Bearer player.forged", 401)]
    [InlineData("POST", "v1/profile/update", "Bearer ", 401)]
    [InlineData("GET", "probe", "a\r\nInjected: b", 0)]
    [InlineData("GET", "promo/none.png", "", 404)]
    public void TheLocalPublisherChecksTheBearerToken(string method, string path, string authorization, int status)
    {
        using var game = new Driver(_ => { });
        WebReply? reply = null;
        var request = new WebRequest(new HttpMethod(method), Web.LocalAddress + path)
        {
            JsonBody = "{}",
            Headers = [new("Authorization", authorization)],
        };
        request.Send(answer => reply = answer);
        // The answer must not arrive inside Send; callers get it during a later step.
        Assert.Null(reply);
        game.Step();
        Assert.Equal(status, reply?.Code);
    }
}
