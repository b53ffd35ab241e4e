namespace Thawline.Game;

/// <summary>A pet that wanders off from a point in a straight line, runs back to it, and wanders off again.</summary>
public abstract class RoamingPet : Component
{
    private const float LeashPlay = 2f;

    private static readonly Vector3[] Directions =
    [
        new(0f, 0f, 1f), new(0f, 0f, -1f), new(1f, 0f, 0f), new(-1f, 0f, 0f),
        new(-1f, 0f, 1f), new(-1f, 0f, -1f), new(1f, 0f, 1f), new(1f, 0f, -1f),
    ];

    public Animator anim = null!;
    public Vector3 targetPos;
    public float speed = 1f;

    /// <summary>About how far it wanders.</summary>
    public float RandomDistance = 8f;

    /// <summary>On its way out.</summary>
    public bool isGo;

    public Vector3 pos;
    public int select;

    protected override void OnStart() => anim = Entity.Get<SetPet>().animator;

    /// <summary>One frame of the round trip. True in the frame in which it gets back.</summary>
    protected bool Roam(float homewardDivisor, float homeReach)
    {
        if (isGo)
        {
            Entity.Rotation = Rotations.Look(pos);
            Entity.Position += pos * Maths.Clamp01(speed * Clock.Delta);
            isGo = Vector3.Distance(Entity.Position, targetPos) <= RandomDistance + Dice.Range(-LeashPlay, LeashPlay);
            return false;
        }

        Entity.Pursue(targetPos, speed / homewardDivisor);
        if (Vector3.Distance(Entity.Position, targetPos) >= homeReach)
            return false;
        select = Dice.Range(0, Directions.Length);
        (pos, isGo) = (Directions[select], true);
        return true;
    }
}
