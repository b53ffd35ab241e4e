/*
 * A ball is either flying or parked, and readyToFire tells which. The thrower sets place, size and
 * tarDir and then calls FireSnowBall; OnUpdate moves and spins the ball until a tagged collider or
 * the time limit ends the flight through SetReadyToFire. On the way, the first tower found in
 * range replaces the direction once.
 */
namespace Thawline.Game;

/// <summary>A thrown snowball. It homes on the first tower it passes, and is parked for the next throw when it bursts.</summary>
public sealed class SnowBallFire : Component, IUpdate, ITriggerEnter
{
    public required Entity snowBallTransform;
    public required ParticleEmitter snowTrailPart;
    public GameManager gameManager = null!;
    public SnowTower? towerTarget;
    public bool readyToFire;
    public bool isBlasted;
    public bool tarToTower;

    /// <summary>The way it covers <see cref="snowballSpeed"/> times a second.</summary>
    public Vector3 tarDir;

    public Vector3 axis = Vector3.UnitZ;
    public int rotationSpeed = 250;
    public int snowballSpeed = 10;
    public int snowballMaxTime = 5;

    private float _time;

    public void FireSnowBall()
    {
        // isBlasted is cleared here and not on parking, so a burst ball ignores further triggers
        // until it is thrown again.
        readyToFire = isBlasted = tarToTower = false;
        snowTrailPart.Play();
    }

    public void SetReadyToFire()
    {
        snowTrailPart.Stop();
        Entity.Position = gameManager.objPullPos;
        (_time, readyToFire, tarToTower) = (0f, true, false);
    }

    public void ChangeDireToTower(Vector3 tarDir)
    {
        if (!tarToTower)
            (this.tarDir, tarToTower) = (tarDir, true);
    }

    public void OnUpdate()
    {
        if (readyToFire)
            return;
        _time += Clock.Delta;
        Entity.Position += tarDir * Maths.Clamp01(Clock.Delta * snowballSpeed);
        Quaternion spin = Quaternion.CreateFromAxisAngle(axis, rotationSpeed * Clock.Delta * Maths.DegToRad);
        snowBallTransform.Rotation = spin * snowBallTransform.Rotation;
        if (_time >= snowballMaxTime)
            SetReadyToFire();
        else if (!tarToTower)
            SeekTower();
    }

    public void OnTriggerEnter(Collider other)
    {
        string tag = other.Entity.Tag;
        if (isBlasted || tag is not (Tags.SnowTower or Tags.Building or Tags.Npc or Tags.SnowMan or Tags.Objects))
            return;

        // A ball let go against the wall bursts before it has homed on anything.
        if (tag == Tags.SnowTower)
            (other.Entity.Find<SnowTower>() ?? towerTarget)?.TakeDamage(Entity.LocalScale.X);
        // Played before parking, which moves the ball away from the point of impact.
        Effects.Play(gameManager.partGiftSpawn, Entity.Position);
        isBlasted = true;
        SetReadyToFire();
    }

    protected override void OnStart()
    {
        gameManager = GameManager.instance;
        (snowballSpeed, snowballMaxTime) = (gameManager.snowballSpeed, gameManager.snowballMaxTime);
    }

    private void SeekTower()
    {
        // The first tower in list order within range wins, which need not be the nearest.
        foreach (SnowTower tower in gameManager.snowTowers)
        {
            if (Entity.DistanceTo(tower.Entity) > gameManager.snowballDisToTower)
                continue;
            towerTarget = tower;
            // The whole gap is the step, not a unit direction, so the flight takes about 1 /
            // snowballSpeed seconds from any range: at speed 10, a tower 5 units off is reached in
            // 0.1 seconds.
            ChangeDireToTower(tower.Entity.Position - Entity.Position);
            return;
        }
    }
}
