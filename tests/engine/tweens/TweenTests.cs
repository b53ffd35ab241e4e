/*
 * Checks where tweens pass, where they end and when they call back. Each test starts tweens on the
 * one entity of the scene, runs the driver for part or all of their time, and reads the entity's
 * position or scale.
 */
namespace Thawline.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly Driver game = new(root => root.Child("Thing"));

    private static Entity Thing => Scenes.Root.Children[0];

    public void Dispose() => game.Dispose();

    [Fact]
    public void AJumpRisesByItsPowerAndLandsExactly()
    {
        Thing.TweenJump(new Vector3(3f, 0f, 1f), power: 2f, seconds: 1f);

        // Halfway through, the jump is at its top, 2 above the ground. The two runs add up to 1.1
        // seconds, past the end, where the landing must be exact and not merely near.
        game.Run(0.5f);
        Assert.Equal(2f, Thing.Position.Y, tolerance: 0.02f);

        game.Run(0.6f);
        Assert.Equal(new Vector3(3f, 0f, 1f), Thing.Position);
    }

    [Fact]
    public void OverlappingShakesLeaveNothingBehind()
    {
        Thing.ShakeScale(0.5f, 1f);
        game.Run(0.12f);
        Assert.NotEqual(Vector3.One, Thing.LocalScale);
        // The punch starts while the shake holds the scale off its rest. If it took that scale as
        // the one to return to, an offset would remain after both have ended.
        Thing.PunchScale(Vector3.One, 0.5f);
        game.Run(1f);

        Assert.InRange(Vector3.Distance(Vector3.One, Thing.LocalScale), 0f, 1e-4f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyCompletingReachesTheEndAndCallsBack(bool complete)
    {
        int calls = 0;
        Thing.TweenScale(3f, 1f).OnComplete(() => calls++);
        game.Run(0.2f);
        Thing.KillTweens(complete);
        // Runs well past the tween's second, so that a killed tween which still moved or called
        // back would show.
        game.Run(2f);

        Assert.Equal((complete, complete ? 1 : 0), (Thing.LocalScale.X == 3f, calls));
    }

    [Fact]
    public void ASequenceTakesEachStepFromWhereTheLastEndedInEveryLoop()
    {
        List<float> seen = [];
        Tween.Sequence(Thing)
            .Append(Thing.TweenScale(2f, 0.3f))
            .AppendCallback(() => seen.Add(Thing.LocalScale.X))
            .AppendInterval(0.2f)
            .Append(Thing.TweenScale(5f, 0.3f))
            .AppendCallback(() => seen.Add(Thing.LocalScale.X))
            .WithLoops(2);
        // A loop takes 0.3 + 0.2 + 0.3 = 0.8 seconds, so both end within 2. The second starts at 5
        // and must still reach 2 first.
        game.Run(2f);

        Assert.Equal([2f, 5f, 2f, 5f], seen);
    }
}
