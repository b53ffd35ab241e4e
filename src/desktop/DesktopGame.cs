/*
 * Claims the data folder, opens the log, window, save and sound, hands them to a host and ticks it
 * once a frame until the window closes or a signal asks for an end. Run holds each resource in a
 * using, so they are let go in reverse: the host first, and the folder's lock last, after the save
 * and the log are closed. A signal merely ends Loop, so the same release follows. A folder or save
 * that cannot be used comes out as a StartupException.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Serilog;

namespace Thawline.Desktop;

/// <summary>Puts the game together with a window, a loudspeaker and a folder, and runs it until the window closes.</summary>
internal static class DesktopGame
{
    private const int MinimisedNapMilliseconds = 100;

    public static void Run(GameOptions options)
    {
        using var folder = DataFolder.Claim(options.DataFolder);
        WarmUp.Begin();
        using var log = new LogFile(folder.Path, options.Debug);
        // Before the save is opened, so that the log tells of any damage found in it.
        ILogger logger = Serilog.Log.Logger = log.Logger;
        using var window = new GameWindow(options.Size, waitsForScreen: true);
        using SqlitePrefStore store = OpenSave(folder.Path);
        using Loudspeaker? speaker = Loudspeaker.Open();
        logger.Information("{Product:l} {Version:l} on {Renderer:l}, seed {Seed}", App.ProductName, App.Version,
            window.RendererName, options.Seed);
        if (speaker is null)
            logger.Information("There is no sound device, so the game is silent");
        if (store.Notice is { } trouble)
            logger.Warning("{Trouble:l}", trouble);

        var hostOptions = new HostOptions
        {
            Scenes = SceneList.All,
            DataFolder = folder.Path,
            Store = store,
            Logger = logger,
            Seed = options.Seed,
            Debug = options.Debug,
        };
        using Host host = Launch.Open(hostOptions, options.Scene, opened =>
        {
            opened.ScreenSize = window.Size;
            opened.Provide<IBrowser>(new SystemBrowser());
            opened.Provide<IVideoDecoder>(new FfmpegDecoder());
            if (speaker is not null)
                opened.Provide<IAudioOutput>(speaker.Mixer);
        });
        Loop(host, window, speaker);
    }

    private static void Loop(Host host, GameWindow window, Loudspeaker? speaker)
    {
        // Declared before the two registrations, and so disposed after them, since Quit cancels
        // it.
        using var stop = new CancellationTokenSource();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Quit);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Quit);

        int frameRate = 0;
        long last = Stopwatch.GetTimestamp();
        while (!Raylib.WindowShouldClose() && !stop.IsCancellationRequested)
        {
            long now = Stopwatch.GetTimestamp();
            float seconds = (float)Stopwatch.GetElapsedTime(last, now).TotalSeconds;
            // Moved on before the minimised branch, so time spent minimised is not owed to the
            // game: after a minute away the next tick gets about a tenth of a second, not sixty.
            last = now;

            bool minimised = Raylib.IsWindowMinimized();
            speaker?.Mixer.Follow(muted: minimised);
            if (minimised)
            {
                // The game waits, as it would behind another app on a phone.
                Thread.Sleep(MinimisedNapMilliseconds);
                // Drawing a frame normally polls the events. Without this the skipped frames would
                // never learn that the window is back or closed.
                Raylib.PollInputEvents();
                continue;
            }

            if (frameRate != App.TargetFrameRate)
                Raylib.SetTargetFPS(frameRate = App.TargetFrameRate);
            host.ScreenSize = window.Size;
            WindowInput.Feed(host);
            host.Tick(seconds);
            window.Show(host);
        }

        void Quit(PosixSignalContext signal)
        {
            // Keeps the system from ending the process at once, which would skip the disposals in
            // Run; the loop sees the token at its next pass.
            signal.Cancel = true;
            stop.Cancel();
        }
    }

    private static SqlitePrefStore OpenSave(string folder)
    {
        try
        {
            return SqlitePrefStore.Open(folder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"The saved game cannot be used. {error.Message}", error);
        }
    }
}
