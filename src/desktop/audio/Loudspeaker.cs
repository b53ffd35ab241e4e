using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Thawline.Desktop;

/// <summary>The sound device. It pulls from the mixer on a thread of its own, so a slow frame never makes a gap.</summary>
internal sealed unsafe class Loudspeaker : IDisposable
{
    private const uint FloatBits = 32, Mono = 1;

    // The device's callback carries no state of ours, and a process has one device.
    private static readonly Mixer Shared = new();

    private readonly AudioStream stream = Raylib.LoadAudioStream(AudioClip.SampleRate, FloatBits, Mono);

    private Loudspeaker()
    {
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
    }

    public Mixer Mixer => Shared;

    /// <summary>Null where there is no device; the game then plays silently.</summary>
    public static Loudspeaker? Open()
    {
        Platform.HushSoundLibrary();
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.InitAudioDevice();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        return Raylib.IsAudioDeviceReady() ? new Loudspeaker() : null;
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) => Shared.Read(new Span<float>(buffer, (int)frames));
}
