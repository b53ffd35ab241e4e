namespace Thawline.Engine;

/// <summary>Tweens of an entity's pose.</summary>
public static class EntityTweens
{
    public static void KillTweens(this Entity entity, bool complete = false) => TweenRunner.Current.End(entity, complete);

    public static Tween TweenMove(this Entity entity, Vector3 to, float seconds) =>
        Tween.Value(entity, () => entity.Position, value => entity.Position = value, to, seconds);

    public static Tween TweenLocalMove(this Entity entity, Vector3 to, float seconds) =>
        Tween.Value(entity, () => entity.LocalPosition, value => entity.LocalPosition = value, to, seconds);

    public static Tween TweenScale(this Entity entity, Vector3 to, float seconds) =>
        Tween.Value(entity, () => entity.LocalScale, value => entity.LocalScale = value, to, seconds);

    public static Tween TweenScale(this Entity entity, float to, float seconds) => entity.TweenScale(new Vector3(to), seconds);

    /// <summary>Turns the short way round.</summary>
    public static Tween TweenRotate(this Entity entity, Vector3 euler, float seconds) => Tween.From(
        entity, seconds, () => entity.Rotation, (from, t) => entity.Rotation = Quaternion.Slerp(from, Rotations.Euler(euler), t));

    /// <summary>Hops to a point in an arc that rises <paramref name="power"/> above the straight way.</summary>
    public static Tween TweenJump(this Entity entity, Vector3 to, float power, float seconds) => Tween
        .From(entity, seconds, () => entity.Position, (from, t) => entity.Position = Hop(from, to, power, t))
        .WithEase(Ease.Linear);

    /// <summary>The point that a jump has reached at <paramref name="t"/>.</summary>
    public static Vector3 Hop(Vector3 from, Vector3 to, float power, float t) =>
        Vector3.Lerp(from, to, Ease.OutQuad.Apply(t)) + Vector3.UnitY * (4f * power * t * (1f - t));
}
