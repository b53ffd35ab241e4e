using static Thawline.Content.Joints;

namespace Thawline.Content;

/// <summary>The villagers. Hang a tool on the figure's <c>Hand</c> and give it a load with <see cref="Carrying"/>.</summary>
public static class WorkerFigures
{
    public const int Outfits = 5;

    /// <summary>The "State" values in which a worker swings his axe.</summary>
    public const int Cutting = 2, CuttingOnTheMove = 3;

    private static readonly Color Ginger = Color.Hex(0xD9662B);
    private static readonly Color[] Skins =
        [Palette.Skin, Color.Hex(0xC98D62), Color.Hex(0xF8D2B4), Color.Hex(0x9A6444), Palette.Skin];
    private static readonly Color[] Cloth = [Palette.Pine, Palette.Slate, Palette.Sky, Palette.Teal, Color.Hex(0xE77FA3)];

    private static readonly Gait Walk = Moves.Walking(0.62f);

    private static readonly Clip Frozen = Clips.Loop(nameof(Frozen), 1f)
        .Hold(ArmR, -30f, roll: 95f).Hold(ArmL, -60f, roll: -40f).Hold(LegL, -25f).Hold(LegR, 18f).Hold(Head, -12f, roll: 8f);

    private static readonly Clip Hungry = Clips.Loop(nameof(Hungry), 1.8f)
        .Shift(Hips, y: -0.38f).Hold(LegL, -82f, -18f).Hold(LegR, -82f, 18f).Hold(Torso, 6f).Swing(Torso, roll: 6f)
        .Hold(Head, 16f).Swing(Head, roll: 8f, lag: 0.15f).Hold(ArmL, -35f, 50f).Hold(ArmR, -45f, -55f)
        .Swing(ArmR, 14f, times: 3);

    /// <summary>
    /// A dressed worker with an <see cref="Animator"/> on its root. "State" is 0 standing, 1 walking, 2 cutting, 3 cutting
    /// on the move, 5 frozen, 6 thawed and 11 hungry.
    /// </summary>
    /// <param name="toolHit">Called with the root each time the tool lands.</param>
    public static Figure Build(int outfit, Action<Entity>? toolHit = null)
    {
        outfit %= Outfits;
        var figure = new Figure(Skins[outfit], Palette.Bark);
        figure.WearCoat(new Costume(Body(outfit), Sleeve(outfit), Hat(outfit)), figure.Head);
        figure.WearBoots(Gear.Boot(0));
        figure.Root.Add(new Animator { Controller = Controller(toolHit ?? (_ => { })) });
        return figure;
    }

    /// <summary>The axe in a worker's hand.</summary>
    public static Entity WearAxe(this Figure worker) => worker.Wear(worker.Hand, Gear.Axe(1));

    /// <summary>Puts a load, hidden for now, in a worker's arms, which close round it whenever it is shown.</summary>
    public static Entity Carrying(this Figure worker, Entity load)
    {
        Animator animator = worker.Root.Get<Animator>();
        var laden = new AnimatorController(
            [Walk.Stand.And(Moves.Carry).AsState(0), Walk.Move.And(Moves.Carry).AsState(1), .. animator.Controller.States[2..]]);
        return worker.Front.Adopt(load.Hidden().With(new Burden(animator, laden)));
    }

    private static AnimatorController Controller(Action<Entity> toolHit)
    {
        Clip chop = Moves.Chop(toolHit);
        return new AnimatorController(
            Walk.Stand.And(Moves.RestingArms).AsState(0),
            Walk.Move.And(Walk.FreeArms).AsState(1),
            chop.AsState(Cutting),
            chop.And(Walk.Move).AsState(CuttingOnTheMove),
            Frozen.AsState(5),
            Moves.Cheer.AsState(6),
            Hungry.AsState(11));
    }

    private static Mesh Sleeve(int outfit) => Meshes.Shared(m => m.Sleeve(Cloth[outfit], Palette.Cloth, Skins[outfit]), outfit);

    private static Mesh Body(int outfit) => Meshes.Shared(m => m
        .Trunk(Cloth[outfit], Cloth[outfit].Darker(0.3f), outfit == 4 ? 0.12f : 0f)
        .Box(new Vector3(0.52f, 0.6f, 0.1f), outfit % 2 == 0 ? Palette.Cloth : Palette.Leather, At(0f, 0.22f, 0.35f),
            taper: 0.7f), outfit);

    // A woodcutter, a miner, a farmer, a sailor and a cook.
    private static Mesh Hat(int outfit) => Meshes.Shared(m => _ = outfit switch
    {
        0 => m.Beard(Ginger)
            .Crown(Palette.Leaf, top => top.Cone(0.4f, 0.6f, Palette.Leaf, At(0f, 0.15f, 0f).Turned(-14f, 0f, 0f))),
        1 => m.Beard(Palette.Charcoal).Crown(Palette.Coin, top => top
            .Cylinder(0.56f, 0.05f, Palette.Coin, At(0f, 0f, 0.04f))
            .Glowing(1f, lamp => lamp.Cylinder(0.12f, 0.14f, Palette.Paper, At(0f, 0.2f, 0.35f).Turned(90f, 0f, 0f), sides: 6))),
        2 => m.Crown(Palette.Straw, top => top
            .Cylinder(0.76f, 0.08f, Palette.Straw, topRadius: 0.5f, sides: 10).Cylinder(0.47f, 0.16f, Palette.Brick)),
        3 => m.Beard(Palette.Paper).Crown(Palette.Ink, top => top
            .Cylinder(0.44f, 0.24f, Palette.Paper, At(0f, 0.17f, 0f), topRadius: 0.55f)
            .Box(new Vector3(0.5f, 0.05f, 0.3f), Palette.Ink, At(0f, 0.03f, 0.5f))),
        _ => m.Hair(Palette.Straw).Ball(0.2f, Palette.Straw, At(0f, 0.9f, -0.2f), sides: 6)
            .Mirrored(side => side.Ball(0.17f, Palette.Straw, At(0.47f, 0.2f, -0.08f).Scaled(1f, 1.5f, 1f), sides: 5)),
    }, outfit);

    private static MeshBuilder Beard(this MeshBuilder m, Color color) =>
        m.Ball(0.3f, color, At(0f, 0.08f, 0.22f).Scaled(1.2f, 0.7f, 0.8f), sides: 6);
}
