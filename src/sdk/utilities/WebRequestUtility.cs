namespace Tolvane;

/// <summary>
/// Plain JSON requests to the publisher's REST host. A failure is told by its status, 0 when no server answered.
/// </summary>
public static class WebRequestUtility
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(10);

    public static string BaseUrl => Settings.Get("publisher_url", $"https://{Web.LocalHost}/");

    public static void Get(string endPoint, Action<byte[]>? onSuccess, Action<long>? onFailure) =>
        Send(HttpMethod.Get, endPoint, null, onSuccess, onFailure);

    public static void Post(string endPoint, string json, Action<byte[]>? onSuccess, Action<long>? onFailure) =>
        Send(HttpMethod.Post, endPoint, json, onSuccess, onFailure);

    public static void Post(
        string endPoint, Dictionary<string, string> body, Action<byte[]>? onSuccess, Action<long>? onFailure) =>
        Post(endPoint, TolSDKJsonUtility.ToJson(body), onSuccess, onFailure);

    public static void Put(string endPoint, string json, Action<byte[]>? onSuccess, Action<long>? onFailure) =>
        Send(HttpMethod.Put, endPoint, json, onSuccess, onFailure);

    public static void Put(
        string endPoint, Dictionary<string, string> body, Action<byte[]>? onSuccess, Action<long>? onFailure) =>
        Put(endPoint, TolSDKJsonUtility.ToJson(body), onSuccess, onFailure);

    private static void Send(HttpMethod method, string endPoint, string? json, Action<byte[]>? onSuccess, Action<long>? onFailure)
    {
        string url = BaseUrl + endPoint;
        Logger.Log(url, Color.Green);
        if (json is not null)
            Logger.Log(json, LogColors.Cyan);
        if (!Uri.IsWellFormedUriString(url, UriKind.Absolute))
        {
            if (json is not null)
                Logger.LogError($"An exception occurred : {url} is no address");
            onFailure?.Invoke(0);
            return;
        }

        var request = new WebRequest(method, url) { JsonBody = json is "" ? null : json, Timeout = Timeout };
        Services.CoroutineManager.ExecuteCoroutine(Utility.Request(request, reply => Conclude(reply, onSuccess, onFailure)));
    }

    private static void Conclude(WebReply reply, Action<byte[]>? onSuccess, Action<long>? onFailure)
    {
        if (reply.IsSuccess)
        {
            Logger.Log("WebRequest response : " + reply.Text, Color.Green);
            onSuccess?.Invoke(reply.Bytes);
            return;
        }

        Logger.LogError($"WebRequest failed with code {reply.Code} : {reply.Error}");
        onFailure?.Invoke(reply.Code);
    }
}
