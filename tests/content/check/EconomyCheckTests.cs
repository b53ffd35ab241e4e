/*
 * Judges from the loaded scenes, without playing them through, whether both lands can be finished:
 * a component must be able to complete each tutorial step, and each need must have a source by the
 * time it is asked for. Supplies grows the fires on paper and remembers their covers, so the order
 * of the Grow calls stands for the player's progress and decides what counts as warm. The recipes
 * made in the town come from its own scene, read before a test opens the land that relies on them.
 * The last test weighs machine prices against yields and against the bag.
 */
namespace Thawline.Tests;

/// <summary>That the lands, as they are built, can be finished.</summary>
public sealed class EconomyCheckTests
{
    private static readonly Land[] Lands = [WreckShore.Sites.Land, CrystalReach.Sites.Land];

    /// <summary>The steps that the rules complete by a name of their own, and what must stand in the land for that.</summary>
    private static readonly Dictionary<string, Type> Completers = new()
    {
        ["Wood1"] = typeof(TakeSingle),
        ["CutTree"] = typeof(TakeDamage),
        ["Coal1"] = typeof(TakeDamage),
        ["Iron1"] = typeof(TakeDamage),
        ["SellCoal"] = typeof(ShopExchange),
        ["UpgradeBag"] = typeof(ShopExchange),
        ["UpgradeFuel"] = typeof(ShopExchange),
        ["WolfKill"] = typeof(EnemyMain),
        ["NPCUnlock"] = typeof(NPCmain),
        ["NPCHungry"] = typeof(NPCmain),
        ["NPCFeed"] = typeof(NPCmain),
        ["NPCTask"] = typeof(NPCmain),
        ["StorageUpgrade"] = typeof(WareHouseMain),
        ["Shovel"] = typeof(ShovelChange),
        ["ShovelChange"] = typeof(ShovelChange),
        ["SnowTower"] = typeof(SnowTower),
        ["SnowTowerBreak"] = typeof(SnowTower),
    };

    /// <summary>
    /// An instance field, so xUnit fills it anew for each test case, and the town's game is closed
    /// again before the test opens its own.
    /// </summary>
    private readonly Recipe[] townRecipes = InScene(SceneIndex.HarbourTown, () =>
        Scenes.Root.FindAll<ConvertorMain>().Select(machine => RecipeTable.For(machine.outResource)!).ToArray());

    /// <summary>
    /// Indexes into Lands; a land added there is tested only if its number is added here.
    /// </summary>
    public static TheoryData<int> LandNumbers => [0, 1];

    private static TutorialThings[] Steps => Tutorial.allTuto;

    /// <summary>
    /// A deferred query, so it has to be enumerated while the game it should read is still running.
    /// </summary>
    private static IEnumerable<Collections> EquipmentNeeds =>
        Hub.equipmentSystem.allEquipments.SelectMany(slot => slot.AllNeeds);

    [Theory]
    [MemberData(nameof(LandNumbers))]
    public void SomethingCompletesEveryTutorialStep(int number)
    {
        using var game = new Driver(Lands[number].SceneIndex);
        game.Step();
        Component[] all = [.. Scenes.Root.FindAll<Component>()];

        // The names of the steps that nothing in the scene completes, so that a failure lists
        // them.
        Assert.Empty(Steps.Where(step => !all.Any(each => Completes(each, step))).Select(step => step.name));
        Assert.Equal(ShipManager.Step, Steps[^1].name);
        Assert.True(Tutorial.tutoCompOn >= Steps.Length);
    }

    [Theory]
    [MemberData(nameof(LandNumbers))]
    public void EveryNeedHasARenewableSourceBeforeTheTutorialAsksForIt(int number)
    {
        Land land = Lands[number];
        using var game = new Driver(land.SceneIndex);
        var supplies = new Supplies(land, townRecipes);
        ShipManager ship = Ship;
        List<string> lacks = [];

        // The steps are taken in tutorial order, and warmth gained at one counts for those after
        // it. A fire at cover 1 whose step has level 3 is grown twice, and the needs of each
        // growth are checked before its warmth counts.
        foreach (TutorialThings step in Steps)
        {
            if (land.Fires.FirstOrDefault(fire => fire.Name == step.name) is { } site)
                lacks.AddRange(supplies.Grow(site, step.level));
            else if (RecipeTable.All.FirstOrDefault(each => each.Name == step.name) is { } recipe && !supplies.Has(recipe.Output))
                lacks.Add($"The step {step.name} cannot be made yet");
        }
        // Checked before the fires are grown further, so the ship must be within reach of the
        // covers that the tutorial alone brings. Gear comes last and may draw on fully grown
        // fires.
        lacks.AddRange(Enumerable.Range(0, ship.ShipParts.Count).SelectMany(part => supplies.Lacks(ship, part)));
        lacks.AddRange(land.Fires.SelectMany(site => supplies.Grow(site, site.MaxCover)));
        lacks.AddRange(EquipmentNeeds.Where(need => !supplies.Has(need.collectable))
            .Select(need => $"Gear asks for {need.collectable}"));

        lacks.AssertNone();
    }

    [Fact]
    public void EveryResourceHasASourceAndAUse()
    {
        HashSet<CollectableTypes> got = [], used = [.. RecipeTable.All.SelectMany(Inputs)];
        foreach (Land land in Lands)
        {
            using var game = new Driver(land.SceneIndex);
            var supplies = new Supplies(land, townRecipes);
            // Grow does its work only while it is enumerated; Count forces that, and what was
            // lacking is ignored here.
            _ = land.Fires.SelectMany(site => supplies.Grow(site, site.MaxCover)).Count();
            // Sources and uses are pooled over the lands, so a resource found in one and used only
            // in the other passes.
            got.UnionWith(ResourceKinds.All.Where(supplies.Has));
            used.UnionWith(Scenes.Root.FindAll<NeedFeeder>().SelectMany(feeder => feeder.allNeeds).Concat(EquipmentNeeds)
                .Select(need => need.collectable));
        }

        Assert.Empty(ResourceKinds.All.Except(got));
        Assert.Empty(ResourceKinds.All.Except(used));

        // A recipe without a second input names its first one twice, which the set absorbs.
        static CollectableTypes[] Inputs(Recipe recipe) => [recipe.Input.Kind, (recipe.Second ?? recipe.Input).Kind];
    }

    [Theory]
    [InlineData(SceneIndex.WreckShore)]
    [InlineData(SceneIndex.HarbourTown)]
    [InlineData(SceneIndex.CrystalReach)]
    public void MachinesAddValueAndWhatIsPaidAtOnceFitsTheFirstBag(int scene)
    {
        using var game = new Driver(scene);
        game.Step();
        InventoryManager bag = Bag;

        Assert.All(Scenes.Root.FindAll<ConvertorMain>(), machine =>
        {
            // Two units at 3 and one at 4 cost 10, so the output must sell for more than 10;
            // breaking even fails.
            float paid = Worth(machine.inResource, machine.giveAmount) + Worth(machine.inResource2, machine.giveAmount2);
            Assert.True(Worth(machine.outResource, machine.takeAmount) > paid);
            // Both inputs are added together, as they have to fit the bag at the same time.
            Assert.InRange(Math.Max(machine.upgradePrice, machine.giveAmount + machine.giveAmount2), 1, bag.storageCapacity);
        });
        Assert.All(Scenes.Root.FindAll<WareHouseMain>(), store =>
            Assert.InRange(store.upgrade.startPrice, 1, bag.storageCapacity));

        float Worth(CollectableTypes kind, int units) => bag.Entry(kind).sellPrice * units;
    }

    /// <summary>
    /// The game is closed on return, so the reader must hand back finished values and not a query
    /// that would run later.
    /// </summary>
    private static T InScene<T>(int scene, Func<T> read)
    {
        using var game = new Driver(scene);
        return read();
    }

    /// <summary>
    /// The order of the cases matters. A fire is also a LevelledFeeder, but the first case takes
    /// every fire, so one whose name matches while the level is out of range fails instead of
    /// passing by name. With a start cover of 1 and a maximum of 4, levels 2 to 4 pass. The last
    /// case compares exact types, so a subclass does not count, and a step without an entry matches
    /// nothing.
    /// </summary>
    private bool Completes(Component thing, TutorialThings step) => thing switch
    {
        CenterPoint fire => fire.tutoName == step.name && step.level > fire.startCover && step.level <= fire.maxCover,
        LevelledFeeder { tutoName: var name } when name == step.name => true,
        ConvertorMain { tutoName: var name } when name == step.name => true,
        Unlockable { tutoName: var name } when name == step.name => true,
        EquipmentUpgrade { tutoName: var name } when name == step.name => true,
        Bridge => step.wasDoneEarlier is not null && townRecipes.Any(recipe => recipe.Name == step.name),
        _ => Completers.GetValueOrDefault(step.name) == thing.GetType(),
    };
}
