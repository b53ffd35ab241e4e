namespace Thawline.Content;

/// <summary>The one body that every person has: two units tall, big of head, and undressed until something is worn.</summary>
public sealed class Figure
{
    public const float HipHeight = 0.56f;

    /// <summary>The swoosh rests too small to see, and a swing scales it up by this.</summary>
    public const float SwooshFactor = 1000f;

    public static readonly Place NeckPlace = At(0f, 0.66f, 0f);
    public static readonly Place ShoulderPlace = At(0.4f, 0.56f, 0f).Turned(0f, 0f, 14f);

    private static readonly Material SwooshLook = new() { Shading = Shading.Unlit, Color = Color.White.WithAlpha(0.75f) };

    private readonly Material? tint;

    /// <param name="tint">The material of all that the figure is and wears.</param>
    public Figure(Color skin, Color trousers, Material? tint = null)
    {
        this.tint = tint;
        Hips = Root.Child(Joints.Hips, At(0f, HipHeight, 0f));
        LegL = Hips.Joint(Joints.LegL, BodyParts.Leg(trousers), At(-0.19f, 0f, 0f), tint);
        LegR = Hips.Joint(Joints.LegR, BodyParts.Leg(trousers), At(0.19f, 0f, 0f), tint);
        Torso = Hips.Child(Joints.Torso);
        Head = Torso.Joint(Joints.Head, BodyParts.Head(skin), NeckPlace.Turned(-8f, 0f, 0f), tint);
        ArmL = Torso.Child(Joints.ArmL, new Place(ShoulderPlace.Position * new Vector3(-1f, 1f, 1f), -ShoulderPlace.Angles));
        ArmR = Torso.Child(Joints.ArmR, ShoulderPlace);
        Hand = ArmR.Child(Joints.Hand, At(0f, -0.5f, 0f).Turned(125f, 0f, 0f));
        Back = Torso.Child(nameof(Back), At(0f, 0.36f, -0.32f));
        Front = Torso.Child(nameof(Front), At(0f, 0.26f, 0.55f));
        Hips.Child(Joints.Swoosh, At(0f, 0.5f, 0f).Scaled(1f / SwooshFactor))
            .Add(new MeshRenderer(BodyParts.Swoosh) { Material = SwooshLook, CastsShadow = false });
    }

    /// <summary>Stands on y = 0 and faces +z.</summary>
    public Entity Root { get; } = new(nameof(Figure));

    public Entity Hips { get; }

    public Entity Torso { get; }

    public Entity Head { get; }

    public Entity ArmL { get; }

    public Entity ArmR { get; }

    public Entity LegL { get; }

    public Entity LegR { get; }

    /// <summary>Holds a tool that is modelled upright from its grip, with its edge to +z.</summary>
    public Entity Hand { get; }

    public Entity Back { get; }

    /// <summary>Between the hands, where a load or a flamethrower is held.</summary>
    public Entity Front { get; }

    public Entity Wear(Entity joint, Mesh mesh, Place place = default) => joint.Show(mesh, place, tint);

    /// <summary>Puts on a coat. The entity returned switches all of it, its hat too.</summary>
    public Entity WearCoat(Costume costume, Entity hatStand) =>
        Garment.Of(Wear(Torso, costume.Body), Wear(ArmL, costume.Sleeve), Wear(ArmR, costume.Sleeve),
            Wear(hatStand, costume.Hat));

    /// <summary>Puts on a pair of boots. The entity returned switches both.</summary>
    public Entity WearBoots(Mesh boot) =>
        Garment.Of(Wear(LegR, boot, At(0f, -HipHeight, 0f)), Wear(LegL, boot, At(0f, -HipHeight, 0f)));
}
