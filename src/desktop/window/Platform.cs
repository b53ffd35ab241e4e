using System.Runtime.InteropServices;

namespace Thawline.Desktop;

/// <summary>What has to be seen to on Linux before a window opens.</summary>
internal static unsafe class Platform
{
    private const int TrimThreshold = -1, MapThreshold = -3, MostHeaps = -8;
    private const int Gigabyte = 1 << 30, LargestHeapBlock = 32 << 20;

    /// <summary>Raylib crashes the process when it finds no display, so ask the display server first.</summary>
    public static void RequireDisplay()
    {
        if (!OperatingSystem.IsLinux())
            return;
        if (!NativeLibrary.TryLoad("libX11.so.6", out nint x11) || !NativeLibrary.TryLoad("libGL.so.1", out _))
            throw new StartupException("There is no display to draw on: the X11 and OpenGL libraries are not installed.");

        // The connection stays open: a server whose last client leaves resets itself, and refuses the next one meanwhile.
        if (((delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(x11, "XOpenDisplay"))(0) == 0)
            throw new StartupException("There is no display to open a window on. Start the game from a desktop, or set DISPLAY.");
    }

    /// <summary>
    /// A software rasteriser frees and takes megabytes every frame, and stutters if they go back to the system.
    /// What is kept is then shared, or every thread would sit on the most that it ever needed.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out nint libc))
            return;
        var setOption = (delegate* unmanaged<int, int, int>)NativeLibrary.GetExport(libc, "mallopt");
        setOption(TrimThreshold, Gigabyte);
        setOption(MapThreshold, LargestHeapBlock);
        setOption(MostHeaps, 1);
    }

    /// <summary>
    /// Without a sound card, the sound library would fill the terminal with complaints about a game that runs well.
    /// </summary>
    public static void HushSoundLibrary()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out nint alsa))
            return;
        nint setHandler = NativeLibrary.GetExport(alsa, "snd_lib_error_set_handler");
        ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly]
    private static void Ignore() { }
}
