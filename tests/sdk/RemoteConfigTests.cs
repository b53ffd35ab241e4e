/*
 * Checks how remote values get their types, reach the cache file, are fetched and are updated
 * while the game runs. Values come from SdkGame.Cloud or from an edited values file, and the tests
 * read them back through IRemoteConfig. The cache file must be in place after Start, as its text
 * is read directly.
 */
using System.Globalization;
using Thawline.Services;
using Tolvane;
using Kind = Tolvane.ValueType;

namespace Thawline.Tests;

public sealed class RemoteConfigTests
{
    [Fact]
    public void ValuesTakeTheirKindFromTheirTextAndKeepItThroughTheCacheFileInAnyCulture()
    {
        (string Text, Kind Kind, object Value)[] cases =
        [
            (" -12 ", Kind.Int, -12), ("4294967301", Kind.Long, 4294967301L), ("12.5", Kind.Float, 12.5f),
            ("3.0", Kind.Float, 3f), ("1e20", Kind.Float, 1e20f),
            ("TRUE", Kind.Bool, true), ("NaN", Kind.String, "NaN"), ("", Kind.String, ""),
        ];
        CultureInfo before = CultureInfo.CurrentCulture;
        // Under this culture a careless parse would take the point in 12.5 for a group separator
        // and read 125. The culture is built by hand, so it needs no culture data from the system.
        CultureInfo.CurrentCulture =
            new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };
        try
        {
            // Each text serves as key and value alike, so a case can be looked up by its own text.
            // 4294967301 is 2^32 + 5, too big for an int, which is why it must become a long.
            using var game = new SdkGame(steer: _ => Array.ForEach(cases, each => SdkGame.Cloud.Template[each.Text] = each.Text));
            IRemoteConfig remote = game.Start().RemoteConfig;
            string file = File.ReadAllText(game.PathOf("remote_config.json"));

            Assert.StartsWith("{\"Values\":{", file);
            // The whole number keeps its decimal and its type in the file; written as a bare 3 it
            // would look like an int.
            Assert.Contains("\"3.0\":{\"Value\":3.0,\"Type\":3}", file);
            Assert.All(cases, each => Assert.Equal(
                (each.Kind, each.Value),
                (RemoteConfig.FromJson(file)!.GetValueType(each.Text), remote.GetValue<object>(each.Text))));
            // The kind is strict: an int is not converted when a float is asked for.
            Assert.Throws<InvalidCastException>(() => remote.GetValue<float>(" -12 "));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Theory]
    [InlineData("{\"Values\":{\"a\":")]
    [InlineData("{\"Values\":[]}")]
    public void ACacheFileThatCanBeNeitherReplacedNorReadIsLeftWholeAndIgnored(string content)
    {
        using var game = new SdkGame();
        File.WriteAllText(game.PathOf("remote_config.json"), content);
        // A folder with this name blocks the file that the save writes first, so the save fails
        // and the malformed cache stays.
        Directory.CreateDirectory(game.PathOf("remote_config.json.new"));

        Assert.True(game.Start().RemoteConfig.ContainsKey(ConfigKeys.TolSDKConfig));
        Assert.Equal(content, File.ReadAllText(game.PathOf("remote_config.json")));
        game.Driver.ExpectError("Failed to save remote config file");
    }

    [Fact]
    public void CallersShareOneFetch()
    {
        using var game = new SdkGame();
        IRemoteConfig remote = game.Start().RemoteConfig;
        // Start has fetched already; clearing its lines leaves only the fetches of the two calls
        // to be counted.
        game.Lines.Clear();
        var answers = new List<RemoteConfig?>();
        remote.GetConfig((snapshot, _) => answers.Add(snapshot));
        remote.GetConfig((snapshot, _) => answers.Add(snapshot));
        game.Driver.RunUntil(() => answers.Count == 2);

        Assert.NotNull(Assert.Single(answers.Distinct()));
        Assert.Equal(1, game.Logged("Fetching remoteconfig data..."));
    }

    [Fact]
    public void AnEditOfTheValuesFileArrivesAsAnUpdateAndAMalformedOneChangesNothing()
    {
        using var game = new SdkGame();
        void Edit(string text)
        {
            File.WriteAllText(game.PathOf(RemoteValuesFile.FileName), text);
            game.Driver.Run(1.5f);
        }

        // Written before Start, so these are the values the game begins with and not an update.
        Edit("""{"speed": 4, "tolsdk_config": {"cdpconfig": {"appId": 9}}}""");
        IRemoteConfig remote = game.Start().RemoteConfig;
        var updates = new List<string>();
        remote.OnRemoteConfigValueUpdatedEvent += (keys, snapshot) =>
            updates.Add($"{string.Join(' ', keys.Order())} {snapshot.GetInt("speed")}");

        // Here the configuration is given as a string of JSON and not as an object. Both forms
        // must be accepted.
        Edit("""{"speed": 5, "tolsdk_config": "{\"cdpconfig\": {\"appId\": 10}}"}""");
        Edit("{\n\"speed\": hush}");
        Edit("[]");
        Assert.Equal(["speed tolsdk_config 5"], updates);
        // The new speed is readable at once, while the SDK's own configuration keeps the appId 9
        // that it read at the start.
        Assert.Equal((5, 9), (remote.GetValue<int>("speed"), TolSDKCore.CDPConfig?.AppID));
        Assert.Equal(2, game.Logged("remote-values.json is ignored"));
        Assert.Equal(1, game.Logged("see line 2"));

        SdkGame.Cloud.Push(new ConfigUpdate([], "StreamError"));
        game.Driver.Step();
        game.Driver.ExpectError("Error occurred while listening: StreamError");
    }
}
