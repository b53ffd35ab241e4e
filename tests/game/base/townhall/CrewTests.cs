using static Thawline.Game.CollectableTypes;

namespace Thawline.Tests;

public sealed class CrewTests
{
    private static NpcAssignment Hall => Hub.NpcAssignmentScreen;

    private static string[] Counts => [.. Hall.allAssigns.Select(work => work.noTxt.Text), Hall.npcTxt.Text];

    [Fact]
    public void TapsFillTheWorksUpToTheirCapsThenCallWorkersBackAndAllIsKept()
    {
        using Driver game = Camp(SceneIndex.HarbourTown);
        Assign(game, Wood, Wood, Wood, Meat, Lather);
        Assert.Equal(["MAX", "1/2", "0/2", "MAX", "4/5"], Counts);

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
        Assert.Equal(0, store.curStorage);

        game.RunUntil(() => store.curStorage >= 20, within: CampTable.CrewAwaySeconds + 30f);
        Assert.All(store.inventorys, row => Assert.Equal(5, row.curStorage));
    }

    private static void Assign(Driver game, params CollectableTypes[] works)
    {
        game.Visit(HarbourTown.Sites.TownHall);
        foreach (CollectableTypes work in works)
            game.TapButton("Work " + work);
        game.TapButton("Close");
    }
}
