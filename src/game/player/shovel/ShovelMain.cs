/*
 * Grows one permanent ball in the player's hands and throws separate ones. Each frame of dragging
 * in the open enlarges the carried ball; the first frame without that hands its place and size to
 * a SnowBallFire and shrinks it to nothing. Thrown balls stay in snowBallFired, and a parked one
 * is reused before another is spawned.
 */
namespace Thawline.Game;

/// <summary>The shovel in the player's hands: walking through snow rolls a ball, and stopping throws it.</summary>
public sealed class ShovelMain : Component, IUpdate
{
    private const float ThrowStep = 2f;

    /// <summary>How far the ball's centre moves for each unit of its size, which keeps it ahead of the blade.</summary>
    private static readonly Vector3 Standoff = new(0f, 0.125f, 0.5f);

    public required Entity snowBall;
    public required ParticleEmitter partSnow;
    public IdlePlayerController playerController = null!;
    public Entity playerRotatingObject = null!;
    public float maxSize = 10f;
    public float incSpeed = 1f;
    public Vector3 axis = Vector3.UnitY;

    /// <summary>Seconds for one full turn of the carried ball.</summary>
    public float rotationSpeed = 250f;

    public bool isSnowBall;
    public Vector3 ballPos;
    public List<SnowBallFire> snowBallFired = [];

    public void OnUpdate()
    {
        if (playerController is { isDragging: true, isCoverd: false })
        {
            Roll();
        }
        else if (isSnowBall)
        {
            // The throw comes first, because DropBall zeroes the scale that the throw copies.
            ThrowSnowBall();
            DropBall();
        }
    }

    protected override void OnStart()
    {
        playerController = UiManager.Instance.playerControler;
        playerRotatingObject = playerController.rotatingObject;
        ballPos = snowBall.LocalPosition;
    }

    protected override void OnEnable()
    {
        DropBall();
        Tween.Progress(snowBall, rotationSpeed,
            turn => snowBall.LocalRotation = Quaternion.CreateFromAxisAngle(axis, turn * MathF.Tau))
            .WithEase(Ease.Linear)
            .WithLoops(Tween.Forever);
    }

    protected override void OnDisable()
    {
        // The endless spin has to be ended here, or each enabling would add another. A ball still
        // in the hands is dropped, not thrown.
        snowBall.KillTweens();
        DropBall();
    }

    private void Roll()
    {
        if (!isSnowBall)
            partSnow.Play();
        isSnowBall = true;
        // Tested before growing, so the last step may pass maxSize by up to one frame's growth.
        if (snowBall.LocalScale.X >= maxSize)
            return;
        snowBall.LocalScale += new Vector3(incSpeed * Clock.Delta);
        // Multiplied component by component: at size 2 the centre sits 0.25 along Y and 1 along Z
        // from ballPos.
        snowBall.LocalPosition = ballPos + snowBall.LocalScale * Standoff;
    }

    private void DropBall()
    {
        isSnowBall = false;
        snowBall.LocalScale = Vector3.Zero;
        partSnow.Stop();
    }

    private void ThrowSnowBall()
    {
        SnowBallFire ball = snowBallFired.Find(static parked => parked.readyToFire) ?? MakeBall();
        ball.Entity.Position = snowBall.Position;
        ball.Entity.Rotation = Quaternion.Identity;
        ball.Entity.WorldScale = snowBall.WorldScale;
        // This is a step, not a speed: 2 units covered 10 times a second make 20 units a second.
        ball.tarDir = playerRotatingObject.Forward * ThrowStep;
        ball.FireSnowBall();
    }

    private SnowBallFire MakeBall()
    {
        GameManager tuning = GameManager.instance;
        snowBallFired.Add(tuning.snowballFire.Spawn(snowBall.Position, parent: tuning.Entity).Get<SnowBallFire>());
        return snowBallFired[^1];
    }
}
