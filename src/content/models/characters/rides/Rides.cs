/*
 * Adds the two boards to the animals and lists all the rides. Each board pairs a mesh with a seat
 * and a gait, made on first use and then kept. On both, the rider stands sideways in Stance and
 * steadies the arms with Balance, while the board's own motion goes on the mount joint and carries
 * the rider along. KeelOver, the fall, serves the animals too.
 */
using static Thawline.Content.Joints;

namespace Thawline.Content;

/// <summary>The five rides.</summary>
public static partial class Rides
{
    /// <summary>
    /// The seat is the top of the deck: its middle at 0.38 plus half its thickness of 0.12. Move
    /// one and the other has to follow, or the feet float or sink.
    /// </summary>
    public static Ride SkateBoard => field ??= new Ride(
        nameof(SkateBoard), mount => mount.Show(SkateDeck), At(0f, 0.44f, 0f), Rolling);

    /// <summary>
    /// Seated by the same sum, 0.68 + 0.06. The sway of the mount lifts board and rider together.
    /// </summary>
    public static Ride HoverBoard => field ??= new Ride(nameof(HoverBoard), AssembleHoverBoard, At(0f, 0.74f, 0f), new Gait(
        Moves.Stand.And(Stance).Sway(Mount, y: 0.07f).Swing(Mount, roll: 3f, lag: 0.3f),
        Clips.Loop("Glide", 1.4f).And(Stance).Hold(Mount, -7f).Sway(Mount, y: 0.1f, times: 2).Swing(Mount, roll: 9f),
        Balance,
        KeelOver));

    /// <summary>In the order of the game's kinds of ride.</summary>
    public static IReadOnlyList<Ride> All => [Cougar, Moose, Husky, SkateBoard, HoverBoard];

    /// <summary>
    /// The roll runs against the yaw and lags behind it, so the board leans after it starts to
    /// turn.
    /// </summary>
    private static Gait Rolling => new(
        Moves.Stand.And(Stance),
        Clips.Loop("Roll", 1.1f).And(Stance).Swing(Mount, yaw: 7f).Swing(Mount, roll: -7f, lag: 0.2f)
            .Sway(Hips, y: 0.04f, times: 2),
        Balance,
        KeelOver);

    /// <summary>
    /// Sets one leg forward and one back with both feet turned, and lowers the hips by 0.05, since
    /// spread legs reach less far down.
    /// </summary>
    private static Clip Stance =>
        Clips.Loop(nameof(Stance), 1f).Hold(LegL, -26f, 35f).Hold(LegR, 26f, 55f).Shift(Hips, y: -0.05f);

    /// <summary>
    /// The head turns back 36 degrees against the torso's 40, so the rider looks almost straight
    /// ahead. Both arms swing with the same sign, so one rises as the other sinks.
    /// </summary>
    private static Clip Balance => Clips.Loop(nameof(Balance), 1f)
        .Hold(Torso, 10f, 40f).Hold(Head, -6f, -36f).Hold(ArmL, roll: -58f).Hold(ArmR, roll: 58f).Swing(ArmL, roll: 14f)
        .Swing(ArmR, roll: 14f);

    /// <summary>
    /// Each key is a time and three values. The roll leans back to -8, falls to 86, bounces to 76
    /// and settles at 82 at the very end of the clip. The top falls towards -x, and the move
    /// towards +x keeps the body near its spot.
    /// </summary>
    private static Clip KeelOver => Clips.Once(nameof(KeelOver), 0.9f)
        .Turn(Mount, (0f, 0f, 0f, 0f), (0.15f, 0f, 0f, -8f), (0.6f, 0f, 0f, 86f), (0.75f, 0f, 0f, 76f), (0.9f, 0f, 0f, 82f))
        .Move(Mount, (0f, 0f, 0f, 0f), (0.6f, 0.8f, 0.35f, 0f));

    /// <summary>
    /// One end is described and the ring makes the other, half a turn round. The wheels' centres
    /// are as high as their radius, 0.17, so they touch the ground.
    /// </summary>
    private static Mesh SkateDeck => Meshes.Shared(m => m
        .Deck(0.38f, Palette.Ember, Palette.Ink)
        .Ring(2, 0.55f, (end, _) => end
            .Box(new Vector3(0.7f, 0.16f, 0.1f), Palette.Steel, At(0f, 0.24f, 0f))
            .Box(new Vector3(0.62f, 0.09f, 0.36f), Palette.Ember, At(0f, 0.46f, 0.48f).Turned(-26f, 0f, 0f))
            .Mirrored(side => side.Cylinder(0.17f, 0.18f, Palette.Coin, At(0.54f, 0.17f, 0f).Turned(0f, 0f, 90f)))));

    /// <summary>
    /// The two cylinders lie along z and widen towards their rear end at z = -1.05.
    /// </summary>
    private static Mesh HoverDeck => Meshes.Shared(m => m
        .Deck(0.68f, Palette.Token, Palette.Paper)
        .Prism([new(-0.38f, 0f), new(0f, 0.6f), new(0.38f, 0f)], 0.1f, Palette.Token, At(0f, 0.68f, 0.8f).Turned(82f, 0f, 0f))
        .Mirrored(side => side
            .Prism([new(0f, 0.5f), new(0.5f, -0.35f), new(0f, -0.15f)], 0.07f, Palette.Sky,
                At(0.36f, 0.68f, -0.55f).Turned(90f, 0f, 0f))
            .Cylinder(0.13f, 0.5f, Palette.Slate, At(0.24f, 0.58f, -0.55f).Turned(-90f, 0f, 0f), 6, 0.18f))
        .Glowing(1f, _ => m.Ring(2, 0.42f, (end, _) => end.Torus(0.36f, 0.07f, Palette.Ice, At(0f, 0.56f, 0f), sides: 8))));

    private static void AssembleHoverBoard(Entity mount)
    {
        mount.Show(HoverDeck);
        // Starts where the deck's cylinders end and is turned round to blow backwards. Being on
        // the mount, it tilts with the board.
        mount.Emit(Fx.PowerFlame, At(0f, 0.58f, -1.05f).Turned(0f, 180f, 0f).Scaled(0.25f));
    }

    /// <summary>
    /// Here y is the middle of the deck, not its top. The stripe is centred on the top face, so it
    /// stands 0.01 above it.
    /// </summary>
    private static MeshBuilder Deck(this MeshBuilder m, float y, Color color, Color stripe) => m
        .RoundedBox(new Vector3(0.8f, 0.12f, 1.8f), 0.05f, color, At(0f, y, 0f))
        .Box(new Vector3(0.3f, 0.02f, 1.6f), stripe, At(0f, y + 0.06f, 0f));
}
