namespace Thawline.Engine;

/// <summary>A host's clocks, and the count of physics steps that keeps up with game time.</summary>
internal sealed class FrameTime
{
    /// <summary>After a stall the game loses the time rather than leaping ahead.</summary>
    private const float LongestFrame = 0.1f;

    private long stepsTaken;

    public long Frame { get; private set; }

    public double Now { get; private set; }

    public double RealNow { get; private set; }

    public float Delta { get; private set; }

    public float RealDelta { get; private set; }

    public float Scale { get; set; } = 1f;

    /// <summary>How many things cover the game. While any does, no game time passes.</summary>
    public int Holds { get; set; }

    public bool InStep { get; private set; }

    public void Advance(float realSeconds)
    {
        Frame++;
        RealDelta = realSeconds;
        RealNow += realSeconds;
        Delta = Holds > 0 ? 0f : MathF.Min(realSeconds, LongestFrame) * Scale;
        Now += Delta;
    }

    /// <summary>True while game time is a physics step ahead of the steps taken.</summary>
    public bool TakeStep()
    {
        InStep = (stepsTaken + 1) * (double)Clock.Step <= Now;
        if (InStep)
            stepsTaken++;
        return InStep;
    }
}
