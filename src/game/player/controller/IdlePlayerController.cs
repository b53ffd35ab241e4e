/*
 * Moves the player by the joystick and starts the rest of the character's work. Each frame
 * OnUpdate reads the drag, steps and turns if it is long enough, then lets FeelTheWeather act;
 * during the penguin rescue, after death or when the game is not playing none of this runs, so the
 * cold stands still too. OnStart sets fuel and health, notes startPos for the return after death,
 * and has UpdateTarget look for nodes twice a second.
 */
namespace Thawline.Game;

/// <summary>The player's character. This file walks it; the others keep it warm, let it harvest and give it powers.</summary>
public sealed partial class IdlePlayerController : Component, IUpdate
{
    private const float ShortestDrag = 0.1f;
    private const float StrayYaw = 5f;
    private const float SearchInterval = 0.5f, DressDelay = 1f;

    public required DragController DragObject;
    public required LevelBounds boundLevel;

    /// <summary>The child that faces the way the player walks.</summary>
    public required Entity rotatingObject;

    public required AnimationStatesHolder stateAnimations;
    public FlamThrower flam = null!;
    public TrainCT trainCT = null!;
    public Body? rb;
    public float YPosAtStart;

    /// <summary>On foot. A ride acts through <see cref="Speed"/> and leaves this alone.</summary>
    public float speedPlayer = 7f;

    /// <summary>The weight of a sideways drag in the facing, against the speed's for a forward one.</summary>
    public float rotationSpeed = 4f;

    public float Touch_Dir_X, Touch_Dir_Y, Touch_Dir_Rot_X, Touch_Dir_Rot_Y;
    public bool isDragging;
    public Vector3 startPos;

    /// <summary>Holds the player still for the penguin rescue.</summary>
    public bool atPenguin;

    private float _time;

    private static UiManager Hub => UiManager.Instance;

    private static GameManager Tuning => GameManager.instance;

    private static InventoryManager Bag => InventoryManager.instance;

    public void OnUpdate()
    {
        if (atPenguin || isDie || !UiManager.IsPlaying)
            return;
        ReadJoystick();
        if (isDragging)
            StepAndTurn();
        FeelTheWeather();
    }

    /// <summary>A random point in the world within <paramref name="mul"/> of the player.</summary>
    public Vector3 GetRandBreakPointGlobal(int mul) => BreakPoints.Global(Entity, mul);

    public Vector3 GetRandBreakPoint() => BreakPoints.Local(Entity);

    protected override void OnStart()
    {
        ResetData();
        startPos = Entity.Position;
        rb = Entity.Find<Body>();
        CallEvery(UpdateTarget, 0f, SearchInterval);
        CallAfter(SetEquipments, DressDelay);
    }

    private void ReadJoystick()
    {
        Vector2 direction = DragObject.directionTouch;
        (Touch_Dir_X, Touch_Dir_Y) = (direction.X, direction.Y);
        isDragging = direction.Length() >= ShortestDrag;
        if (isDragging)
        {
            (Touch_Dir_Rot_X, Touch_Dir_Rot_Y) = (direction.X, direction.Y);
            // The facing belongs to rotatingObject, so a yaw of 5 degrees or more on the root is
            // undone.
            if (Entity.LocalEuler.Y >= StrayYaw)
                Entity.LocalRotation = Quaternion.Identity;
            RunAndAnimate();
        }
        else
        {
            // Steps move the entity itself, so velocity left on the body is cleared to keep it
            // from drifting at rest.
            rb?.Velocity = Vector3.Zero;
            IdleAndAnimate();
        }
        WatchIdleTime();
    }

    private void WatchIdleTime()
    {
        // Only idle frames add to the time, and it starts over on firing, so with a wait of 10
        // seconds the blink is asked for at about 10, 20 and so on.
        if (isDragging || isCutting)
        {
            _time = 0f;
            Hub.tutorial.StopTutoBlink();
        }
        else if ((_time += Clock.Delta) >= Tuning.waitTimeForTuto)
        {
            _time = 0f;
            Hub.tutorial.StartTutoBlink();
        }
    }

    private void StepAndTurn()
    {
        float speed = Speed;
        // The facing is not the true heading: a diagonal drag of (1, 1) at speed 7 and
        // rotationSpeed 4 gives atan2(4, 7), about 30 degrees rather than 45, and a faster ride
        // turns less still. The step below uses the raw drag.
        rotatingObject.Rotation =
            Rotations.Yaw(MathF.Atan2(Touch_Dir_Rot_X * rotationSpeed, Touch_Dir_Rot_Y * speed) * Maths.RadToDeg);
        Vector2 heading = new(Touch_Dir_X, Touch_Dir_Y);
        // The drag's length scales the step: 0.5 at speed 7 covers 3.5 units a second.
        Entity.Translate(heading.AtHeight(0f) * speed * Clock.Delta);
        foreach (Entity crew in Entity.WithTag(Tags.Npc))
            crew.Find<Worker>()?.HoldOff(Entity, heading);
        Entity.Position = boundLevel.GivePosition(Entity.Position.WithY(YPosAtStart));
    }

    private void RunAndAnimate()
    {
        // The cold is tested before isCutting, which UpdateTarget refreshes only every half second
        // and which can still be true just after leaving the warmth.
        if (isShovel)
            stateAnimations.SetWalkShovelAnimation();
        else if (!isCoverd && isFreezing)
            stateAnimations.SetWalkFreezeAnimation();
        else if (!isCoverd)
            stateAnimations.SetWalkFlameAnimation();
        else if (isCutting)
            stateAnimations.SetWalkCutAnimation();
        else
            stateAnimations.SetWalkAnimation();
    }

    private void IdleAndAnimate()
    {
        if (isShovel)
            stateAnimations.SetIdleShovelAnimation();
        else if (!isCoverd && isFreezing)
            stateAnimations.SetIdleFreezeAnimation();
        else if (!isCoverd)
            stateAnimations.SetIdleFlameAnimation();
        else if (isCutting)
            stateAnimations.SetCutAnimation();
        else
            stateAnimations.SetIdleAnimation();
    }
}
