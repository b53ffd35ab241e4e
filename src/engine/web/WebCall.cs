namespace Thawline.Engine;

/// <summary>A request on its way, for a routine to wait on.</summary>
public sealed class WebCall
{
    private WebReply? reply;

    internal WebCall(WebRequest request) => request.Send(answer => reply = answer);

    public Delay Done => Delay.Until(() => reply is not null);

    public WebReply Reply => reply ?? throw new InvalidOperationException("The reply has not come yet.");
}
