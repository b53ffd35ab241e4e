/*
 * Drives the game through Driver while its files, remote values, storage, window or clock
 * misbehave, and checks that it stays playable. Tests of bad files and values put the trouble in
 * place before the game starts or restarts, then call AssertToldAndPlayable, which wants a message
 * on the screen and control given back. The others cause the trouble in mid-play and check the
 * state that follows. FillingDisk is the storage whose commits can be made to fail.
 */
using System.Globalization;
using Thawline.Services;

namespace Thawline.Tests;

/// <summary>Files, windows, clocks and languages that are not as the game would like them.</summary>
public sealed class HostileSurroundingsTests
{
    /// <summary>
    /// The settings rows are JSON cut short, a number for an address, text that is no absolute
    /// address, and an empty file. The remote rows lack a colon, hold an array instead of an
    /// object, or hold only NUL characters.
    /// </summary>
    [Theory]
    [InlineData(Settings.FileName, "{ \"probe_url\": ")]
    [InlineData(Settings.FileName, "{ \"probe_url\": 7 }")]
    [InlineData(Settings.FileName, "{ \"probe_url\": \"example.org\" }")]
    [InlineData(Settings.FileName, "")]
    [InlineData(RemoteValuesFile.FileName, "{ \"stats_fuel\" 9 }")]
    [InlineData(RemoteValuesFile.FileName, "[1, 2]")]
    [InlineData(RemoteValuesFile.FileName, "\0\0\0")]
    public void AMalformedFileIsNamedOnTheScreenAndIgnored(string file, string content)
    {
        using var game = new Driver(SceneIndex.HarbourTown);
        File.WriteAllText(Path.Combine(game.DataFolder, file), content);
        game.Restart();

        AssertToldAndPlayable(game, file);
        // Telling the player is not enough: the file must keep its text, so that whoever edited it
        // can still mend it.
        Assert.Equal(content, File.ReadAllText(Path.Combine(game.DataFolder, file)));
    }

    /// <summary>
    /// Each value is served for the keys of both lists at once, as text. The last one is
    /// long.MaxValue, which no int can hold.
    /// </summary>
    [Theory]
    [InlineData("0")]
    [InlineData("-1")]
    [InlineData("100000")]
    [InlineData("31536000")]
    [InlineData("9223372036854775807")]
    public void EveryRemoteValueAtAnExtremeLeavesTheGamePlayable(string value)
    {
        using Driver game = new Driver(SceneIndex.WreckShore).Lit(5).AtStep("NPCUnlock")
            .Serving([.. RemoteKeys.Copied.Concat(RemoteKeys.OnActivation).Select(key => (key.Name, (object)value))]);
        game.Restart();
        AssertToldAndPlayable(game, "remote values");

        // The fixed seed is there to make the same run of actions come back when a failure has to
        // be repeated.
        var monkey = new Monkey(game, seed: 1);
        monkey.Play(150);
        monkey.Stuck.AssertNone();
    }

    [Fact]
    public void AMalformedSdkConfigurationIsToldOnTheScreen()
    {
        using Driver game = new Driver(SceneIndex.HarbourTown).Serving(("tolsdk_config", -1));
        game.Restart();

        AssertToldAndPlayable(game, "tolsdk_config");
        game.ExpectError("tolsdk_config");
    }

    [Fact]
    public void ATruncatedSaveIsToldOnTheScreen()
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("thawline-");
        // The text opens with the header that marks a SQLite database and then stops, so a check
        // of the header alone would accept it.
        File.WriteAllText(Path.Combine(folder.FullName, SqlitePrefStore.FileName), "SQLite format 3\0, and no more of it");
        // The game is disposed first, then the store, and only then is the folder deleted, because
        // an open database file can block deletion on some systems.
        using (var store = SqlitePrefStore.Open(folder.FullName))
        using (var game = new Driver(new DriverOptions { Store = store }))
            AssertToldAndPlayable(game, "damaged");
        folder.Delete(recursive: true);
    }

    [Fact]
    public void APurchaseThatCouldNotBeSavedIsGrantedAgain()
    {
        var disk = new FillingDisk();
        using Driver game = new Driver(new DriverOptions { Scene = SceneIndex.HarbourTown, Store = disk })
            .Settled().Resume();
        game.TapButton("Open shop");
        // The disk fills only now, so the game has started normally and it is the purchase that
        // meets the refused commits. The restart below happens while it is still full.
        disk.IsFull = true;
        game.Buy("Zizire1");
        game.Restart();

        disk.IsFull = false;
        game.Resume().Resume();
        // Equality with a single Amount rules out both a lost purchase and one granted twice.
        Assert.Equal(ProductTable.Get("Zizire1").Amount, UiManager.Zizire);
    }

    [Fact]
    public void AStallCostsNoMoreThanAMoment()
    {
        using Driver game = new Driver(SceneIndex.WreckShore).Resume();
        game.Steer(Vector2.UnitX, 1.5f);
        (Vector3 from, float fuel) = (game.Player.Entity.Position, game.Player.curFuel);

        // One single step of ten seconds plays the stall. The lower bounds below show that it
        // still moves the player and burns fuel, the upper ones that its length is capped.
        game.Step(10f);

        Assert.InRange(Vector3.Distance(from, game.Player.Entity.Position), 0.01f, 0.5f);
        Assert.InRange(fuel - game.Player.curFuel, 0.01f, 3f);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 900)]
    [InlineData(900, 2)]
    public void AWindowOfAlmostNothingHarmsNothing(int width, int height)
    {
        using Driver game = new Driver(SceneIndex.HarbourTown).Settled().Resume();
        Vector2 usual = game.Host.ScreenSize;
        game.TapButton("Open shop");

        game.Host.ScreenSize = new Vector2(width, height);
        game.Run(2f);
        game.PaintUnseen();
        game.Host.ScreenSize = usual;
        game.Step();

        // The shop was opened before the window shrank, so buying from it shows that the panel
        // came through the odd sizes in working order.
        game.Buy("Coin1");
        Assert.Null(game.RegainControl());
    }

    // The program runs without the system's cultures, so a language can reach it only as a culture's name.
    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void NoLanguageChangesHowNumbersAndLettersAreWritten(string locale)
    {
        var culture = new CultureInfo(locale);

        Assert.Equal(("1.5", "iron"), (1.5f.ToString(culture), "IRON".ToLower(culture)));
    }

    /// <summary>
    /// Waits up to five seconds for a running label that contains the words, then regains control,
    /// where null means success. The label must be gone afterwards, so a message that cannot be
    /// dismissed fails too.
    /// </summary>
    private static void AssertToldAndPlayable(Driver game, string words)
    {
        game.RunUntil(IsOnScreen, 5f);
        Assert.Null(game.RegainControl());
        Assert.False(IsOnScreen());

        bool IsOnScreen() => Scenes.Lasting.FindAll<Label>().Any(label => label.IsRunning && label.Text.Contains(words));
    }

    private sealed class FillingDisk : IPrefStore
    {
        private readonly MemoryPrefStore save = new();

        public bool IsFull { get; set; }

        public IReadOnlyDictionary<string, object> Load() => save.Load();

        /// <summary>
        /// A refused commit returns before it touches the store, so what was saved earlier stays as
        /// it was.
        /// </summary>
        public bool TryCommit(IReadOnlyDictionary<string, object?> changes) => !IsFull && save.TryCommit(changes);
    }
}
