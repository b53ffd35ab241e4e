/*
 * Starts the decoder process and cuts its standard output into frames of a fixed size. A failed
 * start is not thrown by the constructor but kept in complaints, and surfaces at the first
 * ReadFrame. Frames share one array, so a caller must finish with one before asking for the next.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Thawline.Desktop;

/// <summary>Reads raw frames from one run of the decoder. The pipe holds the process back until a frame is asked for.</summary>
internal sealed class FfmpegStream : IVideoStream
{
    private readonly byte[] frame;
    private readonly Process? process;
    private readonly Task<string> complaints;

    public FfmpegStream(string program, string[] arguments, int frameBytes)
    {
        frame = new byte[frameBytes];
        try
        {
            process = Process.Start(new ProcessStartInfo(program, arguments)
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                CreateNoWindow = true,
            })!;
            // Drained from the start, since a full error pipe would block the process.
            complaints = Task.Run(process.StandardError.ReadToEndAsync);
        }
        catch (Win32Exception)
        {
            complaints = Task.FromResult($"Video needs {program}, which is not installed.");
        }
    }

    public Task<byte[]?> ReadFrame() => Task.Run<byte[]?>(async () =>
    {
        if (process is null)
            throw new IOException(await complaints);
        Stream pipe = process.StandardOutput.BaseStream;
        // A short read means the output has ended, and any partial frame is dropped. The exit code
        // then tells a normal end, null, from a failure.
        if (await pipe.ReadAtLeastAsync(frame, frame.Length, throwOnEndOfStream: false) == frame.Length)
            return frame;
        await process.WaitForExitAsync();
        return process.ExitCode == 0 ? null : throw new IOException((await complaints).Trim());
    });

    public void Dispose()
    {
        // Disposing a Process only lets go of its handle, so it has to be killed first.
        process?.Kill();
        process?.Dispose();
    }
}
