/*
 * Pictures the camp's and the town's buildings on a stage, and their panels and workers in the
 * running game. Each series opens a scene with chosen saved keys, resumes, and then walks, taps
 * and takes pictures in a fixed order. The steps build on each other: a panel left open by one is
 * what the next one taps, and a worker thawed for one picture does the work in a later one.
 * Opening a scene again starts a new setup, so nothing carries over from the series before.
 */
using static Thawline.Content.WreckShore;

namespace Thawline.Playtest;

/// <summary>The buildings of the camp and the town, their panels, and the workers.</summary>
internal static class CampShots
{
    /// <summary>
    /// Goods, stores and pets for the panels to show. Panels and Workers both start from these.
    /// </summary>
    private static readonly (string, object)[] WellOff =
    [
        ("Coins", 95), ("Wood", 24), ("Coal", 12), ("Iron", 9), ("Meat", 3), ("Lather", 1), ("Gold", 2), ("IronIsOn", 1),
        ("WreckShoreWarehouseWoodCurStorage", 18), ("WreckShoreWarehouseIronCurStorage", 7), ("UnlockedPet0", 1),
        ("UnlockedPet3", 1),
    ];

    public static void Models(Shoot shoot)
    {
        var front = new Studio { Yaw = 0f, Pitch = 50f };
        // Stacks several meshes on one entity. Show returns the new child, so Parent leads back to
        // the model that the next mesh is added to.
        Entity Of(params Mesh[] meshes) => meshes.Aggregate(new Entity("Model"), (model, mesh) => model.Show(mesh).Parent!);
        shoot.Sheet("trades", [
            BuildingModels.Market(), BuildingModels.Armory(), BuildingModels.Smithy(),
            Of(BuildingModels.Warehouse, BuildingModels.Stock), BuildingModels.TownHall()], front);
        shoot.Sheet("homes", [
            .. Enumerable.Range(0, 5).Select(BuildingModels.House),
            Of(BuildingModels.SmallTent(Palette.Ember), BuildingModels.CampGear),
            Of(BuildingModels.LargeTent), Of(BuildingModels.Pavilion)], front);
    }

    public static void Panels(Shoot shoot)
    {
        Driver game = shoot.Open(SceneIndex.WreckShore).Settled().Saved(WellOff).Resume();
        // Left open, because the Upgrade tab tapped next is inside this panel.
        Visit(shoot, Sites.Market, "sell", close: false);
        game.TapButton("Upgrade tab");
        TakeAndClose(shoot, "stats");
        Visit(shoot, Sites.Armory, "flame");
        Visit(shoot, Sites.Warehouse, "warehouse", close: false);
        // The icons fly to the bag's slots, which lie under the panel.
        game.TapButton("Take Wood");
        // Less than the usual second, to catch the icons while they are still flying.
        TakeAndClose(shoot, "warehouse-taking", seconds: 0.45f);
        Visit(shoot, Sites.Tent, "tent");
        Visit(shoot, Sites.Blacksmith, "blacksmith");
        Visit(shoot, Sites.CoatStation, "coat-station");
        Visit(shoot, Sites.FlameStation, "flame-station", close: false);
        game.TapButton("Upgrade FlamThrower");
        shoot.TakeAfter(1.5f, "forging");
        // The waits add up: this picture comes about 4 s after the press, 2.5 s after the one
        // before.
        shoot.TakeAfter(2.5f, "upgraded");
        game.Run(3f);
        game.TapButton("Equipment");
        game.TapButton("Pet 3");
        TakeAndClose(shoot, "equipment");
        // Comes last, since it opens a scene of its own with a poorer save.
        Wanting(shoot);
    }

    public static void Workers(Shoot shoot)
    {
        // Wood is listed twice, 24 from WellOff and then 0, so an empty stock depends on the later
        // pair winning.
        Driver game = shoot.Open(SceneIndex.WreckShore).Lit(5).PastTutorial().Saved([.. WellOff, ("Wood", 0)]).Resume();
        NPCmain worker = Find<NPCmain>("WreckShoreWorker1");
        Watch(game, worker.Entity.Position.XZ() - new Vector2(2f, 5f));
        shoot.Take("frozen");
        // Called directly, which spares the thawing that play would need.
        worker.TutoMakeHungry();
        Watch(game, worker.Entity.Position.XZ() + new Vector2(2.8f, -0.5f));
        shoot.Take("hungry");
        // Stops just outside the worker's body, which the player could not walk into.
        game.WalkTo(worker.Entity.Position.XZ(), near: Worker.BodyBerth + 0.2f);
        // Waits for a worker that has a target and already carries something, however long that
        // takes, rather than for a fixed time.
        game.RunUntil(() => worker.target is not null && worker.isCarrying);
        shoot.Take("cutting");
        worker.OnTap();
        shoot.TakeAfter(0.5f, "choices");

        (string, object)[] housed = [("CrystalReachTentLocked", 1), ("CrystalReachTentNpc", CampTable.TentPlaces)];
        game = shoot.Open(SceneIndex.CrystalReach).Settled().Saved(housed).Resume();
        game.StandAt(CrystalReach.Sites.Tent.Pad - new Vector2(0f, 2.5f), 1f);
        shoot.Take("lodgers");
        // Stands there for 25 s, far longer than at other stops, so the land has time to go on by
        // itself before the picture.
        game.StandAt(CrystalReach.Sites.Warehouse.Pad - new Vector2(0f, 2f), 25f);
        shoot.Take("second-land");
    }

    public static void Town(Shoot shoot)
    {
        Driver game = shoot.Open(SceneIndex.HarbourTown).Settled().Saved(("ApplePieOrdered", 4), ("Apple", 12)).Resume();
        Watch(game, HarbourTown.Sites.Fountain.Pad);
        shoot.Take("square");
        game.Visit(HarbourTown.Sites.TownHall);
        // Four presses, two of them on Wood, made while the hall's panel is open and before the
        // crew is pictured.
        foreach (string work in (string[])["Wood", "Wood", "Meat", "Lather"])
            game.TapButton("Work " + work);
        TakeAndClose(shoot, "hall");
        Watch(game, new Vector2(35f, 31f));
        shoot.Take("crew");
        Watch(game, new Vector2(18f, 32f));
        shoot.Take("houses");
    }

    /// <summary>
    /// The counterpart to WellOff: with 45 coins, one Zizire and no wood among the saved keys, it
    /// presses for purchases that the stock can't cover and pictures how the panels answer.
    /// </summary>
    private static void Wanting(Shoot shoot)
    {
        Driver game = shoot.Open(SceneIndex.WreckShore)
            .Thawed().AtStep("UpgradeBag").Saved(("Coins", 45), ("Zizire", 1)).Resume();
        Visit(shoot, Sites.Market, "bag-lesson", close: false);
        game.TapButton("Sell tab");
        TakeAndClose(shoot, "sell-tab");
        // Uses the driver's Visit and not the one below, since the picture is wanted only after
        // the button is pressed.
        game.Visit(Sites.Warehouse);
        game.TapButton("Buy Room");
        TakeAndClose(shoot, "no-wood");
        game.Visit(Sites.BootStation);
        game.TapButton("Upgrade Boot");
        TakeAndClose(shoot, "no-goods");
    }

    private static void Watch(Driver game, Vector2 spot) => game.StandAt(spot, 1.5f);

    /// <summary>
    /// With close false the panel stays open for the caller to tap in, and a later TakeAndClose
    /// shuts it.
    /// </summary>
    private static void Visit(Shoot shoot, Site site, string name, bool close = true)
    {
        shoot.Game.Visit(site);
        TakeAndClose(shoot, name, close);
    }

    /// <summary>
    /// Waits, takes the picture and only then closes, so the panel must still be open and have a
    /// Close button.
    /// </summary>
    private static void TakeAndClose(Shoot shoot, string name, bool close = true, float seconds = 1f)
    {
        shoot.TakeAfter(seconds, name);
        if (close)
            shoot.Game.TapButton("Close");
    }
}
