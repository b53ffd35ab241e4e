/*
 * Checks what pickups, drops, patches, chests and an ice mountain put in the bag or purse on the
 * harbour map. The tests share one spot, Ahead, three units from the start: the subject is placed
 * there, then Visit walks the player over it or time simply runs. xUnit makes a new instance per
 * test, so each starts with its own Driver and an untouched bag, and Dispose closes it.
 */
using static Thawline.Game.CollectableTypes;

namespace Thawline.Tests;

public sealed class PickupTests : IDisposable
{
    private readonly Driver game = new Driver(SceneIndex.HarbourTown).Resume();

    private static Vector3 Ahead => HarbourTown.Sites.Land.Start.AtHeight(Land.GroundY) + Vector3.UnitZ * 3f;

    public void Dispose() => game.Dispose();

    [Fact]
    public void APickupStaysForAFullBagIsTakenByOneWithRoomAndComesBack()
    {
        var pickup = Put(ResourceTemplates.Pickup(Gold)).Get<TakeSingle>();
        Give((Coal, Bag.storageCapacity));
        Visit();
        Assert.True(pickup.isActive);

        Bag.RemoveAllInventory();
        Visit();
        Assert.Equal((false, 1), (pickup.isActive, Held(Gold)));

        // The respawn limit is counted from here, after the walk back, so it leaves some slack.
        game.RunUntil(() => pickup.isActive, within: pickup.respawnTime);
    }

    [Fact]
    public void WhatMissedAFullBagWaitsForRoomAndThenForNobody()
    {
        Give((Coal, Bag.storageCapacity));
        Template dropped = Bag.Entry(Gold).maxSingleJump!;
        // The second drop lies 8 units to the side of the walked line, so it can go only by its
        // own timer.
        Entity taken = dropped.Spawn(Ahead), forgotten = dropped.Spawn(Ahead + Vector3.UnitX * 8f);
        Visit();
        Assert.True(taken.Exists());

        Bag.RemoveAllInventory();
        Visit();
        Assert.Equal((false, 1), (taken.Exists(), Held(Gold)));
        game.RunUntil(() => !forgotten.Exists(), within: forgotten.Get<TakeSingleBreak>().respawnTime);
    }

    [Fact]
    public void APatchShowsItsShareAndReplacesWhatAZoneTakes()
    {
        var patch = new Entity("Patch").With(new RandomiseCollact());
        for (int i = 0; i < 10; i++)
            patch.Adopt(ResourceTemplates.Pickup(Gold)).LocalPosition = Vector3.UnitX * i * 3f;
        Put(patch);
        game.Run(1.5f);
        Assert.Equal(5, Shown().Count());

        // The zone covers one of the five shown pickups. Ten children become nine, and a hidden
        // one takes its place, so five are shown again.
        Scenes.Root.Child("Zone", Shown().First().Entity.Position).Tagged(Tags.Mask).Add(new SphereCollider { IsTrigger = true });
        game.Run(16f);
        Assert.Equal((9, 5), (patch.Children.Count, Shown().Count()));

        IEnumerable<TakeSingle> Shown() => patch.FindAll<TakeSingle>().Where(pickup => pickup.isActive);
    }

    [Fact]
    public void ASupplyChestGivesWholeFoursOnceUntilItHasRegrown()
    {
        var chest = Put(ChestTemplates.Supplies((Iron, 10))).Get<ChestResources>();
        Visit();
        Visit();
        game.Run(4f);
        // Ten iron hold two whole fours, so 8 arrive and the odd 2 do not. The second visit adds
        // nothing.
        Assert.Equal(8, Held(Iron));

        game.RunUntil(() => !chest.isCollecting, within: chest.regTime);
    }

    [Fact]
    public void ACoinChestPaysItsReward()
    {
        Put(ChestTemplates.Coins(Ahead)).Get<ChestMain>().rewards = 40;
        game.Run(7f);

        Assert.Equal(150 + 40, UiManager.TotalCoins);
    }

    [Fact]
    public void AnIceMountainMeltsFreeAndPaysOnlyOnceWhenItFalls()
    {
        TakeDamage mountain = NodeTemplates.Mountain(Bronze, Diamond);
        Put(mountain.Entity);
        Scenes.Root.Child("Zone", Ahead).Tagged(Tags.Mask).Add(new SphereCollider { IsTrigger = true });
        game.RunUntil(() => mountain.Entity.Tag == Tags.Objects);

        // Three times maxHit goes well past the fall, so a reward paid per blow after it would
        // show as more than colNo.
        for (int hit = 0; hit < 3 * mountain.maxHit; hit++)
            mountain.MakeItVibrate();
        // An offer's reward that arrives after the last blow.
        mountain.Deactive();
        game.Run(4f);

        Assert.Equal((mountain.colNo, mountain.colNo), (Held(Bronze), Held(Diamond)));
    }

    private static Entity Put(Entity thing) => Scenes.Root.Adopt(thing.Placed(new Place(Ahead)));

    /// <summary>
    /// Going back to the start makes two calls in a row two separate visits.
    /// </summary>
    private void Visit()
    {
        game.WalkTo(Ahead.XZ());
        game.WalkTo(HarbourTown.Sites.Land.Start);
    }
}
