/*
 * Does one run each time spawn is set. DrawPlaces fills centers and scatters candidate places over
 * the squares, with SquareShare deciding how many each gets. Place then draws from that one list
 * for each kind in turn, so a place is used once at most and earlier kinds choose first. The order
 * matters, because Place measures its distance from centers[0]. Pieces from earlier runs stay
 * where they are; only the tally in spawnedResources starts afresh.
 */
namespace Thawline.Game;

/// <summary>A level designer's tool: set <see cref="spawn"/> and it fills four squares around a point, by distance.</summary>
public sealed class ResSpawnner2 : Component, IUpdate
{
    public required Entity centerPoint;
    public float warmZoneRadius = 5f;
    public float spawnSquareDistance = 20f;
    public int totalResources = 100;
    public List<ResourcePrefab> resourcePrefabs = [];
    /// <summary>
    /// Each run replaces this table before reading it, so values set from outside do not last.
    /// </summary>
    public float[,] quadrantProbabilities = new float[3, 4];
    public List<float> distanceStripProbabilities = [1f];
    public Dictionary<string, int> spawnedResources = [];
    public bool spawn;

    /// <summary>The low corners of the four squares.</summary>
    public Vector3[] centers = new Vector3[4];

    public void OnUpdate()
    {
        if (!spawn)
            return;
        spawn = false;
        spawnedResources.Clear();
        quadrantProbabilities = new[,] { { 0.5f, 0.3f, 0.2f, 0f }, { 0.5f, 0.3f, 0.2f, 0f }, { 0f, 0.4f, 0.6f, 1f } };
        List<Vector3> places = DrawPlaces();
        foreach (ResourcePrefab resource in resourcePrefabs)
            Place(resource, places);
        Log.Verbose("Spawned");
    }

    private List<Vector3> DrawPlaces()
    {
        List<Vector3> places = [];
        for (int i = 0; i < centers.Length; i++)
        {
            // The whole-number i / 2 picks the side on x and i % 2 the side on z. At a distance of
            // 20 the corners lie at -10 or 10 on each axis, all about 14.1 from the point.
            centers[i] = centerPoint.Position + new Vector3(i / 2 - 0.5f, 0f, i % 2 - 0.5f) * spawnSquareDistance;
            for (int count = Maths.RoundToInt(SquareShare(centers[i]) * totalResources); count > 0; count--)
                places.Add(centers[i] + new Vector3(Dice.Fraction, 0f, Dice.Fraction) * spawnSquareDistance);
        }

        return places;
    }

    private float SquareShare(Vector3 corner)
    {
        float distance = Vector3.Distance(corner, centerPoint.Position);
        int rows = quadrantProbabilities.GetLength(0);
        if (distance <= warmZoneRadius)
            return 0f;
        if (distance >= spawnSquareDistance)
            return quadrantProbabilities[rows - 1, quadrantProbabilities.GetLength(1) - 1];
        // Reads column 0 only. With the default distances, 14.1 lies 0.61 of the way from 5 to 20,
        // which blends 0.5 and 0 into 0.39, so each square gets 39 places out of a total of 100.
        return Blend([.. Enumerable.Range(0, rows).Select(row => quadrantProbabilities[row, 0])], corner);
    }

    /// <summary>Reads the values as a ramp from the edge of the warm zone to the far side of a square.</summary>
    private float Blend(List<float> values, Vector3 corner)
    {
        float fraction = Maths.InverseLerp(warmZoneRadius, spawnSquareDistance, Vector3.Distance(corner, centerPoint.Position));
        float along = fraction * (values.Count - 1);
        int index = (int)along;
        // The Min keeps a fraction of 1 on the last value. A single value holds at every distance,
        // and an empty list fails here.
        float low = values[index], high = values[Math.Min(index + 1, values.Count - 1)];
        Log.Verbose($"{fraction} {index} P1: {low} _P2: {high}");
        return float.Lerp(low, high, along - index);
    }

    private void Place(ResourcePrefab resource, List<Vector3> places)
    {
        // The third kind and those after it share the last row, and a repeated identifier takes
        // the row of its first entry.
        int row = Math.Min(resourcePrefabs.FindIndex(each => each.identifier == resource.identifier), 2);
        float share = quadrantProbabilities[row, 0] * Blend(distanceStripProbabilities, centers[0]);
        // The cap stops the loop from drawing on an empty list once earlier kinds have used up the
        // places.
        int count = Math.Min(Maths.RoundToInt(share * totalResources), places.Count);
        for (int i = 0; i < count; i++)
        {
            int pick = Dice.Range(0, places.Count - 1);
            resource.prefab.Spawn(places[pick], parent: centerPoint);
            places.RemoveAt(pick);
        }

        spawnedResources[resource.identifier] = count;
        Log.Verbose(count.ToString());
    }

    /// <summary>A template, and the name by which its row of probabilities is found.</summary>
    public sealed class ResourcePrefab
    {
        public required Template prefab;
        public required string identifier;
    }
}
