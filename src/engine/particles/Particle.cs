namespace Thawline.Engine;

/// <summary>One particle as it is drawn, in the world.</summary>
/// <param name="Size">A sprite's width, or a mesh's scale.</param>
/// <param name="Angle">Degrees about the line of sight, or about the vertical for one that lies flat.</param>
public readonly record struct Particle(Vector3 Position, float Size, float Angle, Color Color)
{
    private const float YawRate = 0.7f, RollRate = 1.3f;

    /// <summary>The pose of a mesh particle, which tumbles as its angle changes.</summary>
    public Matrix4x4 MeshMatrix =>
        Matrix4x4.CreateScale(Size)
        * Matrix4x4.CreateFromQuaternion(Rotations.Euler(Angle, Angle * YawRate, Angle * RollRate))
        * Matrix4x4.CreateTranslation(Position);
}
