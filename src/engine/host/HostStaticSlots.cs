namespace Thawline.Engine;

internal static class HostStaticSlots
{
    private static int count;

    public static int Next() => Interlocked.Increment(ref count) - 1;
}
