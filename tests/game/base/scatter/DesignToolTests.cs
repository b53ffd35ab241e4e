/*
 * Runs two spawners in a bare scene and inspects the stones they place under the ground entity,
 * which is also their centre point.
 */
namespace Thawline.Tests;

public sealed class DesignToolTests
{
    /// <summary>
    /// A factory rather than an entity, so that each call yields a new stone.
    /// </summary>
    private static readonly Template Stone = () => new Entity("Stone");

    [Fact]
    public void TheSpawnerFillsARectangleOnceForEachRequest()
    {
        var area = new Rect(new Vector2(4f, 6f), new Vector2(2f, 3f));
        var ground = new Entity("Ground");
        using var game = new Driver(root => root.Adopt(ground).Add(new ResourceSpawner
        {
            centerPoint = ground,
            resourcesToSpawn = [new() { resourcePrefab = Stone, spawnPercentage = 0.25f, spawnArea = area }],
            totalResource = 10,
            spawn = true,
        }));
        game.Run(0.1f);
        // A quarter of 10 is 2.5, cut to 2. A request filled again during the run would leave more
        // than that.
        Assert.Equal(2, ground.Children.Count);
        Assert.All(ground.Children, stone => Assert.True(area.Contains(stone.Position.XZ())));
    }

    [Fact]
    public void TheSquareSpawnerNeverUsesAPlaceTwiceOrRunsOutOfThem()
    {
        var ground = new Entity("Ground");
        using var game = new Driver(root => root.Adopt(ground).Add(new ResSpawnner2
        {
            centerPoint = ground,
            resourcePrefabs = [new() { prefab = Stone, identifier = "Flint" }, new() { prefab = Stone, identifier = "Slate" }],
            distanceStripProbabilities = [3f],
            spawn = true,
        }));
        game.Run(0.1f);
        Assert.NotEmpty(ground.Children);
        // Both prefabs are compared together, so a Flint and a Slate on the same spot fail just as
        // two of a kind would.
        Assert.Distinct(ground.Children.Select(stone => stone.Position));
    }
}
