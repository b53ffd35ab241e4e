namespace Thawline.Engine;

/// <summary>How one kind of particle is born, moves and looks. It never changes, so emitters share it.</summary>
public sealed record ParticleStyle
{
    /// <summary>
    /// The texture and the blending, <see cref="Shading.Unlit"/> or <see cref="Shading.Additive"/>, of a sprite.
    /// </summary>
    public Material? Material { get; init; }

    /// <summary>Draws this small tumbling mesh instead of a sprite.</summary>
    public Mesh? Mesh { get; init; }

    /// <summary>The sprite lies on the ground instead of facing the camera.</summary>
    public bool LiesFlat { get; init; }

    /// <summary>Particles born at once at the start.</summary>
    public int Burst { get; init; }

    /// <summary>Particles born each second.</summary>
    public float Rate { get; init; }

    /// <summary>Seconds for which the rate holds.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>It starts as though it had been running all along.</summary>
    public bool Prewarms { get; init; }

    public Between Life { get; init; } = 1f;

    public EmitterShape Shape { get; init; }

    /// <summary>Half the shape's size on each axis.</summary>
    public Vector3 Extent { get; init; }

    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>Degrees by which a particle may stray from the direction; 180 is every way.</summary>
    public float Spread { get; init; }

    public Between Speed { get; init; }

    /// <summary>Further speed away from the shape's centre.</summary>
    public Between Outward { get; init; }

    /// <summary>Downward acceleration in the world; below zero it lifts.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate at which speed dies away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>How far a particle wanders from side to side.</summary>
    public float Sway { get; init; }

    public Between Size { get; init; } = 1f;

    /// <summary>Factors on the size, evenly spaced over a life.</summary>
    public float[] Growth { get; init; } = [1f];

    /// <summary>Evenly spaced over a life.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>Each particle is tinted by one of these.</summary>
    public Color[] Tints { get; init; } = [Color.White];

    /// <summary>Degrees at birth.</summary>
    public Between Angle { get; init; } = (0f, 360f);

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; init; }

    /// <summary>Particles move with the emitter instead of staying where they were born.</summary>
    public bool IsLocal { get; init; }

    /// <summary>The emitter's scale stretches the shape alone, and not sizes and speeds.</summary>
    public bool ScalesShapeOnly { get; init; }
}
