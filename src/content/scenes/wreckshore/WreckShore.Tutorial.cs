/*
 * Builds the ordered list of tutorial steps for this land and hands it to the map's tutorial
 * object. PlaceTutorial is the entry, and Build calls it last because it looks up the towers, the
 * bridge and the first worker on a map that already holds them. It joins four lists in play order:
 * FirstFire, Camp, Shovelling and Voyage. Many targets are passed as functions, so a position is
 * worked out when it is asked for and not when the list is built. Inserting or moving a step
 * shifts the numbers after it, and with them the saved keys.
 */
using static Thawline.Game.CollectableTypes;

namespace Thawline.Content;

// From the first log to the ship. A step's place in the list is its saved key, and steps 0 and 2 hold the first fire.
public static partial class WreckShore
{
    private static void PlaceTutorial(Map map)
    {
        var steps = new Steps(map);
        TutorialMain tutorial = map.Ui.tutorial;
        tutorial.center1 = steps.Guide.Fire(Sites.Landing);
        // Has to be set before allTuto below, because Camp is given this same reference for the
        // steps that point at the worker.
        tutorial.hungryNpc = map.Camp.FirstWorker;
        // Of the towers already on the map, takes the one nearest to the first site, which
        // PlaceWild gives to FirstTower. PlaceWild must have run, or there is nothing to choose
        // from.
        tutorial.snowTowerTuto = map.Root.FindAll<SnowTower>()
            .MinBy(tower => Vector3.Distance(tower.Entity.Position, Sites.SnowTowers[0].Position));
        // The lists hold 12, 7, 6 and 26 steps, so Camp starts at index 12, Shovelling at 19 and
        // Voyage at 25, and the ship is step 50. One step more in Camp would move every index from
        // Shovelling on.
        tutorial.allTuto =
            [.. FirstFire(steps), .. Camp(steps, tutorial.hungryNpc), .. Shovelling(steps, map.Player), .. Voyage(steps)];
        steps.AddEventHints(Sites.Armory);
        // Bridges.Place has to come earlier in Build: with no Bridge under the root, the null
        // result would throw here.
        map.Root.FindInChildren<Bridge>()!.Entity.Add(new TownOrders(tutorial));
    }

    // The flamethrower that its workshop's sign shows.
    private static Sprite Flamethrower => Equipments.FlamThrower.Icons()[1];

    /// <summary>
    /// Shares its name with the SnowTower component. As a type argument, as in PlaceTutorial, the
    /// name means the component; as a value, as in Shovelling, it means this picture.
    /// </summary>
    private static Sprite SnowTower => ModelIcon.Of(SnowTowerModel.Keep, ModelIcon.CameraYaw);

    /// <summary>
    /// The conditions on SellCoal and WolfKill read totals kept in Prefs, not progress within the
    /// step, so what the player did earlier counts too. With 5 coal sold the first one holds, with
    /// 4 it does not.
    /// </summary>
    private static TutorialThings[] FirstFire(Steps steps)
    {
        Guide guide = steps.Guide;
        CenterPoint fire = guide.Fire(Sites.Landing);
        return
        [
            steps.Do("Wood1", "Collect", Wood.Icon(), () => guide.Source(Wood)).Counting(5, "wood"),
            steps.Feed(Sites.Landing, 2, "Stand by the fire to feed it"),
            steps.Do("CutTree", "Chop a tree", Glyphs.Axe, () => guide.Node(Wood), shows: true).Counting(6, "times"),
            steps.Feed(Sites.Landing, 3, "Bring wood to grow the fire"),
            steps.Gather("Coal1", 5, Coal),
            steps.Do("SellCoal", "Sell", Glyphs.Coin, () => guide.Selling(Coal), shows: true).Counting(5, "coal at the market")
                .Unless(() => Prefs.GetInt(Coal.SoldKey()) >= 5),
            steps.Buy("UpgradeBag", "Buy a bigger bag at the market", PlayerStat.Bag, Sites.Market),
            steps.Supply("ArmoryUnlock", "Grow the fire to thaw the armory", Glyphs.Flame, fire).Showing(Sites.Armory.Position),
            steps.Buy("UpgradeFuel", "Buy more fuel at the armory", PlayerStat.Fuel, Sites.Armory),
            steps.Gather("Iron1", 5, Iron),

            // The first ad break comes as step 10 ends, wherever the player is: so by the fire, and not out among the wolves.
            steps.Feed(Sites.Landing, 5, "Grow the fire to thaw the camp"),
            steps.Do("WolfKill", "Defeat a wolf with your flame", Glyphs.Paw, guide.Animal, shows: true).Overhead()
                .Unless(() => Prefs.GetInt("Wolf") > 0),
        ];
    }

    /// <summary>
    /// A null worker is allowed: the steps are still listed, and those that point at the worker
    /// then get a null target.
    /// </summary>
    private static TutorialThings[] Camp(Steps steps, NPCmain? worker)
    {
        Guide guide = steps.Guide;
        // Reads the position anew at each call, so the target follows a worker who moves.
        Vector3? Worker() => worker?.Entity.Position;
        Vector3? Workshop() => guide.Upgrading(Equipments.FlamThrower, Sites.FlameStation);
        return
        [
            steps.Do("NPCUnlock", "Thaw the frozen worker", Glyphs.Worker, Worker, shows: true).Overhead(),
            steps.Do("NPCHungry", "Go to the hungry worker", Glyphs.Worker, Worker, shows: true).OverBubble(),
            steps.Do("NPCFeed", "Bring the worker some meat", Meat.Icon(), () =>
                guide.Holds(Meat) ? Worker() : guide.Source(Meat)),
            steps.Do("NPCTask", "Tap a job above the worker", Glyphs.Worker, Worker, shows: true),
            steps.Visit("StorageUpgrade", "Visit the warehouse", ShopParts.Barn, Sites.Warehouse),
            steps.Feed(Sites.Landing, 6, "Grow the fire to thaw a workshop"),
            steps.Do("WeaponUnlock", "Build a better flamethrower", Flamethrower, Workshop).Showing(Sites.FlameStation.Position),
        ];
    }

    /// <summary>
    /// The shovel is taken and given back at the same pad, so Shovel and ShovelChange have opposite
    /// conditions on isShovel. SnowTowerBreak looks at it too: a player who has put the shovel down
    /// is sent to the pad first, and then to the tower.
    /// </summary>
    private static TutorialThings[] Shovelling(Steps steps, IdlePlayerController player)
    {
        Vector3? Pad() => Sites.ShovelPad.Position;
        // A point on the tower's rim, on its negative Z side, and not its centre. With a radius of
        // 3, the target lies 3 units before the middle.
        Vector3? Tower() => Sites.SnowTowers[0].Position - Vector3.UnitZ * Sites.SnowTowers[0].Radius;
        return
        [
            steps.Light(Sites.Quarry, "Quarry"),
            steps.Feed(Sites.Quarry, 2, "Grow the Quarry fire"),
            steps.Do("Shovel", "Pick up the shovel", Glyphs.Shovel, Pad, shows: true).Unless(() => player.isShovel),
            steps.Do("SnowTower", "Snow towers hide treasure", SnowTower, Tower, shows: true),
            steps.Do("SnowTowerBreak", "Roll a snowball at the tower", Glyphs.Snowflake, () => player.isShovel ? Tower() : Pad())
                .InView(),
            steps.Do("ShovelChange", "Take your flamethrower back", Flamethrower, Pad).Unless(() => !player.isShovel),
        ];
    }

    /// <summary>
    /// The number passed for any one fire only rises along the list, counting the earlier lists
    /// too: the Landing goes 2, 3, 5, 6, 7 and the Quarry 2, 4, 6. Keep that order when adding a
    /// step, and put a Make step after the Feed step that thaws its machine.
    /// </summary>
    private static TutorialThings[] Voyage(Steps steps) =>
    [
        steps.Make(RecipeTable.Sawmill, "Saw wood into planks"),
        steps.Feed(Sites.Quarry, 4, "Grow the fire to thaw the smithy"),
        steps.Feed(Sites.Landing, 7, "Thaw the bag maker at the Landing"),
        steps.Feed(Sites.Quarry, 6, "Warm the whole Quarry"),
        steps.Light(Sites.Meadow, "Meadow"),
        steps.Feed(Sites.Meadow, 2, "Thaw the rope walk"),
        steps.Make(RecipeTable.RopeWalk, "Twist hay into ropes"),
        steps.Feed(Sites.Meadow, 4, "Thaw the pipe works"),
        steps.Make(RecipeTable.PipeWorks, "Roll iron into pipes"),
        steps.Feed(Sites.Meadow, 6, "Warm the whole Meadow"),
        steps.Light(Sites.OldFarm, "Old Farm"),
        steps.Feed(Sites.OldFarm, 3, "Thaw the tar kiln"),
        steps.Make(RecipeTable.TarKiln, "Boil coal into tar"),
        steps.Feed(Sites.OldFarm, 5, "Thaw the road to town"),
        steps.Make(RecipeTable.Bakery, "Take apples to town for a pie").Showing(Sites.Bridge.Position),
        steps.Feed(Sites.OldFarm, 6, "Warm the whole Old Farm"),
        steps.Light(Sites.Mine, "Mine"),
        steps.Feed(Sites.Mine, 2, "Thaw the wire mill"),
        steps.Make(RecipeTable.WireMill, "Draw bronze into wire"),
        steps.Feed(Sites.Mine, 4, "Thaw the smelter"),
        steps.Make(RecipeTable.Smelter, "Cast gold into bars"),
        steps.Feed(Sites.Mine, 6, "Warm the whole Mine"),
        steps.Light(Sites.Cove, "Cove"),
        steps.Feed(Sites.Cove, 3, "Thaw the slipway"),
        steps.Feed(Sites.Cove, 6, "Melt the ice in the Cove"),
        steps.BuildShip(),
    ];
}
