using System.Diagnostics;

namespace Thawline.Playtest;

/// <summary>How long each of many runs of one action took, and what they allocated.</summary>
internal sealed class Timings
{
    private readonly double[] milliseconds;

    public Timings(int runs, Action action)
    {
        milliseconds = new double[runs];
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < runs; i++)
        {
            long start = Stopwatch.GetTimestamp();
            action();
            milliseconds[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        BytesPerRun = (GC.GetAllocatedBytesForCurrentThread() - allocated) / runs;
        Array.Sort(milliseconds);
    }

    public long BytesPerRun { get; }

    public double Median => Percentile(50);

    public double Percentile(int percent) => Math.Round(milliseconds[milliseconds.Length * percent / 100], 3);
}
