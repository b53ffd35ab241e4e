/*
 * Watches the no-internet dialog and counts its probes through the publisher's Requested event.
 * The constructor goes offline before any time runs, so both tests begin in an outage and then
 * switch IsOffline.
 */
using Thawline.Services;

namespace Thawline.Tests;

public sealed class CheckConnectionTests : IDisposable
{
    private readonly Driver game = new(root => NoInternetScreen.Build(root));
    private int probes;

    public CheckConnectionTests()
    {
        Publisher.IsOffline = true;
        Publisher.Requested += _ => probes++;
    }

    private static LocalPublisher Publisher => Host.Service<LocalPublisher>();

    private static CheckConnection Check => Scenes.Root.Get<CheckConnection>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void OfflineItProbesThriceAtOnceAndThenKeepsOneChainHoweverLongThatLasts()
    {
        game.Run(1f);
        Assert.Equal((3, true), (probes, Check.NoInternetDialog.IsActive));

        game.Run(300f);
        probes = 0;
        game.Run(60f);
        // One chain probes about every 4.5 seconds, which makes 13 or 14 a minute. A second chain
        // left over from the long outage would roughly double that.
        Assert.InRange(probes, 13, 14);

        Publisher.IsOffline = false;
        game.RunUntil(() => !Check.NoInternetDialog.IsActive, 5.2f);
        game.Run(6f);
        probes = 0;
        game.Run(60f);
        // Online, the pace drops to two probes a minute.
        Assert.Equal(2, probes);
    }

    [Fact]
    public void TheButtonChecksForAWhileAndTheNextOutageOffersItAgain()
    {
        game.TapButton("Try again");
        game.Run(3.9f);
        Assert.True(Check.CheckingConnection.IsActive);
        // The checking view lasts past 3.9 seconds and must give way by 5.2.
        game.RunUntil(() => Check.NoInternetBg.IsActive, 1.3f);

        game.Run(4f);
        game.TapButton("Try again");
        Publisher.IsOffline = false;
        game.Run(10f);
        Assert.False(Check.NoInternetDialog.IsActive);

        Publisher.IsOffline = true;
        game.RunUntil(() => Check.NoInternetDialog.IsActive);
        game.TapButton("Try again");
    }
}
