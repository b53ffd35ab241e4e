namespace Thawline.Tests;

public sealed class WarmUpTests
{
    // The game ignores a failed rehearsal and merely starts slower, so only this would tell.
    [Fact]
    public Task TheRehearsalGetsThrough() => WarmUp.Rehearse();
}
