namespace Thawline.Game;

/// <summary>Switches a body between being posed and being flung.</summary>
public sealed class RagdollContainer : Component
{
    private static readonly Vector3 Fling = new(0f, 25f, -25f);

    public required Body[] parts;

    /// <summary>One for each of the parts.</summary>
    public required Collider[] colliderParts;

    public bool ActivateRagDoll
    {
        get;
        set
        {
            field = value;
            foreach ((Body part, Collider collider) in parts.Zip(colliderParts))
            {
                (collider.Enabled, collider.IsTrigger, part.IsKinematic) = (value, !value, !value);
                if (value)
                    part.AddVelocity(Fling);
            }
        }
    }
}
