/*
 * Lays animation clips out as rows of still poses, for the player, the riders, the workers and the
 * pets. Every row is a function from a phase between 0 and 1 to a newly built entity, and Rows
 * calls it once for each frame. Held is where the paths meet: it freezes a figure at the phase it
 * is given.
 */
namespace Thawline.Playtest;

/// <summary>The figure's clips, each as a row of its frames.</summary>
internal static class MoveShots
{
    private const int Frames = 10;

    public static void Take(Shoot shoot)
    {
        Gait walk = Moves.Walking(1f), skate = Moves.Skating(1f);
        Rows(shoot, "work", 2.9f, Frames, [Walker(Moves.Chop(Nothing), axe: true), Walker(Moves.Sweep(Nothing), axe: true),
            Walker(walk.Move.And(walk.FreeArms)), Walker(skate.Move.And(skate.FreeArms))]);
        Rows(shoot, "plight", 2.9f, Frames,
            [Walker(Moves.Shiver), Walker(Moves.Dying(walk)), Walker(Moves.Throw(Nothing)), Walker(Moves.Cheer)]);
        Rows(shoot, "rides", 4.6f, 8, [.. Rides.All.Select(Rider)]);
    }

    /// <summary>Every state of the workers and of each pet.</summary>
    public static void Companions(Shoot shoot)
    {
        Rows(shoot, "worker", 2.7f, Frames, States(Worker));
        foreach (Pet pet in PetTable.All)
            Rows(shoot, pet.Name.Replace(' ', '-'), 2f, Frames, States(pet.Figure));
    }

    /// <summary>
    /// Samples the middle of each frame's share: ten frames give 0.05, 0.15 and so on to 0.95.
    /// Phases 0 and 1 are never used, as in a looping clip they would be the same pose twice. One
    /// column for each frame keeps a clip to one row.
    /// </summary>
    private static void Rows(Shoot shoot, string name, float spacing, int frames, Func<float, Entity>[] rows) => shoot.Sheet(
        name,
        rows.SelectMany(row => Enumerable.Range(0, frames).Select(frame => row((frame + 0.5f) / frames))),
        new Studio { Columns = frames, Spacing = spacing, Yaw = 115f, Pitch = 50f });

    private static Func<float, Entity>[] States(Func<Entity> build) => States(_ => build());

    /// <summary>
    /// The build with null is only for reading the list of states; each frame then gets a figure of
    /// its own.
    /// </summary>
    private static Func<float, Entity>[] States(Func<AnimatorState?, Entity> build) =>
    [
        .. build(null).Get<Animator>().Controller.States.Select<AnimatorState, Func<float, Entity>>(state => phase =>
        {
            Entity figure = build(state);
            // The animator is switched off so that it can't drive the figure away from the pose
            // held below.
            figure.Get<Animator>().Enabled = false;
            return Held(figure, state.Clip, phase);
        }),
    ];

    // As in play, a worker holds his axe only while he cuts.
    private static Entity Worker(AnimatorState? state)
    {
        Figure worker = WorkerFigures.Build(0);
        // For the null state the pattern fails, so that figure simply gets no axe.
        if (state?.When?.Value is WorkerFigures.Cutting or WorkerFigures.CuttingOnTheMove)
            worker.WearAxe();
        return worker.Root;
    }

    /// <summary>
    /// Stands in for the action that Chop, Sweep and Throw ask for, since a still pose has nothing
    /// to strike or throw at.
    /// </summary>
    private static void Nothing(Entity figure) { }

    private static Func<float, Entity> Walker(Clip clip, bool axe = false) => phase =>
    {
        var figure = new PlayerFigure();
        figure.Axes[1].SetActive(axe);
        return Held(figure.Root, clip, phase);
    };

    private static Func<float, Entity> Rider(Ride ride) => phase =>
        Held(ride.Carrying(new PlayerFigure().Root), ride.Gait.Move.And(ride.Gait.FreeArms), phase);

    /// <summary>
    /// Speed 0 keeps the player at its start phase. Looping is set on a copy made by "with", so the
    /// clip that was passed in stays as it is.
    /// </summary>
    private static Entity Held(Entity rig, Clip clip, float phase) =>
        rig.With(new ClipPlayer(clip with { Loops = true }) { StartPhase = phase, Speed = 0f });
}
