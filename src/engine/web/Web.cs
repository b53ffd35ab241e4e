/*
 * Sends HTTP requests and reports their outcome as a WebReply. Send checks the address and
 * headers, picks the local or the network client by host name, and runs Exchange on the thread
 * pool. Exchange turns timeouts and connection errors into replies with code 0. The network client
 * is created on its first use, and Dispose releases whichever clients exist.
 */
using System.Net.NetworkInformation;
using System.Text;

namespace Thawline.Engine;

/// <summary>Carries web requests: to the network, or for <see cref="LocalHost"/> to a handler in this process.</summary>
public sealed class Web(HttpMessageHandler localHandler) : IDisposable
{
    /// <summary>A reserved name that no real server can have.</summary>
    public const string LocalHost = "local.invalid";

    public const string LocalAddress = $"http://{LocalHost}/";

    /// <summary>
    /// This is 67,108,864 bytes. HttpClient fails a longer body with an HttpRequestException, which
    /// Exchange turns into an unanswered reply.
    /// </summary>
    private const int LargestReply = 64 << 20;

    private readonly HttpClient local = NewClient(localHandler);
    private readonly Lazy<HttpClient> network = new(() => NewClient(new SocketsHttpHandler { UseCookies = false }));

    public TimeSpan DefaultTimeout { get; set; } = TimeSpan.FromSeconds(20);

    public static Reachability Reachability
    {
        get
        {
            if (!NetworkInterface.GetIsNetworkAvailable())
                return Reachability.NotReachable;
            // Despite the name, Wi-Fi counts as well: a link that is up and is neither loopback
            // nor mobile broadband is enough. If none remains although a network is available, the
            // answer is CarrierData.
            bool wired = NetworkInterface.GetAllNetworkInterfaces()
                .Where(link => link.OperationalStatus == OperationalStatus.Up)
                .Select(link => link.NetworkInterfaceType)
                .Except([NetworkInterfaceType.Loopback, NetworkInterfaceType.Wwanpp, NetworkInterfaceType.Wwanpp2])
                .Any();
            return wired ? Reachability.LocalAreaNetwork : Reachability.CarrierData;
        }
    }

    public void Dispose()
    {
        local.Dispose();
        // Reading Value unconditionally would create the client merely to dispose of it.
        if (network.IsValueCreated)
            network.Value.Dispose();
    }

    internal Task<WebReply> Send(WebRequest request)
    {
        if (App.WebAddress(request.Url) is not { } address)
            return Task.FromResult(WebReply.Unanswered("Not a web address"));
        // Exchange adds headers without validation, so a value with a line break is turned down
        // here, before anything is sent.
        if (request.Headers.Any(header => header.Value.Any(char.IsControl)))
            return Task.FromResult(WebReply.Unanswered("A header holds a control character"));

        TimeSpan timeout = request.Timeout ?? DefaultTimeout;
        return Task.Run(() => Exchange(address.Host == LocalHost ? local : network.Value, request, address, timeout));
    }

    private static async Task<WebReply> Exchange(HttpClient client, WebRequest request, Uri address, TimeSpan timeout)
    {
        // One deadline covers both the sending and the reading of the body, since both get its
        // token.
        using var deadline = new CancellationTokenSource(timeout);
        using var message = new HttpRequestMessage(request.Method, address);
        if (request.JsonBody is { } body)
            message.Content = new StringContent(body, Encoding.UTF8, "application/json");
        // Content headers such as Content-Type are refused here, so a JSON body keeps the type set
        // above.
        foreach ((string name, string value) in request.Headers)
            message.Headers.TryAddWithoutValidation(name, value);

        try
        {
            using HttpResponseMessage response = await client.SendAsync(message, deadline.Token);
            int code = (int)response.StatusCode;
            // An error status still delivers its code and body, with an error such as "HTTP 404
            // Not Found".
            string? error = response.IsSuccessStatusCode ? null : $"HTTP {code} {response.ReasonPhrase}";
            return new WebReply(code, await response.Content.ReadAsByteArrayAsync(deadline.Token), error);
        }
        catch (OperationCanceledException)
        {
            return WebReply.Unanswered("Request timeout");
        }
        catch (HttpRequestException error)
        {
            return WebReply.Unanswered(error.Message);
        }
    }

    /// <summary>
    /// The client's own timeout is off because its default of 100 seconds would cut short a request
    /// that allows more.
    /// </summary>
    private static HttpClient NewClient(HttpMessageHandler handler) =>
        new(handler) { Timeout = Timeout.InfiniteTimeSpan, MaxResponseContentBufferSize = LargestReply };
}
