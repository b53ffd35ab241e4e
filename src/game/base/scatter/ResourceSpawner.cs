/*
 * Makes a fixed number of attempts for each entry, its share of totalResource, either in the
 * entry's own rectangle or in a disc around this component's entity, and parents what lands to
 * centerPoint.
 */
namespace Thawline.Game;

/// <summary>A level designer's tool: set <see cref="spawn"/> and it strews templates over a disc or over rectangles.</summary>
public sealed class ResourceSpawner : Component, IUpdate
{
    public required Entity centerPoint;
    public required ResourceSpawnData[] resourcesToSpawn;
    public bool useSpawnRadius;
    public float spawnRadius = 5f;
    public int totalResource;
    public bool spawn;

    public void OnUpdate()
    {
        if (!spawn)
            return;
        spawn = false;
        foreach (ResourceSpawnData data in resourcesToSpawn)
        {
            for (int attempts = Maths.RoundToInt(data.spawnPercentage * totalResource); attempts > 0; attempts--)
            {
                if ((useSpawnRadius ? DrawInDisc() : DrawIn(data.spawnArea)) is { } point)
                    data.resourcePrefab.Spawn(point, parent: centerPoint);
            }
        }

        Log.Verbose("spawnned");
    }

    private static Vector3 DrawIn(Rect area) => (area.Min + area.Size * new Vector2(Dice.Fraction, Dice.Fraction)).AtHeight(0f);

    private Vector3? DrawInDisc()
    {
        Vector2 unit = Dice.InUnitDisc();
        // A refused draw is not repeated, so the disc can end up with fewer pieces than attempts;
        // a point at a quarter of the radius is kept about three times in four.
        return Dice.Fraction <= 1f - unit.Length() ? Entity.Position + (unit * spawnRadius).AtHeight(0f) : null;
    }
}
