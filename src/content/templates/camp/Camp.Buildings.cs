/*
 * Puts up the camp's buildings and ties each to its pad. A public method makes the model and
 * passes it to Building, in the stations' case through the private Station. Building wraps it in a
 * BuildingMain and calls Raise, which stands it on the map, adds walls, pad and label, and outside
 * town hides it behind a snowed-in shape. Whatever hangs on the finished building, such as a
 * counter or the upgrades, is added after Building returns.
 */
namespace Thawline.Content;

// Buildings lie snowed in until the warm zone reaches their pads. In town they are whole from the start.
public sealed partial class Camp
{
    private const float WallHeight = 3f;

    /// <summary>
    /// EarlyOpening needs a TriggerScript among the children, and Raise brings one with the pad, so
    /// it can be added only after Building.
    /// </summary>
    public BuildingMain Market(Site site)
    {
        Entity stall = BuildingModels.Market();
        stall.Child("Keeper", At(0.5f, 0.14f, -0.2f).Turned(0f, 180f, 0f)).Adopt(WorkerFigures.Build(outfit: 4).Root);
        BuildingMain market = Building("Market", site, Buildings.Market, stall, new(4.6f, 2.9f), Glyphs.Coins, "Market");
        Counter(market, new ShopExchange { Counter = market.Entity });
        market.Entity.Add(new EarlyOpening(market.Entity.FindInChildren<TriggerScript>()!));
        return market;
    }

    public BuildingMain Armory(Site site)
    {
        BuildingMain armory = Building(
            "Armory", site, Buildings.Armory, BuildingModels.Armory(), new(4.6f, 2.8f), Glyphs.Flame, "Armory");
        armory.tutoName = "ArmoryUnlock";
        Counter(armory, new ShopExchange { Opens = shop => shop.ButtonOpenFlameUpgrade() });
        return armory;
    }

    /// <summary>The smithy, with the bench for axes at its side.</summary>
    public BuildingMain Blacksmith(Site site)
    {
        // The smithy stands left of the middle to leave the bench room at 2.35, inside the
        // footprint's half width of 3.1.
        var yard = new Entity("Yard");
        yard.Adopt(BuildingModels.Smithy().Placed(At(-0.9f, 0f, 0.4f)));
        return Station("Blacksmith", site, Equipments.Axe, yard, At(2.35f, 0f, -0.6f).Scaled(0.85f), new(6.2f, 3f));
    }

    /// <summary>
    /// The slot's name goes into the building's name, and so into its saved key: stations for
    /// different slots do not share one.
    /// </summary>
    public BuildingMain Station(Site site, Equipments slot) =>
        Station(slot + "Station", site, slot, new Entity("Yard"), At(0f, 0f, -0.5f).Scaled(1.35f), new(3.2f, 2.8f));

    public BuildingMain Tent(Site site, WareHouseMain warehouse)
    {
        var ground = new Entity("Camp");
        ground.Show(BuildingModels.CampGear);
        ground.Emit(Fx.Steam, At(2.2f, 0.7f, -1.3f).Scaled(0.5f));
        Entity pavilion = ground.Show(BuildingModels.Pavilion, At(0f, 0f, 0.3f));
        BuildingMain tent = Building("Tent", site, Buildings.Tent, ground, new(3.6f, 2.6f), Glyphs.Worker, "Tent");
        tent.upgrade = CampTable.TentUpgrade();
        tent.MaxLimit = CampTable.TentPlaces;
        tent.level1Tents =
        [
            ground.Show(BuildingModels.SmallTent(Palette.Ember), At(-0.95f, 0f, -0.2f).Turned(0f, -14f, 0f)),
            ground.Show(BuildingModels.SmallTent(Palette.Sky), At(1f, 0f, 0.3f).Turned(0f, 12f, 0f)),
        ];
        tent.level2Tents = [ground.Show(BuildingModels.LargeTent)];
        tent.level3Tent = pavilion;
        // Numbers start at 1, so there is one lodger fewer than there are places: 4 places would
        // give lodgers 1, 2 and 3.
        for (int no = 1; no < CampTable.TentPlaces; no++)
            Lodger(no, tent, site, warehouse);
        return tent;
    }

    /// <summary>The name in saved keys, which all lands share.</summary>
    private string Unique(string name) => map.Land.Name.Replace(" ", "") + name;

    /// <summary>
    /// Raise hands back the pad so that the caller can tell it what it opens: a building goes into
    /// market here, a warehouse into wareHouse.
    /// </summary>
    private BuildingMain Building(
        string name, Site site, Buildings kind, Entity model, Vector2 footprint, Sprite icon, string purpose)
    {
        var building = new BuildingMain { building = kind };
        Raise(building, name, site, model, footprint, icon, purpose).market = building;
        return building;
    }

    /// <summary>Stands the structure on its site, and returns its pad.</summary>
    private TriggerScript Raise(
        Unlockable structure, string name, Site site, Entity model, Vector2 footprint, Sprite icon, string purpose)
    {
        Entity root = map.Stand(Unique(name), site.At).With(structure);
        if (!map.Land.IsTown)
        {
            // Despite the names, unlockObjs gets the snowed-in shape that stands before the
            // unlocking, and lockedObjs the model that stays hidden until then. In town neither is
            // set, so the model is in view at once.
            structure.unlockObjs = [root.Show(SnowedIn.Of(name, () => new MeshBuilder().Add(model).Build(), footprint))];
            structure.lockedObjs = [model.Hidden(), Clearing.Under(root)];
        }
        root.Adopt(model);
        Walls(root, footprint);

        // A tree just south of the pad would hide whoever stands on it.
        map.Claim(site.Pad - Vector2.UnitY * 1.5f, 1.8f);
        TriggerScript pad = root.UnlockPad();
        Canvas label = pad.circleTrigger.SignCanvas(new Vector3(0f, 0f, -Pads.Radius - 0.55f), "Purpose");
        label.GivesWayWholly = true;
        label.Entity.Add(new FadesBehindBuildings(label.Chip(icon, purpose, 38f).InView().Rect));
        return pad;
    }

    /// <summary>
    /// The centre is at half the height, 1.5, so the box stands on the ground and does not sink
    /// halfway into it.
    /// </summary>
    private static void Walls(Entity building, Vector2 footprint) => building.Child("Walls").Tagged(Tags.Building)
        .Add(new BoxCollider { Size = footprint.AtHeight(WallHeight), Center = Vector3.UnitY * WallHeight / 2f });

    /// <summary>
    /// Call this after Building. It needs the building's entity, and it adds to lockedObjs, which
    /// Raise fills with a new array outside town: a counter added earlier would be dropped. The
    /// counter takes the pad's own place and stays hidden until the unlocking.
    /// </summary>
    private static void Counter(BuildingMain building, ShopExchange exchange)
    {
        Entity counter = building.Entity.Child("Counter", Site.PadOffset).StandingRoom(Pads.Radius * 0.8f).With(exchange);
        building.lockedObjs = [.. building.lockedObjs, counter.Hidden()];
    }

    /// <summary>
    /// The slot's number is its index in menu.Slots, so that list must follow the order of the
    /// enum.
    /// </summary>
    private BuildingMain Station(string name, Site site, Equipments slot, Entity yard, Place benchPlace, Vector2 footprint)
    {
        EquipmentData data = menu.Slots[(int)slot];
        Entity bench = yard.Show(BuildingModels.Bench(slot), benchPlace);
        Entity showpiece = bench.Child("Showpiece", At(0f, 1.45f, -0.25f));
        // Hovering plays on the turntable and forging on the showpiece above it in the tree, so
        // the two motions add up instead of overwriting each other.
        Entity turntable = showpiece.Child("Turntable").Playing(Motions.Hover(0.06f, 6f));

        BuildingMain station = Building(name, site, Buildings.BlackSmith, yard, footprint, data.IconAt(1), slot.DisplayName());
        EquipmentUpgrade upgrade = station.equipmentUpgrade = EquipmentScreens.Station(station.Entity, panels, data);
        upgrade.NextUpgrade = [.. Gear.PerLevel(level => OnShow(turntable, slot.Model(level)))];
        upgrade.anim = showpiece.Add(new Animator { Controller = Forging });
        upgrade.tutoName = slot == Equipments.FlamThrower ? "WeaponUnlock" : null;
        return station;
    }

    /// <summary>
    /// Built at the first use and then shared by the stations, each of which has its own Animator.
    /// The "Upgrade" trigger starts the forging: 1800 degrees, which is five full turns, with six
    /// bounces.
    /// </summary>
    private static AnimatorController Forging => field ??= new AnimatorController(
        new AnimatorState(Clips.Loop("Rest", 1f)),
        Clips.Once("Forge", 3f).Spin(Clip.Self, yaw: 1800f).Bounce(Clip.Self, 0.3f, times: 6).OnTrigger("Upgrade"));

    // Whatever its size and pivot, a piece is shown equally large, about its middle.
    private static Entity OnShow(Entity turntable, Mesh piece)
    {
        const float ShownSize = 1.15f;
        Vector3 size = piece.Bounds.Size;
        // The longest side sets the scale: a piece 2.3 long gets 0.5 and is shown 1.15 long. Its
        // centre is scaled too, since the offset is in the turntable's units: a centre at 1 is
        // moved back by 0.5. The mesh must have some extent, or this divides by zero.
        float scale = ShownSize / MathF.Max(size.X, MathF.Max(size.Y, size.Z));
        return turntable.Show(piece, At(-piece.Bounds.Center * scale).Scaled(scale));
    }
}
