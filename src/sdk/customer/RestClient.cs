namespace Tolvane;

/// <summary>
/// Requests to one service. It takes paths, not addresses, and sends nothing whose address has left the service's
/// host, so its default headers can go nowhere else.
/// </summary>
internal sealed class RestClient(Func<string> baseUrl)
{
    public const string ElsewhereError = "The address leaves the service's host";

    public Dictionary<string, string> DefaultHeaders { get; } = [];

    public void Get(string path, Action<WebReply> answer) => Send(HttpMethod.Get, path, null, answer);

    public void Post(string path, string json, Action<WebReply> answer) => Send(HttpMethod.Post, path, json, answer);

    // A base without its closing slash would make a path part of the host name: "http://a.org" + "v1" is "a.orgv1".
    private static bool IsElsewhere(string service, string address) =>
        App.WebAddress(service) is { } home && App.WebAddress(address) is { } target
        && Uri.Compare(home, target, UriComponents.SchemeAndServer, UriFormat.SafeUnescaped, StringComparison.OrdinalIgnoreCase) != 0;

    private void Send(HttpMethod method, string path, string? json, Action<WebReply> answer)
    {
        string service = baseUrl();
        if (IsElsewhere(service, service + path))
            Host.Current.Outside.Post(() => answer(new WebReply(0, [], ElsewhereError)));
        else
            new WebRequest(method, service + path) { JsonBody = json, Headers = [.. DefaultHeaders] }.Send(answer);
    }
}
