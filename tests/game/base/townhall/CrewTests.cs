/*
 * Sends workers out from the town hall and follows them out of sight and back to the warehouse.
 * Assign makes its choices through the panel, as a player would, and Counts reads the result from
 * the labels. Tests about spacing add a FrameEnded handler that measures distances in each frame,
 * because a check at the end would miss workers who brushed past each other on the way.
 */
using static Thawline.Game.CollectableTypes;

namespace Thawline.Tests;

public sealed class CrewTests
{
    /// <summary>Metres between two walking workers below which they read as one figure.</summary>
    private const float Apart = 0.9f;

    /// <summary>How long two workers may be that close as their ways cross.</summary>
    private const float PassingSeconds = 1f;

    private static NpcAssignment Hall => Hub.NpcAssignmentScreen;

    /// <summary>
    /// One text for each work in the order of allAssigns, then the crew's total as the last entry.
    /// </summary>
    private static string[] Counts => [.. Hall.allAssigns.Select(work => work.noTxt.Text), Hall.npcTxt.Text];

    [Fact]
    public void TapsFillTheWorksUpToTheirCapsThenCallWorkersBackAndAllIsKept()
    {
        using Driver game = Camp(SceneIndex.HarbourTown);
        // The third tap on Wood changes nothing, as it is full at two and workers are still free:
        // 2 + 1 + 0 + 1 makes 4 of 5.
        Assign(game, Wood, Wood, Wood, Meat, Lather);
        Assert.Equal(["MAX", "1/2", "0/2", "MAX", "4/5"], Counts);

        // Meat takes the fifth worker, so Apple gets none. With nobody free, the tap on the full
        // Wood now calls one back, which leaves 1 + 2 + 0 + 1, again 4.
        Assign(game, Meat, Apple, Wood);
        game.Resume();
        Assert.Equal(["1/2", "MAX", "0/2", "MAX", "4/5"], Counts);
        Assert.Equal(4, Hall.allNPCs.Count(npc => npc.Entity.IsActive));
    }

    [Fact]
    public void EachWorkerLeavesTownAndComesBackWithFiveUnitsOfItsKind()
    {
        using Driver game = Camp(SceneIndex.HarbourTown);
        Assign(game, Wood, Meat, Apple, Lather);
        WareHouseMain store = Hall.storage!.Get<WareHouseMain>();
        game.RunUntil(() => Hall.allNPCs.All(npc => !npc.anime.Entity.IsActive));
        // Nothing may be stored before the trip is made. Four workers with five units each then
        // bring the 20 awaited below.
        Assert.Equal(0, store.curStorage);

        game.RunUntil(() => store.curStorage >= 20, within: CampTable.CrewAwaySeconds + 30f);
        Assert.All(store.inventorys, row => Assert.Equal(5, row.curStorage));
    }

    [Theory]
    [InlineData(Wood, Wood, Meat, Lather)]
    [InlineData(Lather, Apple, Meat, Wood, Wood)]
    public void WorkersSentOutTogetherOnlyPassOneAnotherOnTheirWayOutOfSight(params CollectableTypes[] works)
    {
        using Driver game = Camp(SceneIndex.HarbourTown);
        var together = new Dictionary<(int, int), float>();
        float longest = 0f;
        // Added before the workers are assigned, so their first steps out of the hall are watched
        // too.
        game.FrameEnded += () =>
        {
            NpcCenter[] crew = Hall.allNPCs;
            for (int one = 0; one < crew.Length; one++)
            {
                for (int other = one + 1; other < crew.Length; other++)
                {
                    bool close = crew[one].anime.Entity.IsActive && crew[other].anime.Entity.IsActive
                        && Vector2.Distance(crew[one].Entity.Position.XZ(), crew[other].Entity.Position.XZ()) < Apart;
                    // Adds up unbroken closeness for each pair and drops to zero once they part or
                    // one is out of sight, so several short passes don't add up to a long one.
                    together[(one, other)] = close ? together.GetValueOrDefault((one, other)) + Driver.FrameSeconds : 0f;
                    longest = MathF.Max(longest, together[(one, other)]);
                }
            }
        };
        Assign(game, works);
        game.RunUntil(() => Hall.allNPCs.All(npc => !npc.anime.Entity.IsActive));
        Assert.True(longest < PassingSeconds, $"Two workers walked within {Apart} m of each other for {longest:0.0} s.");
    }

    [Fact]
    public void WorkersStepRoundAPlayerWhoStandsInTheirWay()
    {
        using Driver game = Camp(SceneIndex.HarbourTown);
        Assign(game, Wood, Meat);
        NpcCenter first = Hall.allNPCs.First(npc => npc.isAssigned);
        // The player stands on a point of the worker's own path, so walking straight on would
        // bring the two together.
        game.StandAt(first.path[1].Position, seconds: 0f);
        float nearest = float.PositiveInfinity;
        game.FrameEnded += () =>
        {
            foreach (NpcCenter npc in Hall.allNPCs.Where(npc => npc.anime.Entity.IsActive))
                nearest = MathF.Min(nearest, Vector2.Distance(npc.Entity.Position.XZ(), game.Player.Entity.Position.XZ()));
        };
        game.RunUntil(() => Hall.allNPCs.All(npc => !npc.anime.Entity.IsActive));
        Assert.InRange(nearest, Apart, float.PositiveInfinity);
    }

    [Fact]
    public void AWorkerWaitingAtAFullWarehouseStepsAsideForThePlayer()
    {
        using Driver game = Camp(SceneIndex.HarbourTown);
        WareHouseMain store = Hall.storage!.Get<WareHouseMain>();
        // Filled before anyone is sent, so the worker comes back to a store without room and has
        // to wait there.
        store.curStorage = store.maxStorage;
        Assign(game, Wood);
        NpcCenter worker = Hall.allNPCs.First(npc => npc.isAssigned);
        game.RunUntil(() => worker.storeFull, within: CampTable.CrewAwaySeconds + 30f);
        // About 0.36 m from the worker, well inside the 0.9 m that must lie between them a second
        // later.
        game.StandAt(worker.Entity.Position.XZ() + new Vector2(0.3f, 0.2f), seconds: 1f);
        Assert.True(worker.storeFull);
        Assert.InRange(Vector2.Distance(worker.Entity.Position.XZ(), game.Player.Entity.Position.XZ()), Apart, float.PositiveInfinity);
    }

    private static void Assign(Driver game, params CollectableTypes[] works)
    {
        game.Visit(HarbourTown.Sites.TownHall);
        foreach (CollectableTypes work in works)
            game.TapButton("Work " + work);
        game.TapButton("Close");
    }
}
