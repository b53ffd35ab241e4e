namespace Thawline.Game;

/// <summary>One thing for a <see cref="ResourceSpawner"/> to place, its share, and the rectangle of the map it goes in.</summary>
public sealed class ResourceSpawnData
{
    public required Template resourcePrefab;
    public float spawnPercentage;
    public Rect spawnArea;
}
