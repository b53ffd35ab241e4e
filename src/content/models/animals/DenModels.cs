/*
 * Makes the den mesh for a kind of enemy. Of picks one of three lairs, and each starts from the
 * same Arch of four rocks round a dark mouth, in its own colour and scale, then adds its own
 * dressing.
 */
namespace Thawline.Content;

/// <summary>Where the wild animals live, each in a rock that its owner shows up against.</summary>
public static class DenModels
{
    /// <summary>
    /// Types other than Wolf and Bear get the ice lair, and so would a newly added one.
    /// </summary>
    public static Mesh Of(EnemyType type) => type switch
    {
        EnemyType.Wolf => Burrow,
        EnemyType.Bear => Cave,
        _ => IceLair,
    };

    private static Mesh Burrow =>
        Meshes.Shared(m => m.Add(Arch(Color.Hex(0xC9B49A)), Origin.Scaled(0.8f))
            .Add(Bone, At(1.3f, 0.55f, 1.3f)));

    private static Mesh Cave => Meshes.Shared(m => m
        .Add(Arch(Palette.Stone.Lighter(0.12f)), Origin.Scaled(1.15f))
        .Beam(new(-2.4f, 0.5f, 1.3f), new(-1.3f, 1.7f, 0.3f), 0.25f, Palette.Bark)
        .Add(Bone, At(1.7f, 0.55f, 1.6f)));

    private static Mesh IceLair => Meshes.Shared(m => m
        .Add(Arch(Color.Hex(0x4A6299)), Origin.Scaled(1.3f))
        .Glowing(0.3f, ice => ice.Mirrored(side => side
            .Spike(new(1.7f, 0f, 0.9f), new(2.5f, 3f, 1.1f), 0.55f, Palette.Ice)
            .Spike(new(2.1f, 0f, 1.2f), new(3.1f, 1.6f, 1.8f), 0.4f, Palette.Sky)
            .Spike(new(0.6f, 1.8f, -0.4f), new(1f, 4f, -0.8f), 0.5f, Palette.Ice))));

    private static Mesh Bone => Meshes.Shared(m => m.Group(Origin.Turned(0f, 35f, 15f), bone => bone
        .Box(new(0.8f, 0.11f, 0.11f), Palette.Cloth)
        .Mirrored(end => end.Box(new(0.16f, 0.15f, 0.3f), Palette.Cloth, At(0.42f, 0f, 0f)))));

    /// <summary>
    /// The colour also goes to Shared beside the builder, because the mesh depends on it. Snow
    /// settles on faces within about 32 degrees of straight up, and the dark mouth is added after
    /// that repaint, or its top would turn white.
    /// </summary>
    private static Mesh Arch(Color rock) => Meshes.Shared(m => m
        .Rock(1.5f, rock, At(0f, 0.6f, -0.6f), seed: 4)
        .Rock(0.85f, rock.Lighter(0.1f), At(-1.25f, 0.55f, 0.55f).Scaled(0.85f, 1.3f, 1f), seed: 1, sides: 5)
        .Rock(0.85f, rock.Lighter(0.05f), At(1.25f, 0.55f, 0.55f).Scaled(0.85f, 1.3f, 1f), seed: 2, sides: 5)
        .Rock(0.7f, rock.Lighter(0.15f), At(0f, 1.85f, 0.3f).Scaled(1.9f, 0.6f, 1f), seed: 3, sides: 5)
        .Repaint(face => face.Normal.Y > 0.85f ? Palette.Snow : face.Color)
        .Ball(0.85f, Palette.Ink.Darker(0.5f), At(0f, 0.65f, 0.62f).Scaled(1f, 1.2f, 0.7f), sides: 6), rock);
}
