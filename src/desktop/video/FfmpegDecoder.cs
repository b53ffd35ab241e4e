namespace Thawline.Desktop;

/// <summary>Decodes video in an <c>ffmpeg</c> process. Where there is none, the first frame fails and says so.</summary>
public sealed class FfmpegDecoder(string program = "ffmpeg") : IVideoDecoder
{
    public IVideoStream Open(Uri address, int width, int height)
    {
        // A downloaded file may be a playlist, which must not reach from the disk to the network or back.
        (string input, string protocols) = address.IsFile
            ? ($"file:{address.LocalPath}", "file")
            : (address.AbsoluteUri, "http,https,tcp,tls");
        string[] arguments =
        [
            "-nostdin", "-loglevel", "error", "-protocol_whitelist", protocols, "-i", input, "-an",
            "-vf", $"fps={VideoPlayer.FrameRate},scale={width}:{height}", "-f", "rawvideo", "-pix_fmt", "rgba", "pipe:1",
        ];
        return new FfmpegStream(program, arguments, frameBytes: width * height * Texture.Channels);
    }
}
