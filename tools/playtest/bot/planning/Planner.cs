/*
 * Decides one errand at a time, reading the scene afresh on each call to Next. Town, freezing and
 * a finished step are dealt with first; then Follow maps the tutorial's step to a goal, mostly
 * through Gain or Grow, which hand a shopping list to Supply. A null means that no way was found,
 * and Next turns it into a short wait. Emergency is a separate check for cold that would soon be
 * too much.
 */
using static Thawline.Game.CollectableTypes;
using static Thawline.Playtest.Surroundings;

namespace Thawline.Playtest;

/// <summary>Works out the next errand from the scene alone. The tutorial's step sets the goal.</summary>
internal sealed partial class Planner
{
    private readonly Surroundings world;
    private readonly Legs legs;
    private readonly Jobs jobs;
    private readonly Sources sources;

    public Planner(Surroundings world)
    {
        this.world = world;
        // One Legs serves the planner, the jobs and the sources, so they share its path finder and
        // the land it has surveyed. Jobs needs it first, and Sources needs both.
        legs = new Legs(world);
        jobs = new Jobs(world, legs);
        sources = new Sources(world, legs, jobs);
    }

    private TutorialMain Tutorial => world.Hub.tutorial;

    private CenterPoint NewestFire => world.Fires.Last(fire => fire.curCover > 0);

    public Errand? Emergency() => !world.Player.isShovel && legs.MustTurnBack ? jobs.WarmUp() : null;

    public Errand Next()
    {
        if (world.IsTown)
            return InTown();
        if (world.Player.isFreezing)
            return jobs.WarmUp();
        // Covers the gap between steps, when there is no current step or it is already done.
        if (Tutorial.tutoDone || Tutorial.Current is not { done: false } step)
            return Jobs.Wait("the next step", 0.2f);
        return Follow(step) ?? Jobs.Wait($"a way to do {step.name}");
    }

    private Errand? Follow(TutorialThings step)
    {
        // The tool is put right before anything else, in both directions: the shovel is also
        // handed back once a step doesn't want it.
        bool wantsShovel = step.name is "Shovel" or "SnowTower" or "SnowTowerBreak";
        if (wantsShovel != world.Player.isShovel)
            return jobs.SwapTool(world.ShovelPad!);

        // At least 1, so that a step whose count is already met, such as 5 of 5, still yields a
        // goal.
        int left = Math.Max(step.totalThingsNeed - step.curThing, 1);
        NPCmain pupil = Tutorial.hungryNpc!;
        // Fixed names are tried first, then a fire with the step's name, then a recipe.
        return step.name switch
        {
            "Wood1" => Gain(Wood, left),
            "Coal1" => Gain(Coal, left),
            "Iron1" => Gain(Iron, left),
            "CutTree" => Room > 0 ? sources.Node(Wood) : MakeRoom(new ShoppingList()) ?? sources.Node(Wood),
            "SellCoal" => Supply(new ShoppingList((Coal, left)), () => SellAll(kind => kind == Coal)),
            "UpgradeBag" => SaveUpFor(PlayerStat.Bag),
            "UpgradeFuel" => SaveUpFor(PlayerStat.Fuel),
            "ArmoryUnlock" => Grow(world.Fires[0]),
            "WolfKill" => sources.Animal(),
            "NPCUnlock" or "NPCHungry" => jobs.Tend(pupil),
            "NPCFeed" => Supply(new ShoppingList((Meat, 1)), () => jobs.Tend(pupil)),
            "NPCTask" => jobs.Assign(pupil),
            "StorageUpgrade" => jobs.Visit(pupil.storageScript, pupil.thingToCollect),
            "WeaponUnlock" => Equip(world.Stations.First(station => station.tutoName == step.name)),
            "SnowTowerBreak" => jobs.Bombard(Tutorial.snowTowerTuto!),
            ShipManager.Step => Grow(world.Hub.shipManager),
            _ when world.Fires.FirstOrDefault(fire => fire.tutoName == step.name) is { } fire => Grow(fire),
            _ when RecipeTable.All.FirstOrDefault(recipe => recipe.Name == step.name) is { } recipe => Gain(recipe.Output, 1),
            _ => null,
        };
    }

    /// <summary>
    /// Lists compare with what is held, so the units are added to it: 3 more with 5 in the bag asks
    /// for 8. The list therefore lacks something from the start, and the callback has nothing to
    /// do.
    /// </summary>
    private Errand? Gain(CollectableTypes kind, int units) => Supply(new ShoppingList((kind, Held(kind) + units)), () => null);

    private Errand? Grow(LevelledFeeder feeder)
    {
        var list = new ShoppingList(feeder.allNeeds.Select(need => new Cost(need.collectable, need.curCollection)));
        Errand? Feed() => jobs.Feed(feeder);
        // Chores are considered only while goods are lacking; a full load goes straight to the
        // feeder. Part loads are allowed, since a need may exceed the bag.
        return (list.Lacking.Length > 0 ? Chore(list, feeder.Spot) : null) ?? Supply(list, Feed, takesPart: true);
    }

    /// <summary>Whatever can be cooked, cured or cut is, and then it is time to go home.</summary>
    private Errand InTown()
    {
        ConvertorMain[] nearestFirst = [.. world.Machines.OrderBy(machine => world.DistanceTo(machine.Pad))];
        foreach (ConvertorMain machine in nearestFirst)
        {
            // With no limit on batches, Payable is set by the bag alone: 25 held at 10 a batch
            // gives 2. Ingredients mustn't be read from such an order, as its product would
            // overflow.
            if (new Order(RecipeTable.For(machine.outResource)!, int.MaxValue).Payable is > 0 and int batches)
                return jobs.Convert(machine, batches);
        }

        if (nearestFirst.FirstOrDefault(machine => machine.outCount + machine.CollectingOutCount > 0) is not { } working)
            return jobs.Cross(world.Bridge!);
        // A full bag can't collect, so goods that lie about are sold first; if that can't be done,
        // the bot goes home.
        return Room > 0 ? jobs.Collect(working) : SellAll(FireTable.LiesAbout) ?? jobs.Cross(world.Bridge!);
    }
}
