/*
 * Builds errands as lazy chains of moves: walks from Legs, joined to timed rests, taps or
 * steering. A timed hold starts its clock only when its first move is asked for, and the
 * conditions in TakeWhile and RestWhile are read again at each move, so a run ends early once the
 * world has answered. Code outside those chains runs when the errand is made.
 */
using static Thawline.Playtest.Surroundings;

namespace Thawline.Playtest;

/// <summary>The jobs that the bot knows how to do, each as a lazy run of moves.</summary>
internal sealed partial class Jobs(Surroundings world, Legs legs)
{
    /// <summary>
    /// How near a walk must come, and how far a step away must lead. Each Off value has to exceed
    /// its partner, or stepping away could end without leaving the spot.
    /// </summary>
    private const float OnPad = 0.6f, OffPad = 2.2f;
    private const float AtFire = 2.4f, OffFire = 3.2f;
    private const float AnswerSeconds = 0.6f;

    /// <summary>The time that a person takes from one button to the next.</summary>
    private const float TapSeconds = 0.3f;

    private const float ScrollSeconds = 2f;

    private IdlePlayerController Player => world.Player;

    public static Errand Wait(string reason, float seconds = 1f) => new($"Wait for {reason}", Legs.Hold(Move.Rest, seconds));

    public Errand WarmUp() => new("Warm up", Warming()) { IsUrgent = true };

    public Errand Cross(Bridge bridge) => new("Cross the bridge", legs.WalkTo(bridge.Spot, OnPad)
        .Concat(Legs.Hold(new Move.Steer(bridge.Entity.Forward.XZ()), 1f)));

    public Errand Feed(LevelledFeeder feeder) => new($"Feed {feeder.Entity.Name}", Feeding(feeder));

    /// <summary>
    /// Ends at whichever comes first, the condition failing or the time running out, so an answer
    /// that never comes can't hold up the errand.
    /// </summary>
    private static IEnumerable<Move> RestWhile(Func<bool> condition, float seconds) =>
        Legs.Hold(Move.Rest, seconds).TakeWhile(_ => condition());

    /// <summary>Taps until the tap tells, which may take some scrolling first.</summary>
    private static IEnumerable<Move> Press<T>(Control control, Func<T> effect)
    {
        // Read when Press is called, not at its first move. After moves that change the effect,
        // the call belongs inside Then, or it would compare with an old value.
        T before = effect();
        return Legs.Hold(Move.Rest, TapSeconds)
            .Concat(Legs.Hold(new Move.Tap(control), ScrollSeconds).TakeWhile(_ => control.IsUsable && Equals(effect(), before)));
    }

    private static Button ButtonOn(Entity panel, string name) => panel.FindAll<Button>().First(each => each.Entity.Name == name);

    /// <summary>Puts off working the moves out until it is their turn.</summary>
    private static IEnumerable<Move> Then(Func<IEnumerable<Move>> moves)
    {
        // The function is called only when the first move is asked for, so it sees the world as
        // the earlier moves left it.
        foreach (Move move in moves())
            yield return move;
    }

    /// <summary>Steps onto a pad until it answers.</summary>
    private IEnumerable<Move> StepOn(Vector2 pad, Func<bool> answers) => legs.WalkTo(pad, OnPad)
        .Concat(RestWhile(() => !answers(), AnswerSeconds))
        .Concat(Then(() => legs.StepAway(pad, OffPad)))
        .Concat(legs.WalkTo(pad, OnPad))
        .Concat(RestWhile(() => !answers(), AnswerSeconds))
        .TakeWhile(_ => !answers());

    private IEnumerable<Move> Warming()
    {
        Vector2 fire = world.FireNear(world.Here)?.Spot ?? world.Here;
        // Aims past the edge of the warmth: at depth 5 the target lies up to 7.2 towards the fire.
        // The walk's reach of 1.1 is half that margin. With no fire near, the target is the
        // present spot.
        Vector2 inside = Maths.MoveTowards(world.Here.AtHeight(0f), fire.AtHeight(0f), world.Depth(world.Here) + OffPad).XZ();
        return legs.WalkTo(inside, OffPad / 2f).TakeWhile(_ => world.Depth(world.Here) > 0f)
            .Concat(RestWhile(() => Player.isCoverd && !legs.IsRested, seconds: 10f));
    }

    private IEnumerable<Move> Feeding(LevelledFeeder feeder)
    {
        // Kept from when the errand is made, so that feeding stops as soon as the feeder gains a
        // level.
        int level = feeder.upgradeLevel;
        bool Gives() => feeder.canCollect && feeder.upgradeLevel == level
            && feeder.allNeeds.Any(need => need.curCollection > 0 && Held(need.collectable) > 0);

        // A feeder that isn't collecting is left first and then approached anew. The last rest
        // applies only to a CenterPoint; for other feeders it ends at once.
        return (feeder.canCollect ? [] : legs.StepAway(feeder.Spot, OffFire))
            .Concat(legs.WalkTo(feeder.Spot, feeder is CenterPoint ? AtFire : OnPad))
            .Concat(RestWhile(Gives, seconds: 20f))
            .Concat(RestWhile(() => feeder is CenterPoint fire && fire.preCover < fire.curCover, seconds: 6f));
    }
}
