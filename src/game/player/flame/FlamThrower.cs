namespace Thawline.Game;

/// <summary>
/// The flamethrower: its model, its flame, the volume that melts snow, and the ray that burns what stands ahead.
/// </summary>
public sealed class FlamThrower : Component, IUpdate
{
    public const int PowerModel = 3;

    private const int FlameChild = 1;

    /// <summary>The volume's long side is its x, so it is turned across the facing.</summary>
    private const float VolumeYaw = 90f;

    /// <summary>One model for each level. The second child of each is its flame.</summary>
    public required Entity[] flamThrowers;

    /// <summary>The volume that melts the snow, and the sputter of an empty tank.</summary>
    public required Entity _drawer, _drawFreeze;

    public required Entity powerFlame;
    public Entity? dragonFlame;

    /// <summary>The ray's length in widths of the volume.</summary>
    public float mul = 4f;

    public IdlePlayerController playerController = null!;
    public Entity rotatingObj = null!;
    public Entity[] allFlames = [];
    public int curFlameThrower;
    public Vector3 drawerSize;
    public bool fire;

    /// <summary>The flame power runs, with a flame of its own.</summary>
    public bool isPower;

    /// <summary>The flamethrower power runs, with a model of its own.</summary>
    public bool isFlamePower;

    public bool isEnemy;
    public Entity? EnemyObj;

    private Vector3[] restScales = [];

    private float Reach => drawerSize.Z * mul;

    /// <summary>What the flame, or the warm player's touch, does to a thing.</summary>
    public static void Scorch(Entity thing)
    {
        switch (thing.Tag)
        {
            case Tags.Enemy:
                thing.Find<EnemyMain>()?.TakeDamage(GameManager.instance.damage);
                break;
            case Tags.SnowMan:
                thing.Find<SnowmanMain>()?.TakeDamage();
                break;
            case Tags.Npc:
                thing.FindInParents<NPCmain>()?.MeltingIce();
                break;
        }
    }

    /// <summary>At the start, and whenever the player changes figure.</summary>
    public void SetUp()
    {
        SetFireDamage();
        SetFlameThrower();
    }

    public void SetFireDamage()
    {
        playerController = Entity.Get<IdlePlayerController>();
        rotatingObj = playerController.rotatingObject;
    }

    /// <summary>Picks the model and the sizes by the saved level and the running powers.</summary>
    public void SetFlameThrower()
    {
        if (allFlames.Length == 0)
        {
            allFlames = [.. flamThrowers.Select(model => model.Children[FlameChild])];
            restScales = [.. allFlames.Select(flame => flame.LocalScale)];
        }

        drawerSize = GameManager.instance.FlameSize;
        curFlameThrower = Math.Clamp(isFlamePower ? PowerModel : Equipments.FlamThrower.Level(), 0, flamThrowers.Length - 1);
        Vector3 jet = restScales[curFlameThrower] * GameManager.instance.PowerBoost.Flame;
        powerFlame.LocalScale = allFlames[curFlameThrower].LocalScale = jet;
        ShowModels();
    }

    public void FireOn()
    {
        ToggleFire(on: true);
        FreezeFire(false);
        playerController.trainCT.StartMoving();
    }

    public void FireOff()
    {
        ToggleFire(on: false);
        FreezeFire(false);
        playerController.trainCT.StopMoving();
    }

    /// <summary>Puts the flame out but goes on recording the path, so that the snow still closes behind the player.</summary>
    public void FireOffWoFollow() => ToggleFire(on: false);

    public void FreezeFire(bool on) => _drawFreeze.SetActive(on);

    public void SetPowerFlame(bool on)
    {
        isPower = on;
        SetFlameThrower();
    }

    public void CheckPowerFlame()
    {
        if (fire && powerFlame.IsActiveSelf != isPower)
            ShowModels();
    }

    public void DrawLine() =>
        Log.Verbose($"Flame ray from {rotatingObj.Position} to {rotatingObj.Position + rotatingObj.Forward * Reach}");

    public void OnUpdate()
    {
        if (playerController.isShovel)
            _drawer.SetActive(false);
        else if (fire)
            Burn();
        else if (UiManager.Instance.petMain is var pets && pets.petnumber == pets.babyBearNo && Ahead() is { } seen)
            NoteEnemy(seen);
    }

    protected override void OnCreate() => SetUp();

    private void ToggleFire(bool on)
    {
        fire = on;
        SetFlameThrower();
        _drawer.SetActive(on);
        dragonFlame?.SetActive(on);
    }

    private void ShowModels()
    {
        bool burning = fire && !playerController.isShovel;
        for (int i = 0; i < flamThrowers.Length; i++)
        {
            flamThrowers[i].SetActive(burning && i == curFlameThrower);
            allFlames[i].SetActive(burning && !isPower);
        }
        powerFlame.SetActive(burning && isPower);
    }

    private void Burn()
    {
        Entity? hit = Ahead();
        NoteEnemy(hit);
        if (hit is not null)
            Scorch(hit);
        _drawer.Rotation = Rotations.Yaw(VolumeYaw) * rotatingObj.Rotation;
    }

    private Entity? Ahead() =>
        Physics.Raycast(rotatingObj.Position, rotatingObj.Forward, Reach, out RayHit hit, 1 << Layers.Default)
            ? hit.Entity
            : null;

    private void NoteEnemy(Entity? seen)
    {
        isEnemy = seen?.Tag == Tags.Enemy;
        EnemyObj = isEnemy ? seen : null;
    }
}
