/*
 * Wraps a Driver so that SDK tests can set up the cloud before start-up and afterwards inspect
 * what happened. The driver calls Provide at each start, where the configuration is put in place,
 * the recorders are attached and the test's switches are thrown. The recorded lists belong to this
 * object and keep growing across restarts. A test normally calls Start, or Register, which starts
 * first and then signs in and registers.
 */
using System.Text.Json.Nodes;
using Serilog;
using Serilog.Core;
using Serilog.Events;
using Thawline.Services;
using Tolvane;

namespace Thawline.Tests;

/// <summary>A debug run in an empty scene, which notes what the SDK logs, reports, requests and opens.</summary>
internal sealed class SdkGame : IDisposable, ILogEventSink
{
    /// <param name="configure">Changes the default "tolsdk_config".</param>
    /// <param name="steer">Sets the stand-ins' switches, at every start.</param>
    public SdkGame(Action<JsonObject>? configure = null, Action<Host>? steer = null, SceneBuilder? scene = null)
    {
        Driver = new Driver(DriverOptions.For(scene ?? (_ => { })) with
        {
            Debug = true,
            Logger = new LoggerConfiguration().MinimumLevel.Verbose().WriteTo.Sink(this).CreateLogger(),
            Provide = host =>
            {
                // Built anew at each start, so configure always works on the defaults and not on
                // its own earlier changes.
                JsonObject config = RemoteTemplate.SdkConfig();
                configure?.Invoke(config);
                Cloud.Template[ConfigKeys.TolSDKConfig] = config.ToJsonString();
                Host.Service<AnalyticsJournal>().Recorded += (_, name) => Events.Add(name);
                Host.Service<LocalPublisher>().Requested += Requests.Enqueue;
                host.Provide<IBrowser>(new Browser(Opened));
                // Comes last so that a test can override what was set above, for example by
                // replacing the whole "tolsdk_config" text.
                steer?.Invoke(host);
            },
        });
    }

    /// <summary>
    /// Looked up on each use, because a restart brings other services with it; do not hold on to
    /// the result across one.
    /// </summary>
    public static LocalCloudConfig Cloud => Host.Service<LocalCloudConfig>();

    public static LocalAdNetwork Network => Host.Service<LocalAdNetwork>();

    public Driver Driver { get; }

    public List<string> Lines { get; } = [];

    public List<string> Events { get; } = [];

    public System.Collections.Concurrent.ConcurrentQueue<string> Requests { get; } = [];

    public List<Uri> Opened { get; } = [];

    public static JsonArray Units(JsonObject config) => config["ad_unit_data"]!["data"]!.AsArray();

    /// <summary>Runs until the SDK is up and has gone quiet.</summary>
    public ITolSDK Start()
    {
        ITolSDK? started = null;
        // Called back at once if the SDK is already up, in which case the wait below ends
        // directly.
        TolSDK.Initialize(sdk => started = sdk);
        Driver.RunUntil(() => started is not null);
        Driver.Run(0.2f);
        return started!;
    }

    /// <summary>Starts, and registers as the game does.</summary>
    public ITolSDK Register()
    {
        ITolSDK sdk = Start();
        sdk.Authenticate([]);
        // The flag also drops when registration fails, so a return from here is no proof of
        // success. Callers check UserInfo, which is null after a failure.
        Driver.RunUntil(() => !TolSDKCore.IsCDPRegisterationOn);
        return sdk;
    }

    public string PathOf(string fileName) => Path.Combine(Driver.DataFolder, fileName);

    /// <summary>
    /// Counts lines, not occurrences: a line that holds the text twice counts once.
    /// </summary>
    public int Logged(string text) => Lines.Count(line => line.Contains(text));

    public void Dispose() => Driver.Dispose();

    /// <summary>
    /// The exception is added to the message, so that searches of the log also cover what
    /// exceptions say.
    /// </summary>
    void ILogEventSink.Emit(LogEvent logEvent) => Lines.Add($"{logEvent.RenderMessage()}{logEvent.Exception}");

    private sealed class Browser(List<Uri> opened) : IBrowser
    {
        public void Open(Uri address) => opened.Add(address);
    }
}
