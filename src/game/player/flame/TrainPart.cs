namespace Thawline.Game;

/// <summary>
/// A recording of poses. Each holds until the next: sliding between two would drag the follower across the map.
/// </summary>
public sealed class TrainPart
{
    private readonly Track positions = new(), rotations = new();

    /// <summary>The time of the oldest pose that is kept.</summary>
    public float Began => positions.Began;

    public void SetPosition(Vector3 value, float time) => positions.Add(time, value);

    public void SetRotation(Vector3 value, float time) => rotations.Add(time, value);

    public Vector3 GetPosition(float time) => positions.At(time);

    public Vector3 GetRotation(float time) => rotations.At(time);

    /// <summary>Forgets the poses before the time.</summary>
    public void ClearTimeData(float time)
    {
        positions.DropBefore(time);
        rotations.DropBefore(time);
    }

    private sealed class Track
    {
        private readonly List<float> times = [];
        private readonly List<Vector3> values = [];

        public float Began => times.Count > 0 ? times[0] : float.PositiveInfinity;

        public void Add(float time, Vector3 value)
        {
            times.Add(time);
            values.Add(value);
        }

        public Vector3 At(float time) => values.Count > 0 ? values[IndexAt(time)] : default;

        public void DropBefore(float time)
        {
            int count = IndexAt(time);
            times.RemoveRange(0, count);
            values.RemoveRange(0, count);
        }

        private int IndexAt(float time) => times.BinarySearch(time) is var found && found >= 0 ? found : Math.Max(~found - 1, 0);
    }
}
