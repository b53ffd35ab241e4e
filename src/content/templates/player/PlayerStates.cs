/*
 * Builds the animator controller for one gait by pairing each state number with a clip. The gait's
 * stand and move are combined with arm poses, so a ride or a level of boots needs only another
 * gait. PlayerTemplate hands the same Index to AnimationStatesHolder, which keeps the numbers
 * asked for and the numbers built here in step.
 */
namespace Thawline.Content;

/// <summary>Everything the player can be seen doing, for any way of getting about.</summary>
public static class PlayerStates
{
    /// <summary>The states that the penguin rescue and the grenade ask for by number.</summary>
    private const int Rescuing = 9, Lobbing = 20;

    /// <summary>In a video the figure walks across the screen and looks out of it.</summary>
    private const float Glance = 40f;

    /// <summary>
    /// Sets just these two; the other numbers stay as AnimatorStateIndex has them. Throw must equal
    /// Lobbing, or a grenade's request would miss its state.
    /// </summary>
    public static AnimatorStateIndex Index => new() { die = 16, Throw = Lobbing };

    /// <param name="footfall">Called at each step.</param>
    /// <param name="release">Called when a throw lets go.</param>
    public static AnimatorController For(Gait gait, Action<Entity> footfall, Action<Entity> release)
    {
        AnimatorStateIndex index = Index;
        // The footfalls are put on before any arm pose, so walk, advance and the freezing and
        // shovelling walks carry them too.
        Clip move = gait.Move.Event(0.25f, footfall).Event(0.75f, footfall);
        Clip idle = gait.Stand.And(Moves.RestingArms), walk = move.And(gait.FreeArms);
        Clip aim = gait.Stand.And(Moves.Aim), advance = move.And(Moves.Aim);
        return new AnimatorController(
        [
            State(nameof(index.idle), index.idle, idle),
            State(nameof(index.walk), index.walk, walk),
            Cut(nameof(index.cut1), index.cut1, Moves.Chop(Strike).And(gait.Stand)),
            Cut(nameof(index.cut2), index.cut2, Moves.Sweep(Strike).And(gait.Stand)),
            Cut(nameof(index.walkCut), index.walkCut, Moves.Sweep(Strike).And(gait.Move)),
            State(nameof(index.idleFlame), index.idleFlame, aim),
            State(nameof(index.walkFlame), index.walkFlame, advance),
            State(nameof(index.idleFreeze), index.idleFreeze, Moves.Shiver.And(gait.Stand)),
            State(nameof(index.walkFreeze), index.walkFreeze, move.And(Moves.Shiver)),
            State(nameof(index.die), index.die, Moves.Dying(gait)),
            State(nameof(index.Throw), index.Throw, Moves.Throw(release).And(gait.Stand)),
            State(nameof(index.idleShovel), index.idleShovel, gait.Stand.And(Moves.Push)),
            State(nameof(index.walkShovel), index.walkShovel, move.And(Moves.Push)),
            State(nameof(index.takeDamage), index.takeDamage, Moves.Flinch.And(gait.Stand)),
            Cut(nameof(index.attack), index.attack, Moves.Chop(Strike).And(gait.Stand)),
            State(nameof(index.attackHold), index.attackHold, aim),
            State(nameof(Rescuing), Rescuing, aim),
            .. BothWays("videoIdle", AnimationStatesHolder.VideoIdle, idle),
            .. BothWays("videoWalk", AnimationStatesHolder.VideoWalk, walk),
            .. BothWays("videoFlame", AnimationStatesHolder.VideoFlame, advance),
        ]);
    }

    /// <summary>
    /// Looks the component up when the blow lands, not when the clip is built, so WorkWithAnim may
    /// be added after the Animator but must sit on the same entity.
    /// </summary>
    private static void Strike(Entity figure) => figure.Get<WorkWithAnim>().BoatHit();

    private static AnimatorState State(string name, int value, Clip clip) => clip.AsState(value) with { Name = name };

    /// <summary>
    /// Ties the state's speed to the Mul parameter, which states made by State alone do not follow.
    /// </summary>
    private static AnimatorState Cut(string name, int value, Clip clip) =>
        State(name, value, clip) with { SpeedParameter = AnimationStatesHolder.Mul };

    /// <summary>
    /// The left state takes the number after the right one, so that number must stay free of other
    /// states.
    /// </summary>
    private static AnimatorState[] BothWays(string name, int right, Clip clip) =>
    [
        State(name + "Right", right, clip.Hold(Joints.Head, yaw: Glance)),
        State(name + "Left", right + 1, clip.Hold(Joints.Head, yaw: -Glance)),
    ];
}
