namespace Thawline.Engine;

/// <summary>Looks along its entity's +z. The one without a target draws the window.</summary>
public sealed class Camera : Component
{
    private static readonly HostStatic<List<Camera>> Running = new(() => []);

    public static IReadOnlyList<Camera> All => Running.Value;

    public static Camera? Main => Running.Value.FindLast(static camera => camera.Target is null);

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    public float NearClip { get; set; } = 0.3f;

    public float FarClip { get; set; } = 100f;

    /// <summary>Nearer than this, world canvases grow no bigger, so that a close view does not blow up its signs.</summary>
    public float NearestSignDepth { get; set; }

    /// <summary>The layers it sees, a bit each.</summary>
    public int LayerMask { get; set; } = ~0;

    public RenderTexture? Target { get; set; }

    public Vector2 ViewSize => Target is null ? App.ScreenSize : new Vector2(Target.Width, Target.Height);

    /// <summary>Pixels that one unit covers at a depth of one.</summary>
    public float FocalLength => ViewSize.Y / 2f / MathF.Tan(FieldOfView * Maths.DegToRad / 2f);

    /// <summary>From the world to clip space, whose depth runs from −1 to 1.</summary>
    public Matrix4x4 ViewProjection
    {
        get
        {
            Vector2 zoom = new Vector2(2f * FocalLength) / ViewSize;
            float depth = FarClip - NearClip;
            var projection = new Matrix4x4(
                zoom.X, 0f, 0f, 0f,
                0f, zoom.Y, 0f, 0f,
                0f, 0f, (FarClip + NearClip) / depth, 1f,
                0f, 0f, -2f * FarClip * NearClip / depth, 0f);
            return Matrix4x4.CreateTranslation(-Entity.Position)
                * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Entity.Rotation)) * projection;
        }
    }

    /// <summary>Pixels from the lower left corner, and the depth in z.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        Vector3 seen = ToView(point);
        return new Vector3(ViewSize / 2f + seen.AsVector2() * FocalLength / seen.Z, seen.Z);
    }

    public Vector3 ScreenToWorld(Vector2 pixel, float depth) =>
        Entity.Position + Entity.Rotation.Rotate(new Vector3((pixel - ViewSize / 2f) / FocalLength, 1f) * depth);

    public Ray ScreenRay(Vector2 pixel) => new(Entity.Position, Vector3.Normalize(ScreenToWorld(pixel, 1f) - Entity.Position));

    public bool SeesLayer(int layer) => (LayerMask >> layer & 1) != 0;

    /// <summary>Whether the point is in view, or within about the margin of it.</summary>
    public bool Sees(Vector3 point, float margin)
    {
        Vector3 seen = ToView(point);
        Vector2 reach = ViewSize / 2f / FocalLength * seen.Z + new Vector2(margin);
        return seen.Z < FarClip + margin && MathF.Abs(seen.X) < reach.X && MathF.Abs(seen.Y) < reach.Y;
    }

    /// <summary>With no camera at all, nothing is ruled out.</summary>
    internal static bool AnySees(Entity entity, float margin)
    {
        foreach (Camera camera in Running.Value)
        {
            if (camera.Sees(entity.Position, margin))
                return true;
        }
        return Running.Value.Count == 0;
    }

    protected override void OnEnable() => Running.Value.Add(this);

    protected override void OnDisable() => Running.Value.Remove(this);

    protected override void OnDestroy() => Target?.Release();

    private Vector3 ToView(Vector3 point) => Quaternion.Conjugate(Entity.Rotation).Rotate(point - Entity.Position);
}
