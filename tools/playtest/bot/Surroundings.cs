/*
 * Gives the planner and the jobs one view of a map scene. Bot builds a new one whenever the
 * UiManager changes, and the component arrays are filled at that moment, while the player, the bag
 * and the components' own fields are read live. The warmth queries, FireNear and Depth, both rest
 * on Beyond, which measures from the edge of a fire's zone.
 */
namespace Thawline.Playtest;

/// <summary>What the bot can see of one map scene.</summary>
internal sealed class Surroundings(UiManager hub)
{
    /// <summary>A scene takes this long to load its stats and its workers.</summary>
    private const float SettleSeconds = 1.5f;

    /// <summary>
    /// Taken when the object is built, so the settling time in HasLoaded counts from when the bot
    /// first saw the scene.
    /// </summary>
    private readonly double loadedAt = Clock.Now;

    public UiManager Hub => hub;

    public Land Land { get; } = Scenes.ActiveIndex switch
    {
        SceneIndex.HarbourTown => HarbourTown.Sites.Land,
        SceneIndex.CrystalReach => CrystalReach.Sites.Land,
        _ => WreckShore.Sites.Land,
    };

    /// <summary>
    /// This array and those below are filled once; a component added to the scene later is not in
    /// them.
    /// </summary>
    public CenterPoint[] Fires { get; } = All<CenterPoint>();

    public ConvertorMain[] Machines { get; } = All<ConvertorMain>();

    public Unlockable[] Buildings { get; } = All<Unlockable>();

    public EquipmentUpgrade[] Stations { get; } = All<EquipmentUpgrade>();

    public TakeDamage[] Nodes { get; } = All<TakeDamage>();

    public EnemyMain[] Animals { get; } = All<EnemyMain>();

    public NPCmain[] Workers { get; } = All<NPCmain>();

    public ChestResources[] Chests { get; } = All<ChestResources>();

    public Bridge? Bridge { get; } = All<Bridge>().FirstOrDefault();

    public ShovelChange? ShovelPad { get; } = All<ShovelChange>().FirstOrDefault();

    public IdlePlayerController Player => hub.playerControler;

    public Vector2 Here => Player.Spot;

    public bool IsTown => Land.IsTown;

    public bool HasLoaded => hub.Exists() && Clock.Now - loadedAt > SettleSeconds;

    /// <summary>
    /// Stricter than HasLoaded: the chronicle can read while a panel is open or the player is dead,
    /// but the bot drops its errand and rests.
    /// </summary>
    public bool IsReady => HasLoaded && UiManager.IsPlaying && !Player.isDie;

    /// <summary>
    /// Held at zero in case the bag holds more than its capacity.
    /// </summary>
    public static int Room => Math.Max(Bag.storageCapacity - Bag.curStorage, 0);

    public float DistanceTo(Vector2 point) => Vector2.Distance(Here, point);

    /// <summary>None while it is locked.</summary>
    public BuildingMain? Building(Buildings kind) =>
        Buildings.OfType<BuildingMain>().FirstOrDefault(each => each.building == kind && each.unLocked);

    /// <summary>
    /// Unlike Building, this does not ask whether the machine is unlocked; it is null when none
    /// makes the recipe's output.
    /// </summary>
    public ConvertorMain? MachineFor(Recipe recipe) => Array.Find(Machines, machine => machine.outResource == recipe.Output);

    /// <summary>The burning fire whose zone is nearest.</summary>
    public CenterPoint? FireNear(Vector2 point)
    {
        // Beyond gives infinity for null, so the first burning fire wins the first comparison.
        // With no fire burning the result stays null.
        CenterPoint? nearest = null;
        foreach (CenterPoint fire in Fires)
        {
            if (fire.curCover > 0 && Beyond(fire, point) < Beyond(nearest, point))
                nearest = fire;
        }
        return nearest;
    }

    /// <summary>How far a point lies from the nearest warmth; negative inside a zone.</summary>
    public float Depth(Vector2 point) => IsTown ? float.NegativeInfinity : Beyond(FireNear(point), point);

    public override string ToString()
    {
        IEnumerable<string> goods = ResourceKinds.All.Where(kind => Held(kind) > 0).Select(kind => $"{Held(kind)} {kind}");
        return $"at {Here:F0} in {Land.Name}, step {hub.tutorial.Current?.name}, {UiManager.TotalCoins} coins, "
            + $"bag of {Bag.storageCapacity}: {string.Join(", ", goods)}";
    }

    /// <summary>
    /// Half the mask's X scale serves as the zone's radius. With a scale of 12, a point 10 from the
    /// fire gives 4, and one 5 away gives -1.
    /// </summary>
    private static float Beyond(CenterPoint? fire, Vector2 point) =>
        fire is null ? float.PositiveInfinity : Vector2.Distance(fire.Spot, point) - fire.mainMask.LocalScale.X / 2f;

    private static T[] All<T>() where T : Component => [.. Scenes.Root.FindAll<T>()];
}
