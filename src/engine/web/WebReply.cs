using System.Text;

namespace Thawline.Engine;

/// <param name="Code">The HTTP status, or 0 when no server answered.</param>
/// <param name="Error">Null for a success.</param>
public sealed record WebReply(int Code, byte[] Bytes, string? Error = null)
{
    public bool IsSuccess => Error is null;

    public string Text => Encoding.UTF8.GetString(Bytes);

    /// <summary>Null when the body is no picture.</summary>
    public Texture? ToTexture() => Host.Service<IPictureDecoder>().Decode(Bytes);

    internal static WebReply Unanswered(string error) => new(0, [], error);
}
