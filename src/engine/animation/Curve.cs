namespace Thawline.Engine;

/// <summary>A value over time, straight between its keys and level beyond its ends.</summary>
public sealed class Curve
{
    private readonly List<(float Time, float Value)> keys = [];

    /// <summary>Each key holds until the next.</summary>
    public bool IsStepped { get; init; }

    /// <summary>The time of the first key; never, while there is none.</summary>
    public float StartTime => keys.Count > 0 ? keys[0].Time : float.PositiveInfinity;

    /// <summary>A key at the time of an earlier one replaces it.</summary>
    public Curve AddKey(float time, float value)
    {
        int next = FirstKeyAfter(time);
        if (next > 0 && keys[next - 1].Time == time)
            keys[next - 1] = (time, value);
        else
            keys.Insert(next, (time, value));
        return this;
    }

    /// <summary>Zero while there are no keys.</summary>
    public float Sample(float time)
    {
        if (keys.Count == 0)
            return 0f;
        int next = FirstKeyAfter(time);
        var (from, to) = (keys[Math.Max(next - 1, 0)], keys[Math.Min(next, keys.Count - 1)]);
        return IsStepped ? from.Value : Maths.Lerp(from.Value, to.Value, Maths.InverseLerp(from.Time, to.Time, time));
    }

    /// <summary>Forgets the keys that no sample from this time on needs.</summary>
    public void DropBefore(float time) => keys.RemoveRange(0, Math.Max(FirstKeyAfter(time) - 1, 0));

    private int FirstKeyAfter(float time)
    {
        int low = 0, high = keys.Count;
        while (low < high)
        {
            int middle = (low + high) / 2;
            (low, high) = keys[middle].Time <= time ? (middle + 1, high) : (low, middle);
        }
        return low;
    }
}
