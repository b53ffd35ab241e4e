namespace Thawline.Content;

/// <summary>The equipment menu's figure. It stands far above the map, before a camera of its own.</summary>
public sealed class FittingRoom
{
    /// <summary>Units at the foot of the menu's stage that the picture leaves to the gains.</summary>
    public const float GainsRoom = 48f;

    // Its shape is the stage's, less its rim and the gains' strip, so that nothing is stretched.
    private const int PictureWidth = 660;
    private const int PictureHeight = 490;

    private static readonly Vector3 OutOfSight = new(0f, 300f, 0f);

    private readonly Figure figure = new(Palette.Skin, Palette.Ink);

    public FittingRoom(Entity parent)
    {
        Entity room = parent.Child("Fitting room", OutOfSight);
        room.Show(Podium);
        room.Child("Turntable", Origin.Turned(0f, 200f, 0f))
            .Playing(Clips.Loop("Turn", 7f).Swing(Clip.Self, yaw: 35f)).Adopt(figure.Root);
        Animator = figure.Root.Add(new Animator { Controller = Poses });
        Coats = Gear.PerLevel(level => figure.WearCoat(Gear.CoatPieces(level), figure.Head));
        Boots = Gear.PerLevel(level => figure.WearBoots(Gear.Boot(level)));
        Bags = Gear.PerLevel(level => figure.Wear(figure.Back, Gear.Bag(level)));
        Axes = Gear.PerLevel(level => figure.Wear(figure.Hand, Gear.Axe(level)));
        FlameThrowers = Gear.PerLevel(level => figure.Wear(figure.Front, Gear.FlameThrower(level)));
        foreach (Entity part in room.Tree())
            part.Layer = Layers.Preview;

        room.Child("Camera", At(0f, 2.5f, -6.4f).Turned(12.5f, 0f, 0f))
            .Add(new Camera { Target = Picture, FieldOfView = 28f, FarClip = 12f, LayerMask = 1 << Layers.Preview });
    }

    public RenderTexture Picture { get; } = new(nameof(FittingRoom), PictureWidth, PictureHeight);

    public Animator Animator { get; }

    public Entity[] Coats { get; }

    public Entity[] Boots { get; }

    public Entity[] Bags { get; }

    public Entity[] Axes { get; }

    public Entity[] FlameThrowers { get; }

    private static AnimatorController Poses => field ??= new AnimatorController(
        Moves.Stand.And(Moves.RestingArms).AsState(0),
        Moves.Aim.AsState(5),
        Moves.Cheer.AsState(6),
        Moves.Chop(_ => { }).AsState(7));

    private static Mesh Podium => Meshes.Shared(m => m
        .Cylinder(1.15f, 0.16f, Palette.Timber, At(0f, -0.2f, 0f), sides: 14)
        .Cylinder(1f, 0.05f, Palette.Sapwood, At(0f, -0.05f, 0f), sides: 14));
}
