/*
 * Checks curves, animator states, clip events and single clips by running a game without drawing
 * it. Stage builds a rig with one child named Arm, the name the Raised clip moves, and returns the
 * running game for the caller to dispose. Time and events advance with each step, while an
 * animator's pose reaches the entities at PrepareToDraw, so pose checks call that first.
 */
namespace Thawline.Tests;

public sealed class AnimationTests
{
    private static readonly Clip Rest = Clips.Loop("Rest", 1f);
    private static readonly Clip Raised = Clips.Loop("Raised", 1f).Shift("Arm", y: 2f);

    [Fact]
    public void ACurveKeepsItsLaterSamplesWhenOldKeysAreDropped()
    {
        // Keys come out of order, and the second key at time 1 replaces the first: halfway from 5
        // to 10 is 7.5, where the dropped value 0 would give 2.5. Outside the keys the end values
        // hold.
        Curve curve = new Curve().AddKey(2f, 20f).AddKey(0f, 5f).AddKey(1f, 0f).AddKey(1f, 10f);
        Assert.Equal([5f, 7.5f, 15f, 20f], new[] { -1f, 0.5f, 1.5f, 9f }.Select(curve.Sample));

        // The key at 1 lies before the cut but has to stay, since the value at 1.5 is drawn
        // between it and the key at 2.
        curve.DropBefore(1.5f);

        Assert.Equal((1f, 15f), (curve.StartTime, curve.Sample(1.5f)));
    }

    /// <summary>
    /// A hundred frames of 0.02 make 2 seconds, or four loops of 0.5 at speed 1. At speed 200 a
    /// single frame spans eight loops, and the event must come for each.
    /// </summary>
    [Theory]
    [InlineData(1f, 4)]
    [InlineData(2.5f, 10)]
    [InlineData(200f, 800)]
    [InlineData(0f, 0)]
    public void EventsComeOnceALoopAtAnySpeedThoughNothingIsDrawn(float speed, int expected)
    {
        int hits = 0;
        using Driver game = Stage(out Animator animator, Clips.Loop("Cut", 0.5f).Event(0.5f, _ => hits++).AsState(0, "Mul"));
        animator.SetFloat("Mul", speed);

        for (int frame = 0; frame < 100; frame++)
            game.Step(0.02f);

        Assert.Equal(expected, hits);
    }

    [Fact]
    public void StatesFadeFromTheRestPoseAndArePosedOnlyForDrawing()
    {
        using Driver game = Stage(out Animator animator, Rest.AsState(0), Raised.AsState(1) with { Fade = 1f });
        Entity arm = animator.Entity.Children[0];
        game.Step();

        animator.SetInt("State", 1);
        game.Run(0.5f);
        // The fade is half done, yet the arm has not moved because nothing has been prepared for
        // drawing.
        Assert.Equal(1f, arm.LocalPosition.Y);
        game.Host.PrepareToDraw();
        // Half of the shift by 2 is added to the arm's own height of 1, giving 2.
        Assert.InRange(arm.LocalPosition.Y, 1.9f, 2.1f);

        // No state answers to 99, so the arm goes back to its own height.
        animator.SetInt("State", 99);
        game.Run(1f);
        game.Host.PrepareToDraw();
        Assert.Equal(1f, arm.LocalPosition.Y);
    }

    [Fact]
    public void ATriggeredStatePlaysThroughAndGivesWayToTheParametersOfASwappedController()
    {
        using Driver game = Stage(out Animator animator, Rest.AsState(0), Clips.Once("Jump", 0.5f).OnTrigger("Go"));
        animator.SetTrigger("Go");
        animator.SetInt("State", 1);
        // The new controller has no Jump state, but the one already triggered must still run its
        // 0.5 seconds. After that the parameter set before the swap picks Raised.
        animator.Controller = new AnimatorController(Rest.AsState(0), Raised.AsState(1));

        game.Run(0.4f);
        Assert.Equal("Jump", animator.State!.Name);
        game.Run(0.2f);
        Assert.Equal("Raised", animator.State!.Name);
    }

    [Fact]
    public void AnEventThatStopsTheAnimatorHoldsBackTheNextCycle()
    {
        int begun = 0;
        // The event at the end of a cycle disables the animator, and the start of the next cycle
        // falls at the same moment. That start must wait until the animator is enabled again, or
        // begun would be one too high.
        Clip cycle = Clips.Loop("Cycle", 0.25f).Event(0f, _ => begun++)
            .Event(1f, entity => entity.Get<Animator>().Enabled = false);
        using Driver game = Stage(out Animator animator, new AnimatorState(cycle));

        game.Run(1f);
        Assert.Equal(1, begun);
        animator.Enabled = true;
        game.Run(1f);
        Assert.Equal(2, begun);
    }

    [Fact]
    public void ASingleClipLeavesItsLastPoseUnlessItIsCutShort()
    {
        using Driver game = Stage(out Animator animator, Rest.AsState(0));
        Entity arm = animator.Entity.Children[0];
        ClipPlayer player = arm.Add(new ClipPlayer(Clips.Once("Grow", 1f).Scale(Clip.Self, (0f, 1f), (1f, 3f))));

        player.Play();
        game.Run(0.5f);
        Assert.True(player.IsPlaying);
        // Restarting halfway stops the clip and restores the scale of 1; left to finish, as below,
        // the clip leaves its last scale of 3.
        arm.Restart();
        Assert.Equal((false, Vector3.One), (player.IsPlaying, arm.LocalScale));

        player.Play("Grow");
        game.Run(1.1f);
        Assert.Equal((false, new Vector3(3f)), (player.IsPlaying, arm.LocalScale));
    }

    private static Driver Stage(out Animator animator, params AnimatorState[] states)
    {
        var game = new Driver(_ => { });
        Entity rig = Scenes.Root.Child("Rig");
        rig.Child("Arm", Vector3.UnitY);
        animator = rig.Add(new Animator { Controller = new AnimatorController(states) });
        return game;
    }
}
