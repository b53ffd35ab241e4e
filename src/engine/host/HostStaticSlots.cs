namespace Thawline.Engine;

/// <summary>Gives each host static, of whatever type, a slot number of its own.</summary>
internal static class HostStaticSlots
{
    private static int count;

    public static int Next() => Interlocked.Increment(ref count) - 1;
}
