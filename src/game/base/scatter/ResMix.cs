/*
 * Turns the unmet needs of centerPoint into pickups on the ground around it. SetandSpawnResource
 * runs the whole cycle: DeletePre clears the ground, SetData works out amounts and radii, and
 * SpawnResources draws random points until the quadrants' quotas are spent or the draws keep
 * failing. Setting spawn alone skips the first two steps, so it uses the amounts already set and
 * adds to what lies there. Accepted points gather in strewn, which the kinds share, so those early
 * in allResources get the first choice of room.
 */
namespace Thawline.Game;

/// <summary>Strews the snow around a fire with what that fire still misses, thickest just outside its zone.</summary>
public sealed class ResMix : Component, IUpdate
{
    private const int Quadrants = 4;
    private const int MaxFruitlessDraws = 400;
    private const int FewUnits = 50;
    private const int Plenty = 100;
    private const float NearReach = 10f;
    private const float FarReach = 15f;

    /// <summary>Pickups keep this far apart, or they would lie in heaps wherever the open ground is narrow.</summary>
    private const float Spacing = 1.7f;

    /// <summary>
    /// Collecting a pickup does not shorten this list: its point keeps new ones away until
    /// DeletePre runs.
    /// </summary>
    private readonly List<Vector3> strewn = [];

    /// <summary>
    /// DeletePre destroys every child of this entity, so it should hold nothing but pickups.
    /// </summary>
    public required Entity spawnParent;
    public CenterPoint centerPoint = null!;
    public float safezoneRadius = 5f;
    public float spawnRadius = 10f;
    public int totalResource;
    public bool spawn;
    public bool deletAll;
    public required ResourcePrefab[] allResources;

    /// <summary>Keeps pickups out of the sea and the cliffs.</summary>
    public Func<Vector3, bool> isOpenGround = static _ => true;

    public void OnUpdate()
    {
        if (App.IsDebug && Input.WasPressed(Key.S))
            SetandSpawnResource();
        if (spawn)
            SpawnResources();
        if (deletAll)
            DeletePre();
        spawn = deletAll = false;
    }

    public void SetandSpawnResource()
    {
        DeletePre();
        SetData();
        SpawnResources();
    }

    private void DeletePre()
    {
        foreach (Entity pickup in spawnParent.Children)
            pickup.Destroy();
        strewn.Clear();
    }

    private void SetData()
    {
        int missing = 0;
        foreach (Collections need in centerPoint.allNeeds.Where(need => need.curCollection > 0))
        {
            missing += need.curCollection;
            foreach (ResourcePrefab resource in allResources.Where(resource => resource.collectable == need.collectable))
                resource.noToSpawn = need.curCollection;
        }

        bool locked = centerPoint.isLocked;
        // Locked, 45 missing units give 22. Unlocked, 30 give 100, 70 give 140 and 120 give 120.
        // With nothing missing the unlocked total is still 100, but the shares are then set to 0
        // and nothing is strewn.
        totalResource = locked ? missing / 2 : missing < FewUnits ? Plenty : missing < Plenty ? 2 * missing : missing;
        spawnRadius = centerPoint.curCoverSize + (locked && missing < FewUnits ? NearReach : FarReach);
        safezoneRadius = centerPoint.curCoverSize / 2f;
        foreach (ResourcePrefab resource in allResources)
            resource.spawnPercentage = missing == 0 ? 0f : resource.noToSpawn / (float)missing;
    }

    private void SpawnResources()
    {
        foreach (ResourcePrefab resource in allResources)
        {
            SetnumberOfResPerQuad(resource);

            // A quadrant may lie wholly out of reach, so the search gives up rather than hang.
            for (int left = SetTotalNo(resource), fruitless = 0; left > 0 && fruitless < MaxFruitlessDraws; fruitless++)
            {
                // SetQuadrant comes last because it spends quota: a point refused after it would
                // cost a piece that never lands.
                if (GetByRadius() is not { } point || IsCrowded(point) || !SetQuadrant(point, resource))
                    continue;
                strewn.Add(point);
                InventoryManager.instance.SpawnCollectableSingle(resource.collectable, point, spawnParent);
                (left, fruitless) = (left - 1, 0);
            }
        }
    }

    private bool IsCrowded(Vector3 point) => strewn.Exists(other => Vector3.Distance(other, point) < Spacing);

    /// <summary>
    /// Adds up the rounded quotas, so that the loop expects just what the quadrants can take: 21
    /// pieces in four equal shares are 5.25 each, rounded to 5, which makes 20.
    /// </summary>
    private static int SetTotalNo(ResourcePrefab resource) => resource.noOfResAtQuad.Sum();

    private void SetnumberOfResPerQuad(ResourcePrefab resource) => resource.noOfResAtQuad =
        [.. resource.quadPer.Select(share => Maths.RoundToInt(resource.spawnPercentage * totalResource * share))];

    /// <summary>One draw, which is likelier to succeed near the fire.</summary>
    private Vector3? GetByRadius()
    {
        Vector2 offset = Dice.InUnitDisc() * spawnRadius;
        Vector3 point = centerPoint.Entity.Position + offset.AtHeight(0f);
        float distance = offset.Length();
        // With a spawnRadius of 30, a point 15 away passes about half the time and one near the
        // rim hardly ever.
        return Dice.Fraction <= 1f - distance / spawnRadius && distance > safezoneRadius && isOpenGround(point) ? point : null;
    }

    /// <summary>Books the point on its quadrant, if that has any quota left.</summary>
    private bool SetQuadrant(Vector3 point, ResourcePrefab resource)
    {
        Vector2 from = centerPoint.Entity.Position.XZ(), to = point.XZ() - from;
        // The angle is measured from the line that runs from the world's origin through the fire.
        // For a fire at (10, 0), a point at (15, 0) gives 0 degrees and quadrant 2, one at (10, 5)
        // gives 90 and quadrant 3, and one at (5, 0) gives 180 and quadrant 0.
        float angle = from == Vector2.Zero ? 0f : MathF.Atan2(from.X * to.Y - from.Y * to.X, Vector2.Dot(from, to));
        int quadrant = (angle * Maths.RadToDeg) switch
        {
            >= -135f and < -45f => 1,
            >= -45f and < 45f => 2,
            >= 45f and < 135f => 3,
            _ => 0,
        };
        if (resource.noOfResAtQuad[quadrant] < 1)
            return false;
        resource.noOfResAtQuad[quadrant]--;
        return true;
    }

    /// <summary>A kind that may be scattered, and its share of each quadrant.</summary>
    public sealed class ResourcePrefab
    {
        public required CollectableTypes collectable;
        /// <summary>
        /// Needs four entries, since the quotas are built from them and SetQuadrant indexes those
        /// from 0 to 3.
        /// </summary>
        public float[] quadPer = [.. Enumerable.Repeat(1f / Quadrants, Quadrants)];
        public int[] noOfResAtQuad = new int[Quadrants];
        /// <summary>
        /// A fraction and not a percentage: 0.25 for a kind with 10 of 40 missing units.
        /// </summary>
        public float spawnPercentage;
        public int noToSpawn;
    }
}
