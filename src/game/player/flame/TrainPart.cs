namespace Thawline.Game;

/// <summary>
/// A recording of poses. Each holds until the next: sliding between two would drag the follower across the map.
/// </summary>
public sealed class TrainPart
{
    private readonly Curve curveX = Stepped(), curveY = Stepped(), curveZ = Stepped();
    private readonly Curve rotationX = Stepped(), rotationY = Stepped(), rotationZ = Stepped();

    /// <summary>The time of the oldest pose that is kept.</summary>
    public float Began => curveX.StartTime;

    public void SetPosition(Vector3 value, float time) => Write(curveX, curveY, curveZ, value, time);

    public void SetRotation(Vector3 value, float time) => Write(rotationX, rotationY, rotationZ, value, time);

    public Vector3 GetPosition(float time) => new(curveX.Sample(time), curveY.Sample(time), curveZ.Sample(time));

    public Vector3 GetRotation(float time) => new(rotationX.Sample(time), rotationY.Sample(time), rotationZ.Sample(time));

    /// <summary>Forgets the poses before the time.</summary>
    public void ClearTimeData(float time)
    {
        foreach (Curve curve in (ReadOnlySpan<Curve>)[curveX, curveY, curveZ, rotationX, rotationY, rotationZ])
            curve.DropBefore(time);
    }

    private static Curve Stepped() => new() { IsStepped = true };

    private static void Write(Curve x, Curve y, Curve z, Vector3 value, float time)
    {
        x.AddKey(time, value.X);
        y.AddKey(time, value.Y);
        z.AddKey(time, value.Z);
    }
}
