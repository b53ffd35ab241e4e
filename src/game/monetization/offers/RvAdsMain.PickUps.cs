namespace Thawline.Game;

// The power boxes dropped near a player in need.
public sealed partial class RvAdsMain
{
    /// <summary>The tutorial progress from which boxes are dropped.</summary>
    public int powerStartsFrom = 8;
    public required Entity powerParent;

    /// <summary>The dropped boxes, and the stands whose offers were opened.</summary>
    public readonly List<RvAdsTriggerThings> spawnedPower = [];

    /// <summary>Moves a box meant for a spot onto ground near it that no den, building or other thing holds.</summary>
    public Func<Vector3, Vector3> DropSpot { get; init; } = spot => spot;

    public void SpawnPowerObject(PowerTypes power, Vector3 position, CenterPoint? center)
    {
        if (Hub.tutorial.tutoReach < powerStartsFrom)
            return;
        CheckSpawnPowerList();
        if (BoxesOf(power) is [.., var latest] && spawnTimer - latest.spawnTime <= RemoteConfigValues.same_power_spawn_time)
            return;
        DestorySamePower(power);
        Template? template = Array.Find(AllPowers, row => row.powerType == power)?.pickUp;
        if (template is null || !Player.CheckHasPowerActive(power))
            return;

        position = DropSpot(position);
        var box = template.Spawn(position, parent: powerParent).Get<RvAdsTriggerThings>();
        box.spawnTime = spawnTimer;
        if (power == PowerTypes.Magnet)
            box.centerPoint = center;
        spawnedPower.Add(box);
        Effects.Play(GameManager.instance.partGiftSpawn, position, powerParent);
    }

    public void CheckSpawnPowerList() => spawnedPower.RemoveAll(listed => !listed.Exists());

    /// <summary>Makes room for one more box of the kind, by removing the oldest.</summary>
    public void DestorySamePower(PowerTypes power) => RemoveBoxes(power, keep: (int)RemoteConfigValues.same_power_no - 1);

    public void DestoryTriggeredPowers() => RemoveBoxes(selectedPower, keep: 0);

    private List<RvAdsTriggerThings> BoxesOf(PowerTypes power) =>
        spawnedPower.FindAll(listed => listed.Exists() && listed.IsPickUp && listed.powerType == power);

    private void RemoveBoxes(PowerTypes power, int keep)
    {
        foreach (RvAdsTriggerThings box in BoxesOf(power).SkipLast(keep))
        {
            if (box.isTrigger)
                CloseAdUi();
            spawnedPower.Remove(box);
            box.Entity.Destroy();
        }
    }
}
