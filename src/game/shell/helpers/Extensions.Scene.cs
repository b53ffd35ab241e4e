/*
 * Picks and plays pooled clips and particles, converts pointer and UI positions to world space,
 * and answers scene queries. The PlayRealAnim overloads go through PlayIdle, which takes a clip
 * from GetAnimFromList and returns it so that the caller can move or label its entity.
 * CheckOverlapWithCamera keeps its state in the caller's list, so the same list must be passed on
 * each call.
 */
namespace Thawline.Game;

// Animations, the pointer and scene queries.
public static partial class Extensions
{
    /// <summary>
    /// The label in PlayRealAnim spells out the same 15, so the two must change together.
    /// </summary>
    private const int HeadHitCoins = 15;
    private const float SeeThroughRadius = 7f;

    private static readonly HostStatic<Vector3> _lastPlacedObjectLocation = new(() => default);

    /// <summary>The last idle animation, or the first if all are playing.</summary>
    public static ClipPlayer GetAnimFromList(List<ClipPlayer> list) => list.FindLast(anim => !anim.IsPlaying) ?? list[0];

    public static void PlayRealAnim(List<ClipPlayer> list) => PlayIdle(list);

    public static void PlayRealAnim(List<ClipPlayer> list, Vector3 targetPos) => PlayIdle(list)?.Entity.Position = targetPos;

    public static void PlayRealAnim(List<ClipPlayer> list, int score)
    {
        if (PlayIdle(list) is not { } anim)
            return;
        ScoreAdder(HeadHitCoins);
        anim.Entity.FindInChildren<Label>()?.Text = "Head Hit!\n +15 Coins";
    }

    /// <summary>
    /// On the frame of a press, a selected UI element counts as well, even if the pointer is not
    /// over it.
    /// </summary>
    public static bool IsPointerOverGameObject() => UiPointer.IsOverUi || (Input.WentDown && UiPointer.Selected is not null);

    public static Vector3 SetHandlePositionScreenSpace(float planeDistance, Camera canvasCamera) =>
        canvasCamera.ScreenToWorld(Input.Pointer, planeDistance);

    public static Vector3 SetHandlePositionScreenSpace(UiRect screenPos, float planeDistance, Camera canvasCamera) =>
        canvasCamera.ScreenToWorld(screenPos.ScreenRect.Center, planeDistance);

    public static Rect RectTransformToScreenSpace(UiRect rect) => rect.ScreenRect;

    /// <summary>
    /// Takes the first idle emitter, or restarts use of the first one if all are playing. The array
    /// must not be empty.
    /// </summary>
    public static ParticleEmitter ReturnInActiveParticle(ParticleEmitter[] particles) =>
        Array.Find(particles, emitter => !emitter.IsPlaying) ?? particles[0];

    /// <summary>
    /// Null if no doll is active. Squared distances give the same order as true ones without the
    /// roots.
    /// </summary>
    public static Entity? GetClosestActiveDoll(IEnumerable<Entity> list, Vector3 point) =>
        list.Where(doll => doll.IsActive).MinBy(doll => Vector3.DistanceSquared(doll.Position, point));

    /// <summary>Makes what stands near the position see-through, and gives the rest of the list its own look back.</summary>
    public static void CheckOverlapWithCamera(
        List<MeshRenderer> renderers, Material? original, Material transparent, Vector3 position, int mask)
    {
        List<Collider> near = [];
        Physics.OverlapSphere(position, SeeThroughRadius, near, mask);
        // The list still holds the renderers of the last call. They must get their look back
        // before it is cleared, or they would stay see-through; those still near turn transparent
        // again below.
        renderers.ForEach(renderer => renderer.Material = original);
        renderers.Clear();
        // Colliders without a renderer drop out, and a renderer found through several colliders is
        // kept once.
        renderers.AddRange(near.Select(collider => collider.Entity.Find<MeshRenderer>()).OfType<MeshRenderer>().Distinct());
        renderers.ForEach(renderer => renderer.Material = transparent);
    }

    public static void SpawnAtFixedDistances(Vector3 position, bool hold)
    {
        if (hold)
            _lastPlacedObjectLocation.Value = position;
    }

    private static ClipPlayer? PlayIdle(List<ClipPlayer> list)
    {
        // GetAnimFromList falls back to the first entry, so an empty list has to be caught here.
        ClipPlayer? anim = list.Count > 0 ? GetAnimFromList(list) : null;
        anim?.Play();
        return anim;
    }
}
