using System.Diagnostics;

namespace Thawline.Playtest;

/// <summary>The process's memory. Without a graphics card, the resident part includes all meshes and textures.</summary>
/// <param name="LiveMb">The objects that survive a full collection.</param>
internal sealed record Footprint(double LiveMb, double ResidentMb)
{
    private const int Megabyte = 1 << 20;

    public static long PeakMb
    {
        get
        {
            using var process = Process.GetCurrentProcess();
            return process.PeakWorkingSet64 / Megabyte;
        }
    }

    public static Footprint Now() =>
        new(Math.Round((double)GC.GetTotalMemory(forceFullCollection: true) / Megabyte, 1), Environment.WorkingSet / Megabyte);

    /// <summary>From the middle reading to the last. The first half is left to the caches, which fill only once.</summary>
    public static Footprint Growth(List<Footprint> readings)
    {
        (Footprint middle, Footprint last) = (readings[(readings.Count - 1) / 2], readings[^1]);
        return new Footprint(Math.Round(last.LiveMb - middle.LiveMb, 1), last.ResidentMb - middle.ResidentMb);
    }

    public override string ToString() => $"{LiveMb} MB of live objects, {ResidentMb} MB resident";
}
