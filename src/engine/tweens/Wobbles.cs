namespace Thawline.Engine;

/// <summary>
/// Punches swing along one direction and shakes go every way; both end where they began. They add to the pose
/// rather than set it, so that overlapping ones leave nothing behind. Vibrato counts swings a second.
/// </summary>
public static class Wobbles
{
    /// <summary>
    /// How much of a shake's strength its swings reach; at full strength a scale shake would turn things inside out.
    /// </summary>
    private const float ShakeReach = 0.5f;

    private const int UsualVibrato = 10;

    public static Tween PunchScale(this Entity entity, Vector3 punch, float seconds) =>
        Offset(entity, seconds, Punch(punch, seconds * UsualVibrato), Grow);

    public static Tween ShakeScale(this Entity entity, float seconds, float strength) =>
        Offset(entity, seconds, Shake(new Vector3(strength), seconds * UsualVibrato), Grow);

    public static Tween ShakeRotation(this Entity entity, float seconds, float strength, int vibrato = UsualVibrato) =>
        Offset(entity, seconds, Shake(new Vector3(strength), seconds * vibrato), Turn);

    private static void Grow(Entity entity, Vector3 before, Vector3 now) => entity.LocalScale += now - before;

    private static void Turn(Entity entity, Vector3 before, Vector3 now) => entity.LocalRotation =
        Quaternion.Normalize(entity.LocalRotation * Quaternion.Conjugate(Rotations.Euler(before)) * Rotations.Euler(now));

    private static Tween Offset(
        Entity entity, float seconds, Func<float, Vector3> offsetAt, Action<Entity, Vector3, Vector3> apply)
    {
        Vector3 applied = default;
        return Tween.Progress(entity, seconds, t =>
        {
            Vector3 offset = t < 1f ? offsetAt(t) : default;
            apply(entity, applied, offset);
            applied = offset;
        }).WithEase(Ease.Linear);
    }

    private static Func<float, Vector3> Punch(Vector3 punch, float swings) =>
        t => punch * (Wave(t, swings) * (1f - t) * (1f - t));

    private static Func<float, Vector3> Shake(Vector3 strength, float swings)
    {
        Vector3 main = Dice.OnUnitSphere(), stray = Dice.OnUnitSphere();
        return t => strength * ShakeReach * (1f - t) * (main * Wave(t, swings) + stray * Wave(t, swings * 0.6f));
    }

    private static float Wave(float t, float swings) => MathF.Sin(t * MathF.PI * MathF.Max(MathF.Round(swings), 2f));
}
