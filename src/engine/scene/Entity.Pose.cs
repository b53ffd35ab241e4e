/*
 * Keeps an entity's local pose and derives the world pose from it and the parent's, caching the
 * result until something changes. A changed local value marks this entity and its descendants
 * stale and tells their components; the next world read goes through RefreshPose, which brings the
 * ancestors up to date as well. Setters for world values convert to local ones through the parent
 * and so end in the same invalidation.
 */
namespace Thawline.Engine;

// Space is left-handed: x right, y up, z away from the camera. The world pose is worked out only when asked for.
public sealed partial class Entity
{
    private bool poseStale = true;
    private Matrix4x4 worldMatrix;
    private Quaternion worldRotation;
    private Vector3 worldScale;

    public Vector3 LocalPosition { get; set => ChangePose(ref field, value); }

    public Quaternion LocalRotation { get; set => ChangePose(ref field, value); } = Quaternion.Identity;

    public Vector3 LocalScale { get; set => ChangePose(ref field, value); } = Vector3.One;

    public Vector3 LocalEuler { get => LocalRotation.ToEuler(); set => LocalRotation = Rotations.Euler(value); }

    public Vector3 Euler { get => Rotation.ToEuler(); set => Rotation = Rotations.Euler(value); }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            RefreshPose();
            return worldRotation;
        }
        // World rotation is parent times local, so the parent's conjugate on the left leaves the
        // local part; this takes the parent's rotation to be of unit length.
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * value);
    }

    /// <summary>The product of the scales above, ignoring any shear.</summary>
    public Vector3 WorldScale
    {
        get
        {
            RefreshPose();
            return worldScale;
        }
        // A world scale of 6 under a parent scale of 2 is stored as 3.
        set => LocalScale = Parent is null ? value : Unscale(value, Parent.WorldScale);
    }

    /// <summary>
    /// The reference points at the cached field, so a later refresh shows through it; copy the
    /// matrix to keep a value.
    /// </summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            RefreshPose();
            return ref worldMatrix;
        }
    }

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);

    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    public Vector3 ToLocal(Vector3 worldPoint)
    {
        // Ancestors are undone from the top down, then this entity's position, rotation and scale,
        // the reverse of how RefreshPose applies them. Unrotated at x = 1 with scale 2 and no
        // parent, world x = 5 gives (5 - 1) / 2 = 2.
        Vector3 inParent = Parent?.ToLocal(worldPoint) ?? worldPoint;
        return Unscale(Quaternion.Conjugate(LocalRotation).Rotate(inParent - LocalPosition), LocalScale);
    }

    /// <summary>Moves along the entity's own axes.</summary>
    public void Translate(Vector3 step) => Position += Rotation.Rotate(step);

    public void LookAt(Vector3 point)
    {
        // A point at the entity's own position gives no direction, so the rotation stays.
        if (point != Position)
            Rotation = Rotations.Look(point - Position);
    }

    public float DistanceTo(Entity other) => Vector3.Distance(Position, other.Position);

    // An axis scaled to nothing is left as it is rather than sent to infinity.
    private static Vector3 Unscale(Vector3 value, Vector3 scale) =>
        value / Vector3.ConditionalSelect(Vector3.LessThan(Vector3.Abs(scale), new Vector3(Maths.Epsilon)), Vector3.One, scale);

    private void ChangePose<T>(ref T current, T value) where T : IEquatable<T>
    {
        if (current.Equals(value))
            return;
        current = value;
        InvalidatePose();
    }

    private void InvalidatePose()
    {
        // Refreshing a child refreshes its ancestors too, so everything below a stale entity is
        // already stale and the walk can end here.
        if (poseStale)
            return;
        poseStale = true;
        foreach (Component component in components)
            component.NotifyMoved();
        foreach (Entity child in children)
            child.InvalidatePose();
    }

    private void RefreshPose()
    {
        if (!poseStale)
            return;
        poseStale = false;
        worldMatrix = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        worldMatrix.Translation = LocalPosition;
        (worldRotation, worldScale) = (LocalRotation, LocalScale);
        if (Parent is null)
            return;
        // Reading the parent's matrix also refreshes its rotation and scale, which the next two
        // lines take straight from the fields; this line must come first.
        worldMatrix *= Parent.WorldMatrix;
        worldRotation = Parent.worldRotation * LocalRotation;
        worldScale *= Parent.worldScale;
    }
}
