namespace Thawline.Content;

/// <summary>
/// Fades a board while a building is drawn between the camera and its foot. Over that building it would seem to name
/// it, when what it names lies hidden behind.
/// </summary>
public sealed class FadesBehindBuildings(UiRect board) : Component, ILateUpdate
{
    /// <summary>World units above the foot that must be in sight, so that the ground it stands on never hides it.</summary>
    private const float Lift = 0.3f;

    private const float FadeSeconds = 0.25f;

    /// <summary>Seconds for which the parts of the building last in the way are trusted, as an upgrade may swap them.</summary>
    private const double PartsKept = 1;

    /// <summary>What the flame's ray meets, which takes in the buildings' walls but not the land's edges.</summary>
    private const int Solids = Layers.World & ~(1 << Layers.IgnoreRay);

    private readonly List<MeshRenderer> parts = [];
    private Entity? partsOf;
    private double partsFound;

    /// <summary>World units down from the sign to what it stands over, as a regrow bar hangs over its stump.</summary>
    public float Drop { get; init; }

    public void OnLateUpdate()
    {
        // Most regrow bars are hidden most of the time, and a ray for each would be wasted.
        if (Camera.Main is not { } camera || !board.Entity.IsActive)
            return;
        Vector3 eye = camera.Entity.Position, foot = Entity.Position + Vector3.UnitY * (Lift - Drop);
        board.Alpha = Maths.MoveTowards(board.Alpha, IsHidden(eye, foot) ? 0f : 1f, Clock.RealDelta / FadeSeconds);
    }

    // The walls are a rough box, which may stand well clear of what the building draws, so what it draws decides.
    private bool IsHidden(Vector3 eye, Vector3 foot)
    {
        if (!Physics.Raycast(eye, foot - eye, Vector3.Distance(eye, foot), out RayHit hit, Solids)
            || hit.Entity.Tag != Tags.Building || hit.Entity.Parent is not { } building)
            return false;
        foreach (MeshRenderer part in PartsOf(building))
        {
            if (part.IsRunning && Crosses(part, eye, foot))
                return true;
        }
        return false;
    }

    private List<MeshRenderer> PartsOf(Entity building)
    {
        if (building != partsOf || Clock.RealNow - partsFound > PartsKept)
        {
            parts.Clear();
            parts.AddRange(building.FindAll<MeshRenderer>());
            (partsOf, partsFound) = (building, Clock.RealNow);
        }
        return parts;
    }

    private static bool Crosses(MeshRenderer part, Vector3 from, Vector3 to) =>
        Matrix4x4.Invert(part.Entity.WorldMatrix, out Matrix4x4 local)
        && part.Mesh.IsCrossed(Vector3.Transform(from, local), Vector3.Transform(to, local));
}
