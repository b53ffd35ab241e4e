namespace Tolvane;

/// <summary>Requests to one service. It takes paths, not addresses, so its default headers can go nowhere else.</summary>
internal sealed class RestClient(Func<string> baseUrl)
{
    public Dictionary<string, string> DefaultHeaders { get; } = [];

    public void Get(string path, Action<WebReply> answer) => Send(HttpMethod.Get, path, null, answer);

    public void Post(string path, string json, Action<WebReply> answer) => Send(HttpMethod.Post, path, json, answer);

    private void Send(HttpMethod method, string path, string? json, Action<WebReply> answer) =>
        new WebRequest(method, baseUrl() + path) { JsonBody = json, Headers = [.. DefaultHeaders] }.Send(answer);
}
