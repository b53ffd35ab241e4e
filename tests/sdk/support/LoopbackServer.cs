using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Thawline.Tests;

/// <summary>A real HTTP server on loopback that keeps each request as it came over the wire.</summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentQueue<TcpClient> connections = [];

    public LoopbackServer()
    {
        listener.Start();
        new Thread(Serve) { IsBackground = true }.Start();
    }

    public string Address => $"http://{listener.LocalEndpoint}/";

    public ConcurrentQueue<Request> Requests { get; } = [];

    /// <summary>Where an answer of 3xx sends the caller.</summary>
    public string? Location { get; set; }

    /// <summary>Null leaves the caller waiting.</summary>
    public Func<Request, (int Status, string Body)?> Answer { get; set; } = _ => (200, "{}");

    public void Dispose()
    {
        listener.Dispose();
        foreach (TcpClient connection in connections)
            connection.Dispose();
    }

    private static Request Read(Stream stream)
    {
        // One character to a byte, so that the body's length can be counted off.
        var reader = new StreamReader(stream, Encoding.Latin1);
        string line = reader.ReadLine()!.Replace(" HTTP/1.1", "");
        var headers = new Dictionary<string, string>();
        while (reader.ReadLine()?.Split(':', 2) is [string name, string value])
            headers[name] = value.Trim();
        char[] body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
            reader.ReadBlock(body);
        return new Request(line, headers, Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body)));
    }

    private void Serve()
    {
        try
        {
            while (true)
                Serve(listener.AcceptTcpClient());
        }
        catch (Exception error) when (error is SocketException or IOException or InvalidOperationException)
        {
            // The test is over.
        }
    }

    private void Serve(TcpClient connection)
    {
        connections.Enqueue(connection);
        Request request = Read(connection.GetStream());
        Requests.Enqueue(request);
        if (Answer(request) is (int status, string body))
        {
            string head = $"HTTP/1.1 {status} Status\r\nConnection: close\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}";
            if (Location is not null)
                head += $"\r\nLocation: {Location}";
            connection.GetStream().Write(Encoding.UTF8.GetBytes($"{head}\r\n\r\n{body}"));
        }
    }

    /// <param name="Line">The method and the path.</param>
    public sealed record Request(string Line, Dictionary<string, string> Headers, string Body);
}
