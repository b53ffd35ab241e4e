namespace Thawline.Content;

/// <summary>Where a shape goes: <c>At(0, 1, 0).Turned(0, 45, 0).Scaled(2)</c>. The default is the origin, as it is.</summary>
public readonly record struct Place(Vector3 Position, Vector3 Angles = default, Vector3? Scale = null)
{
    private const float GoldenAngle = 137.5f;

    public static Place Origin => default;

    public Matrix4x4 Matrix =>
        Matrix4x4.CreateScale(Scale ?? Vector3.One)
        * Matrix4x4.CreateFromQuaternion(Rotations.Euler(Angles))
        * Matrix4x4.CreateTranslation(Position);

    public static Place At(float x, float y, float z) => new(new Vector3(x, y, z));

    public static Place At(Vector3 position) => new(position);

    /// <summary>A point on a circle about the y axis, facing outwards. Yaw 0 lies on +z.</summary>
    public static Place Around(float yaw, float radius, float y = 0f) =>
        new(Rotations.Yaw(yaw).Rotate(Vector3.UnitZ * radius).WithY(y), new Vector3(0f, yaw, 0f));

    /// <summary>The nth of points that fill a disc evenly from its middle outwards, as the seeds of a sunflower do.</summary>
    public static Place Spiral(int n, float spacing, float y = 0f) => Around(n * GoldenAngle, spacing * MathF.Sqrt(n), y);

    /// <summary>Adds to the angles, in degrees.</summary>
    public Place Turned(float pitch, float yaw, float roll) => this with { Angles = Angles + new Vector3(pitch, yaw, roll) };

    public Place Scaled(float factor) => Scaled(factor, factor, factor);

    public Place Scaled(float x, float y, float z) => this with { Scale = (Scale ?? Vector3.One) * new Vector3(x, y, z) };
}
