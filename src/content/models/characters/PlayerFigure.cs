namespace Thawline.Content;

/// <summary>The player with every level of gear on it. Only the first coat and boots are shown at first.</summary>
public sealed class PlayerFigure
{
    private static readonly Color Hair = Color.Hex(0xB4532A);

    public PlayerFigure(Material? tint = null)
    {
        Body = new Figure(Palette.Skin, Palette.Ink.Lighter(0.15f), tint);
        SnowJacket = Body.Head.Child(nameof(SnowJacket));
        SimpleJacket = Body.Wear(Body.Head, BareHead).Hidden();
        Coats = Gear.PerLevel(level => Body.WearCoat(Gear.CoatPieces(level), SnowJacket));
        Boots = Gear.PerLevel(level => Body.WearBoots(Gear.Boot(level)));
        Bags = Gear.PerLevel(level => Body.Back.Show(Gear.Bag(level)));
        Axes = Gear.PerLevel(level => Body.Hand.Show(Gear.Axe(level), Origin.Scaled(1.15f)));
        FuelCan = Body.Torso.Show(Gear.FuelCan, At(-0.62f, -0.25f, -0.15f).Turned(0f, 80f, 0f)).Hidden();
        GunMount = Body.Front.Child(nameof(GunMount), At(0.1f, 0.04f, -0.05f));
        Coats[0].SetActive(true);
        Boots[0].SetActive(true);
    }

    public Figure Body { get; }

    public Entity Root => Body.Root;

    /// <summary>The hat or hood that goes with the coat, for the cold.</summary>
    public Entity SnowJacket { get; }

    /// <summary>The bare head, for the warmth.</summary>
    public Entity SimpleJacket { get; }

    public Entity[] Coats { get; }

    public Entity[] Boots { get; }

    public Entity[] Bags { get; }

    public Entity[] Axes { get; }

    public Entity FuelCan { get; }

    /// <summary>Marks where a flamethrower is held.</summary>
    public Entity GunMount { get; }

    private static Mesh BareHead => Meshes.Shared(m => m.Hair(Hair).Group(At(0f, 0.55f, -0.02f).Turned(-24f, 0f, 0f), _ => m
        .Cylinder(0.47f, 0.09f, Palette.Charcoal, topRadius: 0.45f)
        .Mirrored(side => side.Group(At(0.15f, 0.08f, 0.38f).Turned(68f, 16f, 0f), _ => side
            .Cylinder(0.14f, 0.12f, Palette.Coin, sides: 6)
            .Glowing(0.6f, lens => lens.Disc(0.1f, Palette.Ice, At(0f, 0.125f, 0f), sides: 6))))));

    /// <summary>Adds a hidden flamethrower for each level. Its first child is the gun and its second the flame.</summary>
    public Entity[] AddFlameThrowers(bool lit = true) => Gear.PerLevel(level =>
    {
        Entity model = GunMount.Parent!.Child("Flamethrower", GunMount.LocalPosition);
        model.Show(Gear.FlameThrower(level));
        Entity flame = model.Child("Flame", Gear.Muzzle);
        if (lit)
            flame.Emit(Fx.FlameJet(level));
        model.Show(Gear.Tanks(level), At(Body.Back.LocalPosition - Body.Front.LocalPosition - GunMount.LocalPosition));
        return model;
    });

    /// <summary>Gives the figure the animator of a shop window: "State" 5 aims, 6 twirls and 7 cheers.</summary>
    public Animator AddShowroomAnimator() => Root.Add(new Animator
    {
        Controller = new AnimatorController(
            Moves.Stand.And(Moves.RestingArms).AsState(0),
            Moves.Aim.Swing(Joints.Torso, yaw: 25f).AsState(5),
            Clips.Once("Twirl", 0.9f).Hold(Joints.ArmL, roll: -60f).Hold(Joints.ArmR, roll: 60f).Bounce(Joints.Hips, 0.3f)
                .Track(Joints.Hips, Channel.Rotation,
                    phase => Vector3.UnitY * Maths.DeltaAngle(0f, 360f * Ease.InOutSine.Apply(phase)))
                .AsState(6),
            Moves.Cheer.AsState(7)),
    });
}
