/*
 * Pulls frames one at a time from a decoder's stream and copies them into the target's pixels.
 * Play calls Prepare, which opens the stream and requests the first frame; after that OnUpdate
 * requests a frame whenever one is due. Request passes the finished read to Receive, which shows
 * the frame, ends the pass or reports a failure. The awaitsFrame flag keeps a second read from
 * starting while one is pending.
 */
namespace Thawline.Engine;

/// <summary>Plays a video into a texture, in real time.</summary>
public sealed class VideoPlayer : Component, IUpdate
{
    public const int FrameRate = 25;

    private IVideoStream? stream;
    private bool awaitsFrame;
    private double nextFrameAt;

    public string Url { get; set; } = "";

    public RenderTexture? Target { get; set; }

    public bool Loops { get; set; }

    public bool IsPrepared { get; private set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Raised once the first frame is in the texture.</summary>
    public Signal Prepared { get; } = new();

    /// <summary>Raised after the last frame of each pass.</summary>
    public Signal Ended { get; } = new();

    public Signal<string> Failed { get; } = new();

    public void Prepare()
    {
        // With a stream already open, Play after Prepare carries on with that stream.
        if (stream is not null)
            return;
        if (Host.FindService<IVideoDecoder>() is not { } decoder)
            Failed.Raise("There is no video decoder.");
        else if (Target is null || !Uri.TryCreate(Url, UriKind.Absolute, out Uri? address))
            Failed.Raise("The player needs an address and a texture.");
        else
            Request(stream = decoder.Open(address, Target.Width, Target.Height));
    }

    public void Play()
    {
        (IsPlaying, nextFrameAt) = (true, Clock.RealNow);
        Prepare();
    }

    /// <summary>Also rewinds.</summary>
    public void Stop()
    {
        CloseStream();
        IsPlaying = IsPrepared = false;
    }

    public void OnUpdate()
    {
        if (!IsPlaying || awaitsFrame || stream is null || Clock.RealNow < nextFrameAt)
            return;
        // A slow decoder slows the video rather than making it race to catch up.
        nextFrameAt = Math.Max(nextFrameAt + 1.0 / FrameRate, Clock.RealNow);
        Request(stream);
    }

    protected override void OnDisable() => Stop();

    private void Request(IVideoStream source)
    {
        awaitsFrame = true;
        Host.Current.Outside.WhenDone(source.ReadFrame(), read =>
        {
            // A read may finish after Stop or a restart. Its stream is then no longer the current
            // one, and the result is dropped.
            if (source == stream)
                Receive(read);
        });
    }

    private void Receive(Task<byte[]?> read)
    {
        awaitsFrame = false;
        // A null frame ends the pass if a frame was shown before. Without one, it means the video
        // is empty and counts as a failure, like a faulted read.
        if (read.IsCompletedSuccessfully && read.Result is { } frame)
        {
            Present(frame);
        }
        else if (read.IsCompletedSuccessfully && IsPrepared)
        {
            EndPass();
        }
        else
        {
            // Stopping first lets a handler of Failed call Play again without having its new
            // stream closed.
            Stop();
            Failed.Raise(read.Exception?.InnerException?.Message ?? "The video has no frames.");
        }
    }

    private void Present(byte[] frame)
    {
        if (Target?.Pixels.Length == frame.Length)
        {
            frame.CopyTo(Target.Pixels, 0);
            Target.MarkChanged();
        }

        if (IsPrepared)
            return;
        IsPrepared = true;
        Prepared.Raise();
    }

    private void EndPass()
    {
        // The old stream must go first, because Prepare does nothing while one is open. IsPrepared
        // stays set across loops, so Prepared is not raised again.
        CloseStream();
        if (Loops)
            Prepare();
        else
            Stop();
        Ended.Raise();
    }

    private void CloseStream()
    {
        stream?.Dispose();
        (stream, awaitsFrame) = (null, false);
    }
}
