namespace Thawline.Game;

/// <summary>
/// The motions of everything that hops through the air to someone. A piece homes in on its target rather than
/// hanging under it, so a source that is hidden or destroyed meanwhile cannot take the piece with it.
/// </summary>
public abstract class FlyingPiece : Component
{
    /// <summary>A piece that hops out has nearly landed after the first, and lies still after the second.</summary>
    protected const float LandingSeconds = 0.8f, SettleSeconds = 0.2f;

    private const float FlightSeconds = 1f;
    private const float ShakeStrength = 1f, ShakeDegrees = 90f;
    private const int PopMilliseconds = 45;

    /// <summary>Idle, and free to be used again.</summary>
    public bool readyToJump = true;

    public Entity? target;

    private static float LowArc => Dice.Range(3.1f, 5.1f);

    private static float HighArc => Dice.Range(4.9f, 6.1f);

    public void StartJumpping()
    {
        readyToJump = false;
        StartRoutine(Jumping());
    }

    public void Unpark(Vector3 at) =>
        (Entity.Position, Entity.Rotation, Entity.LocalScale) = (at, Quaternion.Identity, Vector3.One);

    protected static void Pop() => AudioManager.Instance.MakeVibrate(VibrationType.Low, PopMilliseconds);

    protected abstract IEnumerator<Delay> Jumping();

    protected void Park()
    {
        Entity.KillTweens();
        readyToJump = true;
        Entity.Position = GameManager.instance.objPullPos;
    }

    /// <summary>Spins through one arc to a point in the world.</summary>
    protected void HopTo(Vector3 point)
    {
        Spin();
        Entity.TweenJump(point, LowArc, FlightSeconds);
    }

    /// <summary>Spins through one arc to the target, wherever that has gone.</summary>
    protected Tween HopToTarget()
    {
        Spin();
        return Chase(target, Vector3.Zero, LowArc);
    }

    protected Tween Shake()
    {
        Entity.KillTweens();
        Entity.ShakeScale(GameManager.instance.collectTime, ShakeStrength);
        return Entity.ShakeRotation(GameManager.instance.collectTime, ShakeDegrees);
    }

    /// <summary>The last, high hop into the collector's bag.</summary>
    protected Tween FlyInto(Entity? collector)
    {
        Entity.KillTweens();
        Entity.LocalScale = Vector3.One;
        Entity.ShakeRotation(FlightSeconds, ShakeDegrees);
        return Chase(collector, GameManager.instance.objJumpOffset, HighArc);
    }

    private void Spin() =>
        Entity.TweenRotate(new Vector3(Dice.Range(0, 360), Dice.Range(0, 360), Dice.Range(0, 360)), FlightSeconds);

    private Tween Chase(Entity? quarry, Vector3 offset, float height)
    {
        Vector3 from = Entity.Position;
        return Tween.Progress(Entity, FlightSeconds, t =>
            Entity.Position = EntityTweens.Hop(from, quarry is null ? from : quarry.Position + offset, height, t))
            .WithEase(Ease.Linear);
    }
}
