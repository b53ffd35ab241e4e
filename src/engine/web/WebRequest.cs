namespace Thawline.Engine;

/// <summary>One HTTP request. Failure is a reply like any other, never an exception.</summary>
public sealed record WebRequest(HttpMethod Method, string Url)
{
    /// <summary>Sent as UTF-8.</summary>
    public string? JsonBody { get; init; }

    public IReadOnlyList<KeyValuePair<string, string>> Headers { get; init; } = [];

    /// <summary>Null leaves it to <see cref="Web.DefaultTimeout"/>.</summary>
    public TimeSpan? Timeout { get; init; }

    public static WebRequest Get(string url) => new(HttpMethod.Get, url);

    /// <summary>The reply comes on the game's thread, in a later frame.</summary>
    public void Send(Action<WebReply> answer) =>
        Host.Current.Outside.WhenDone(Host.Service<Web>().Send(this), sent => answer(sent.Result));

    /// <summary>For a routine, which yields <see cref="WebCall.Done"/> and then reads the reply.</summary>
    public WebCall Send() => new(this);
}
