/*
 * Follows the camp's workers from frozen to housed: thawing, hunger and feeding, choosing what to
 * gather, storing it, and buying beds. Each test starts a driver on a young camp or a given
 * tutorial step, moves the player near a worker or building, and waits with a time limit for the
 * worker's own fields to change. Several watch every frame through FrameEnded, or inside the
 * waiting condition, because a breach lasting a moment would be gone by the end. Worker and
 * warehouse are looked up again at each use, so the same names serve after a Resume.
 */
using static Thawline.Content.WreckShore;
using static Thawline.Game.CollectableTypes;

namespace Thawline.Tests;

public sealed class WorkerTests
{
    private const string Name = "WreckShoreWorker1";

    /// <summary>The stump's foot, and the waver of the snow's drawn edge.</summary>
    private const float StumpRoom = 0.6f;

    /// <summary>Where the player stops short of a worker who keeps his spot.</summary>
    private const float Berth = Game.Worker.BodyBerth;

    /// <summary>
    /// Searches the scene on every access. Keep it a property: a stored reference would still point
    /// at the worker from before a Resume.
    /// </summary>
    private static NPCmain Worker => Find<NPCmain>(Name);

    private static WareHouseMain Store => Worker.storageScript;

    [Fact]
    public void AWorkerIsThawedGoesHungryIsFedAndBringsInWhatThePlayerThenCollects()
    {
        using Driver game = YoungCamp(("Meat", 2), ("NpcTimePerFuel", 15));
        Assert.False(Worker.unlocked);
        game.StandAt(Worker.Entity.Position.XZ() - new Vector2(0f, 3.5f));
        game.WalkTo(Worker.Entity.Position.XZ(), near: 1.6f);
        game.RunUntil(() => Worker.unlocked, within: 8f);

        // The player moves off so that the worker can go hungry without being fed at once from the
        // meat carried.
        game.StandAt(Sites.Landing.Near(3f, 3f));
        game.RunUntil(() => Worker.isHungry, within: 60f);
        // Raised before the feeding, so that one meal lasts through the wait of up to 60 seconds
        // for stored goods.
        Tuning.npcTimePerFuel = 120;
        game.StandAt(Worker.Entity.Position.XZ() - new Vector2(0f, 3f));
        game.WalkTo(Worker.Entity.Position.XZ(), near: Berth + 0.2f);
        game.RunUntil(() => !Worker.isHungry, within: 1f);
        // One of the two meat is left, so a meal costs exactly one.
        Assert.Equal(1, Held(Meat));

        game.StandAt(Sites.Landing.Near(3f, 3f));
        game.RunUntil(() => Store.curStorage >= 3, within: 60f);
        game.Resume();
        Assert.Equal((true, 1), (Worker.unlocked, Worker.fuels));
        (int stored, int held) = (Store.curStorage, Held(Wood));
        game.Visit(Sites.Warehouse);
        game.TapButton("Take all");
        game.Run(1f);
        Assert.Equal(held + stored, Held(Wood));
    }

    [Fact]
    public void TheLessonsFromFeedingToTheWarehouseCanBeFollowedAcrossARestart()
    {
        using Driver game = new Driver(SceneIndex.WreckShore)
            .Lit(YoungCampCover).AtStep("NPCHungry").Undisturbed().Saved(("Meat", 1)).OnlyTrading().Resume();
        static bool At(string step) => Tutorial.IsthisTuto(step);
        game.StandAt(Worker.Entity.Position.XZ() - new Vector2(0f, 3f));
        game.WalkTo(Worker.Entity.Position.XZ(), near: Berth + 0.2f);
        game.RunUntil(() => At("NPCTask"), within: 8f);

        // The restart falls between two lessons; the job choice must still be offered to a player
        // standing near the warehouse.
        game.Resume().StandAt(Sites.Warehouse.Pad + new Vector2(3f, -2.5f), 2f);
        game.TapButton("Gather Wood");
        // Both must hold at once: the lesson has moved on and the worker is really bringing
        // something.
        game.RunUntil(() => At("StorageUpgrade") && Worker.isCarrying, within: 15f);
    }

    [Theory]
    [ThreeWindows]
    public void TheArrowToTheHungryWorkerStandsOverHisBubbleRatherThanOnIt(float width, float height)
    {
        // UI units within which one sign gives way wholly to another.
        const float Apart = 6f;
        var window = new DriverOptions { Scene = SceneIndex.WreckShore, ScreenSize = new Vector2(width, height) };
        using Driver game = new Driver(window).Lit(YoungCampCover).AtStep("NPCUnlock").Undisturbed().OnlyTrading().Resume();
        game.StandAt(Worker.Entity.Position.XZ() - new Vector2(0f, 3.5f));
        game.WalkTo(Worker.Entity.Position.XZ(), near: 1.6f);
        // Waiting for cameraSet makes sure the loop below begins while the step's camera is
        // showing the worker.
        game.RunUntil(() => Tutorial.IsthisTuto("NPCHungry") && Tutorial.cameraSet, within: 20f);
        Canvas bubble = Worker.partHungry!.FindInParents<Canvas>()!, arrow = Tutorial.Current!.Aerrow!.FindInChildren<Canvas>()!;
        List<string> faults = [];

        // While the step's camera shows him, which frames him closer than the player's camera does, and from the player's.
        for (bool camera = true; camera; camera = Tutorial.cameraSet)
        {
            game.Step();
            Check("the camera shows him");
        }
        game.StandAt(Worker.Entity.Position.XZ() - new Vector2(0f, 4f), seconds: 2f);
        Check("the player stands in front");
        // Faults are gathered instead of failing at the first, so one run reports both viewpoints;
        // Distinct drops repeats from frames that gave the same text.
        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));

        void Check(string when)
        {
            // With only one of the two signs showing there is nothing to collide with.
            if (!bubble.IsRunning || !arrow.IsRunning)
                return;
            Rect said = bubble.Entity.Children[0].Ui().ScreenReach, pointing = arrow.Entity.Children[0].Ui().ScreenReach;
            // The limit is negative, so signs that merely come too close count as well. At 2
            // pixels per unit the limit is -12: a gap of 10 pixels gives -10 and is a fault, while
            // a gap of 15 is not.
            if (pointing.OverlapDepth(said) > -Apart * Canvas.PixelsPerUnit)
                faults.Add($"while {when}, the arrow at {pointing} comes within {Apart} units of the bubble at {said}");
        }
    }

    [Theory]
    [InlineData(0f, -3f)]
    [InlineData(2.5f, 1.5f)]
    public void APlayerWhoWalksIntoAWaitingWorkerStopsAtHisBerthAndIsStillAskedForAJob(float fromX, float fromZ)
    {
        using Driver game = new Driver(SceneIndex.WreckShore)
            .Lit(YoungCampCover).AtStep("NPCHungry").Undisturbed().Saved(("Meat", 1)).OnlyTrading().Resume();
        Vector2 spot = Worker.Entity.Position.XZ();
        game.StandAt(spot + new Vector2(fromX, fromZ));
        float nearest = float.MaxValue;
        // Keeps the smallest distance over all frames, since the player could press into the
        // worker and be pushed out again before the end.
        game.FrameEnded += () => nearest = MathF.Min(nearest, Vector2.Distance(game.Player.Entity.Position.XZ(), spot));
        // The target is the worker's own spot, which the player can't reach; the walk has to end
        // at the berth.
        game.Approach(spot, within: 3f);
        game.RunUntil(() => Worker.changeColleCanvas.IsActiveSelf, within: 8f);
        Assert.Equal(spot, Worker.Entity.Position.XZ());
        // The lower bound shows that the player never came closer than the berth, the upper one
        // that he did come up to it. The worker's unchanged position above rules out that he was
        // shoved aside.
        Assert.InRange(nearest, Berth - 0.01f, Berth + 0.2f);
    }

    [Fact]
    public void APlayerWhoWalksStraightAtAWaitingWorkerGoesRoundHimToTheFarSide()
    {
        using Driver game = new Driver(SceneIndex.WreckShore)
            .Lit(YoungCampCover).AtStep("NPCHungry").Undisturbed().OnlyTrading().Resume();
        // The goal lies 3 units past the worker and the start 3 units before him, so the straight
        // line runs right through him.
        Vector2 spot = Worker.Entity.Position.XZ(), beyond = spot + new Vector2(0f, 3f);
        game.StandAt(spot - new Vector2(0f, 3f));
        float nearest = float.MaxValue;
        game.FrameEnded += () => nearest = MathF.Min(nearest, Vector2.Distance(game.Player.Entity.Position.XZ(), spot));
        game.Approach(beyond, within: 6f);
        Assert.InRange(Vector2.Distance(game.Player.Entity.Position.XZ(), beyond), 0f, 0.6f);
        // Only a lower bound is set here, as a wider way round is equally good.
        Assert.True(nearest >= Berth - 0.01f, $"came within {nearest:0.00} m of him");
    }

    [Theory]
    [InlineData(SceneIndex.WreckShore, "WreckShoreTent")]
    [InlineData(SceneIndex.CrystalReach, "CrystalReachTent")]
    public void FreedWorkersWalkHomeRoundTheBuildings(int scene, string tent)
    {
        using Driver game = Camp(scene, (tent + "Locked", 1), (tent + "Npc", CampTable.TentPlaces));
        BoxCollider[] walls = [.. Scenes.Root.FindAll<BoxCollider>().Where(box => box.Entity.Name is "Walls" or "Solid")];
        List<NPCmain> away = [.. Scenes.Root.FindAll<NPCmain>()];
        // Without enough workers the wait below would end early, or at once, and prove little.
        Assert.True(away.Count > 4);
        away.ForEach(worker => worker.UnlockNpc());
        // The condition is also the check: each time it is evaluated, no worker still on the way
        // may be inside a wall. It is met when the list has run empty.
        game.RunUntil(() =>
        {
            // A worker is inside when the offset from the wall's centre is below half its size on
            // both axes. For a wall 4 by 2, an offset of (1.9, 0.9) is inside and (1.9, 1.1) is
            // not.
            Assert.DoesNotContain(away, worker => walls.Any(wall => Vector2.LessThanAll(
                Vector2.Abs((worker.Entity.Position - wall.WorldCenter).XZ()), wall.Size.XZ() / 2f)));
            // Removal comes after the wall check, so the place where a worker arrives is checked
            // too.
            away.RemoveAll(worker => worker.atTent);
            return away.Count == 0;
        });
    }

    [Fact]
    public void HoldingOnDrainsTheRescueBarAndFreesTheWorker()
    {
        using Driver game = YoungCamp();
        // Calling it at the end of each frame stands in for a player who keeps holding on.
        game.FrameEnded += Worker.RescueNpc;
        game.Run(Tuning.npcRescueTime / 2f);
        Assert.True(Worker.rescueImg!.IsRunning);
        // Half the rescue time has passed, so the bar must be at one half, give or take 0.02 for
        // the length of a frame.
        Assert.Equal(0.5f, Worker.rescueImg.Fill, 0.02f);
        game.RunUntil(() => Worker.unlocked, within: Tuning.npcRescueTime);
    }

    [Fact]
    public void HalfMeltedIceGrowsBack()
    {
        using Driver game = YoungCamp();
        // A single hit, not followed up: after 2 seconds it still counts, and after 14 it has
        // healed while the worker stays locked.
        Worker.MeltingIce();
        game.Run(2f);
        Assert.Equal(Tuning.hits - 1, Worker.noOfHits);
        game.Run(12f);
        Assert.Equal((Tuning.hits, false), (Worker.noOfHits, Worker.unlocked));
    }

    [Fact]
    public void ATapChoosesAnotherKindWhichIsKeptAndLeavesTheLoadAsItWas()
    {
        using Driver game = YoungCamp((Name + "unlocked", 1), ("IronIsOn", 1));
        game.StandAt(Sites.Warehouse.Pad + new Vector2(4f, -2f));
        game.RunUntil(() => Worker.isCarrying);
        game.Tap(PixelOf(Worker.Entity.Position + Vector3.UnitY));
        // Noted before the new job is chosen, because the wood already carried has to arrive in
        // full.
        int load = Worker.collected;
        game.TapButton("Gather Iron");

        game.RunUntil(() => Store.inventorys[1].curStorage > 0, within: 60f);
        // Row 0 is wood and row 1 is iron. Once iron has arrived, the wood must equal the old load
        // exactly: nothing was lost or turned into iron, and no more wood was cut.
        Assert.Equal(load, Store.inventorys[0].curStorage);
        game.Resume();
        Assert.Equal(Iron, Worker.thingToCollect);
    }

    [Fact]
    public void WhatAWorkerFellsGrowsBackOnBareGroundAndNotUnderTheSnow()
    {
        using Driver game = YoungCamp((Name + "unlocked", 1));
        TakeDamage[] nodes = [.. Scenes.Root.FindAll<TakeDamage>()];
        // Evaluated at each call over a fixed list of nodes; a node counts as growing while the
        // parent of its fill image is active.
        TakeDamage[] Growing() => [.. nodes.Where(node => node.fillImg.Entity.Parent is { IsActive: true })];

        // Waiting for two makes sure the check below has something to look at. A node passes when
        // it is more than StumpRoom inside some zone: with a radius of 5, up to 4.4 from the
        // centre.
        game.RunUntil(() => Growing().Length >= 2, within: 120f);

        // Each zone here is a disc of bare ground: a fire's, or a clearing's.
        Assert.All(Growing(), node => Assert.True(
            WarmZone.All.Any(zone => Vector2.Distance(zone.Center, node.Entity.Position.XZ()) < zone.Radius - StumpRoom),
            $"{node.Entity.Name} at {node.Entity.Position.XZ()} grows back in the snow"));
    }

    [Fact]
    public void AFullWarehouseHoldsTheWorkerAndItsLoadUntilThereIsRoom()
    {
        using Driver game = YoungCamp((Name + "unlocked", 1), ("WreckShoreWarehouseWoodCurStorage", 49));
        // The store begins at 49 of 50, so one more piece fills it and the rest of the load stays
        // with the worker.
        game.RunUntil(() => Worker.storeFull, within: 60f);
        (int load, Vector3 spot) = (Worker.collected, Worker.Entity.Position);
        game.Run(5f);
        // The position is compared exactly, so even a small step during these five seconds fails
        // the test.
        Assert.Equal((50, load, spot), (Store.curStorage, Worker.collected, Worker.Entity.Position));
        // The full tag stands clear of the counts it sits above.
        game.PaintUnseen();
        Rect tag = Store.MaxObj!.Ui().ScreenRect;
        Assert.All(Store.inventorys, row => Assert.True(row.uiText!.Rect.ScreenRect.OverlapDepth(tag) <= 0f));

        game.Visit(Sites.Warehouse);
        game.TapButton("Take Wood");
        // Both conditions are needed: the worker has left the spot and has got rid of the load.
        game.RunUntil(() => Worker.Entity.Position != spot && !Worker.isCarrying, within: 40f);
    }

    [Fact]
    public void EachBedBoughtBringsAWorkerUpToTheLimit()
    {
        using Driver game = YoungCamp(("Coins", 5000));
        BuildingMain Tent() => Find<BuildingMain>("WreckShoreTent");
        Picture picture = Hub.sellUpgrade.tentUpgradeUi.FindNamed("Tents")!.Get<Picture>();
        HashSet<(string Standing, Sprite? Shown)> looks = [];
        int spent = 0;
        // One round for each place is enough to reach the last level; rounds after that find no
        // price and skip the purchase.
        for (int tap = 0; tap < CampTable.TentPlaces; tap++)
        {
            game.Visit(Sites.Tent);
            Entity[] models = [.. Tent().level1Tents, .. Tent().level2Tents, Tent().level3Tent!];
            // Recorded on arrival and before buying, so each round notes the look that the
            // previous purchase produced. The string holds one digit per tent model, 1 for a
            // standing one.
            looks.Add((string.Concat(models.Select(model => model.IsActive ? '1' : '0')), picture.Sprite));
            // At the last level there is nothing to buy.
            if (!int.TryParse(Hub.sellUpgrade.tentUpgrade.priceTxt!.Text, out int price))
                continue;
            spent += price;
            game.TapButton("Buy Beds");
        }
        Assert.Equal("MAX", Hub.sellUpgrade.tentUpgrade.priceTxt!.Text);
        game.Visit(Sites.Tent);
        Button beds = Hub.sellUpgrade.tentUpgrade.priceTxt!.Entity.Parent!.Get<Button>();
        Assert.Equal((false, false, false), (beds.Interactable, beds.IconPicture.Entity.IsActive,
            Hub.sellUpgrade.tentUpgrade.nextAmountTxt!.Entity.IsActive));

        // The panel pictures the tents that stand, so each look of the camp has a picture of its own.
        Assert.Equal(4, looks.Select(look => look.Standing).Distinct().Count());
        Assert.Equal(looks.Count, looks.Select(look => look.Shown).Distinct().Count());
        Assert.Equal(looks.Count, looks.Select(look => look.Standing).Distinct().Count());

        game.Resume();
        // The coins must have dropped by exactly the prices read off the button.
        Assert.Equal((CampTable.TentPlaces, 5000 - spent), (Tent().maxNpc, UiManager.TotalCoins));
        Assert.True(Tent().level3Tent!.IsActive && !Tent().level1Tents[0].IsActive);
        // Lodgers are numbered from 0, so the last one bears TentPlaces - 1.
        Assert.True(Find<NPCmain>("WreckShoreLodger" + (CampTable.TentPlaces - 1)).IsRunning);
    }
}
