/*
 * Checks contacts, rays, walkers, falling bodies and taps on small scenes built in an empty game.
 * Put adds an entity with one collider, the game runs for a while, and the results are read from
 * positions, ray hits, a ContactLog or a StayCounter. Contacts are worked out as the game steps,
 * so a change must be followed by a run before its callbacks can be read. Ray queries answer at
 * once.
 */
namespace Thawline.Tests;

public sealed class PhysicsTests : IDisposable
{
    private readonly Driver game = new(_ => { });

    public void Dispose() => game.Dispose();

    [Fact]
    public void ContactsReachBothSidesWhenAColliderGrowsMovesOrIsEnabled()
    {
        Entity zone = Put("Zone", default, new CylinderCollider { IsTrigger = true });
        Entity tree = Put("Tree", new Vector3(7f, 0f, 7f), new BoxCollider());
        (ContactLog zoneLog, ContactLog treeLog) = (zone.Add(new ContactLog()), tree.Add(new ContactLog()));

        // The tree's nearest corner, at (6.5, 6.5), is 9.19 from the zone's axis. A scale of 17
        // reaches 8.5 and falls short; 19 reaches 9.5.
        Expect("", "", () => zone.LocalScale = new Vector3(17f, 1f, 17f));
        Expect("enter Tree", "enter Zone", () => zone.LocalScale = new Vector3(19f, 1f, 19f));
        Expect("", "", () => tree.Position = new Vector3(1f, 0f, 1f));
        Expect("exit Tree", "exit Zone", () => tree.Position = new Vector3(1f, 2f, 1f));
        Expect("enter Tree", "enter Zone", () => tree.Position = default);
        // Disabling a collider ends the contact without an exit on either side, though enabling it
        // again brings a new enter. Shrinking it to nothing does send the exit.
        Expect("", "", () => tree.Get<Collider>().Enabled = false);
        Expect("enter Tree", "enter Zone", () => tree.Get<Collider>().Enabled = true);
        Expect("exit Tree", "exit Zone", () => tree.LocalScale = default);
        Expect("enter Tree", "enter Zone", () => tree.LocalScale = Vector3.One);
        Expect("bump Tree", "bump Zone", () => zone.Get<Collider>().IsTrigger = false);
        Expect("", "", () => tree.Destroy());

        void Expect(string atZone, string atTree, Action change)
        {
            change();
            // The run gives physics time to notice the change. Taking both logs afterwards empties
            // them, so no line leaks into the next expectation.
            game.Run(0.1f);
            Assert.Equal((atZone, atTree), (zoneLog.Take(), treeLog.Take()));
        }
    }

    [Fact]
    public void StayComesEveryStepUntilTheOtherSideIsGone()
    {
        Entity zone = Put("Zone", default, new SphereCollider { IsTrigger = true });
        StayCounter counter = Put("Pad", default, new BoxCollider()).Add(new StayCounter());
        game.Run(1f);
        zone.SetActive(false);
        game.Run(1f);
        // About 50 steps fit into the first second, and the second one must add nothing.
        Assert.InRange(counter.Count, 48, 50);
    }

    [Fact]
    public void ThousandsOfStillTriggersAndOneWalkerAllocateNothing()
    {
        for (int i = 0; i < 10; i++)
            Put("Zone", new Vector3(i * 15f, 0f, 10f), new CylinderCollider { IsTrigger = true, Radius = 19f });
        // Lays the pickups out in 50 rows of 60, two units apart, so the walker keeps meeting new
        // ones.
        for (int i = 0; i < 3000; i++)
            Put("Pickup", new Vector3(i % 60 * 2f, 0f, i / 60 * 2f), new SphereCollider { IsTrigger = true })
                .Add(new ContactLog());
        Entity walker = Put("Walker", new Vector3(1f, 0f, 1f), new CapsuleCollider { Radius = 0.3f }).With(new Walker());
        walker.Add(new StayCounter());
        // First contacts and growing lists may allocate, so they are got over with before the
        // measuring starts.
        game.Run(1f);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 100; frame++)
        {
            walker.Position += Vector3.UnitX * 0.1f;
            game.Step();
        }
        // Over 100 frames this leaves 20 bytes a frame, less than the smallest object takes on a
        // 64-bit runtime, so one allocation per frame already fails.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 2000);
    }

    [Fact]
    public void ARayFindsTheNearestColliderOfItsLayersButNotTheOneItStartsIn()
    {
        // The rays start inside this collider and the next, and must pass out of both without a
        // hit.
        Put("Around", default, new CylinderCollider { IsTrigger = true, Radius = 19f });
        Put("Self", default, new CapsuleCollider());
        Entity far = Put("Far", new Vector3(0f, 0f, 6f), new BoxCollider());
        Put("Near", new Vector3(0f, 0f, 3f), new SphereCollider { IsTrigger = true }).Layer = 2;

        // The direction is three units long, but the distance is still in world units: the near
        // sphere's surface is at 3 - 0.5.
        Assert.True(Physics.Raycast(default, Vector3.UnitZ * 3f, 30f, out RayHit hit));
        Assert.Equal("Near", hit.Entity.Name);
        Assert.Equal(2.5f, hit.Distance, 0.02f);
        // Mask 1 leaves out layer 2, so the ray goes through Near and meets the face of Far at z
        // 5.5, which a reach of 5 does not get to.
        Assert.True(Physics.Raycast(default, Vector3.UnitZ, 30f, out hit, layerMask: 1));
        Assert.Equal(-1f, hit.Normal.Z, 0.01f);
        Assert.False(Physics.Raycast(default, Vector3.UnitZ, 5f, out _, layerMask: 1));
        // Far now spans x from 0.5 to 1.5, off the ray. No step is run, so the query has to see
        // the move by itself.
        far.Position += Vector3.UnitX;
        Assert.False(Physics.Raycast(default, Vector3.UnitZ, 30f, out _, layerMask: 1));

        List<Collider> found = [];
        // Near's surface is 1 from this centre and Far's closest corner about 1.12, both within
        // 1.2, while Self is well out of reach.
        Physics.OverlapSphere(new Vector3(0f, 0f, 4.5f), 1.2f, found);
        Assert.Equal(["Around", "Far", "Near"], found.Select(collider => collider.Entity.Name));
    }

    [Fact]
    public void AWalkerSlidesAlongAWallWithoutJitterAndStaysInTouch()
    {
        Put("Floor", new Vector3(0f, -1.5f, 0f), new BoxCollider { Size = new Vector3(50f, 1f, 50f) });
        // The wall's face is at z 1 and its top at -0.4, so it meets just the lower part of the
        // walker, who must be stopped at z 0.5 by his radius.
        Entity wall = Put("Wall", new Vector3(0f, -0.7f, 2f), new BoxCollider { Size = new Vector3(20f, 0.6f, 2f) });
        Entity walker = Put("Walker", default, new CapsuleCollider()).With(new Walker());
        game.Run(0.1f);
        ContactLog log = wall.Add(new ContactLog());
        for (int frame = 0; frame < 100; frame++)
        {
            walker.Position += new Vector3(0.05f, 0f, 0.1f);
            game.Step();
            // At 0.1 a frame the walker needs five frames to reach the wall. From then on his
            // depth must hold still although he is pushed into it anew each frame.
            if (frame > 5)
                Assert.Equal(0.5f, walker.Position.Z, 0.002f);
        }
        Assert.Equal(5f, walker.Position.X, 0.02f);
        Assert.Equal(0f, walker.Position.Y);
        Assert.Contains("bump Walker", log.Take());
    }

    /// <summary>
    /// The walker starts at the centre, where no direction leads out sooner than another, then off
    /// centre, then on the rim.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.7f)]
    [InlineData(2f)]
    public void AWalkerLeavesASolidThatAppearsOnItAndThenRests(float x)
    {
        Entity walker = Put("Walker", new Vector3(x, 0f, 0f), new CapsuleCollider()).With(new Walker());
        Put("Tower", default, new CylinderCollider { Radius = 2f, Height = 1f });
        game.Run(0.5f);
        Vector3 rest = walker.Position;
        game.Run(0.5f);
        Assert.Equal(rest, walker.Position);
        // He comes to rest at the tower's radius of 2 plus his own 0.5.
        Assert.Equal(2.5f, rest.Length(), 0.02f);
    }

    [Fact]
    public void ABodyFallsOntoASolidOnceItIsLetGo()
    {
        Put("Floor", new Vector3(0f, -0.5f, 0f), new BoxCollider { Size = new Vector3(50f, 1f, 50f) });
        Entity crate = Put("Crate", new Vector3(0f, 3f, 0f), new BoxCollider());
        ContactLog log = crate.Add(new ContactLog());
        // While kinematic, the crate must hang at its height for a whole second.
        Body body = crate.Add(new Body { IsKinematic = true });
        game.Run(1f);
        Assert.Equal(3f, crate.Position.Y);

        body.IsKinematic = false;
        body.AddVelocity(Vector3.UnitX * 2f);
        game.Run(4f);
        Assert.Equal(0.5f, crate.Position.Y, 0.05f);
        // Four seconds at a speed of 2 would carry it 8 units, so the floor has to slow it down.
        Assert.InRange(crate.Position.X, 1f, 4f);
        Assert.StartsWith("bump Floor", log.Take());
    }

    [Fact]
    public void ATapReachesTheTappableThingUnderThePointerThroughOthers()
    {
        Camera camera = Scenes.Root.Child("Camera", new Vector3(0f, 0f, -10f)).Add(new Camera());
        // This sphere surrounds the worker and is met first from the camera. It has nothing that
        // takes taps, so the tap must go on through it.
        Put("Zone", default, new SphereCollider { IsTrigger = true, Radius = 5f });
        Entity worker = Put("Worker", new Vector3(2f, 1f, 0f), new CapsuleCollider());
        ContactLog log = worker.Add(new ContactLog());
        game.Run(0.1f);
        // Throws away the contact with the zone, leaving the log to the taps.
        log.Take();

        // The worker stands at (2, 1), away from this first tap, so a single line is expected in
        // all.
        game.Tap(camera.WorldToScreen(default).AsVector2());
        game.Tap(camera.WorldToScreen(worker.Position).AsVector2());
        Assert.Equal("tap", log.Take());
    }

    private static Entity Put(string name, Vector3 position, Collider collider) =>
        Scenes.Root.Child(name, position).With(collider);

    /// <summary>
    /// Counts stay callbacks from whatever touches its entity, without telling the others apart.
    /// </summary>
    private sealed class StayCounter : Component, ITriggerStay
    {
        public int Count { get; private set; }

        public void OnTriggerStay(Collider other) => Count++;
    }
}
