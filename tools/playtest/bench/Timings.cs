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
        TimeSpan used = Environment.CpuUsage.TotalTime;
        for (int i = 0; i < runs; i++)
        {
            long start = Stopwatch.GetTimestamp();
            action();
            milliseconds[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        BytesPerRun = (GC.GetAllocatedBytesForCurrentThread() - allocated) / runs;
        ProcessorMs = (Environment.CpuUsage.TotalTime - used).TotalMilliseconds / runs;
        Array.Sort(milliseconds);
    }

    public long BytesPerRun { get; }

    /// <summary>The mean for a run, over all threads. Other work on the machine changes it far less than the times.</summary>
    public double ProcessorMs { get; }

    public double Median => Percentile(50);

    public double Percentile(int percent) => Math.Round(milliseconds[milliseconds.Length * percent / 100], 4);

    public override string ToString() => $"{Median:G3} ms ({ProcessorMs:G3} ms of processor time)";
}
