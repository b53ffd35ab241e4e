/*
 * Checks what a player's save file must survive, using real SQLite files in a temporary folder.
 * Tests write through Save, Execute or a running game, then open a store on the same folder and
 * compare what it loads and what its Notice says. The folder is the shared state: a store opened
 * later sees what an earlier one left there. Each helper closes what it opened before returning,
 * so the next step meets a file at rest. Dispose deletes the folder with its contents.
 */
using Microsoft.Data.Sqlite;

namespace Thawline.Tests;

public sealed class SaveFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("thawline-").FullName;

    private string SavePath => Path.Combine(folder, SqlitePrefStore.FileName);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void ValuesKeepTheirTypes()
    {
        // The values are compared as boxed objects, so 2f must come back as a float and not as the
        // int 2, and "12" must stay text. The quoted key would break a statement that was built by
        // pasting keys into it.
        Save(("Int", -3), ("Whole float", 2f), ("Float", 0.1f), ("Text", "12"), ("Gone", 1), ("'; DROP TABLE prefs; --", 1));
        // A null value removes its key, which is why neither of these two is expected in the load
        // below.
        Save(("Gone", null), ("'; DROP TABLE prefs; --", null));

        using var store = SqlitePrefStore.Open(folder);
        Assert.Equal(new Dictionary<string, object> { ["Int"] = -3, ["Whole float"] = 2f, ["Float"] = 0.1f, ["Text"] = "12" },
            store.Load());
        Assert.Null(store.Notice);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(50)]
    [InlineData(5000)]
    public void ATruncatedSaveIsKeptAsideAndTheLastGoodCopyUsed(int bytesLeft)
    {
        Save(("Coins", 10));
        // The second save matters: the copy must hold 20, so it has to follow the latest commit
        // and not lag one behind.
        Save(("Coins", 20));
        // The slice throws if the file is shorter than bytesLeft, so a save must take at least
        // 5000 bytes for the last case to run.
        File.WriteAllBytes(SavePath, File.ReadAllBytes(SavePath)[..bytesLeft]);

        using var store = SqlitePrefStore.Open(folder);

        Assert.Equal(20, store.Load()["Coins"]);
        Assert.Contains("progress.damaged-1.db", store.Notice);
        Assert.Equal(bytesLeft, new FileInfo(Path.Combine(folder, "progress.damaged-1.db")).Length);
    }

    [Fact]
    public void WithNoGoodCopyANewGameBegins()
    {
        File.WriteAllText(SavePath, "This was never a database, though it is long enough to be taken for one.");

        using var store = SqlitePrefStore.Open(folder);

        Assert.Empty(store.Load());
        Assert.Contains("new game", store.Notice);
    }

    [Fact]
    public void AFailedSaveIsToldAndMadeUpForWhole()
    {
        using var store = SqlitePrefStore.Open(folder);
        using var game = new Driver(DriverOptions.For(_ => { }) with { Store = store });
        // RAISE(FAIL) stops the statement but neither undoes earlier changes nor ends the
        // transaction. Coins may thus be written already when Wood fails, and the store has to
        // roll it back itself for the check on Coins to hold.
        Execute("CREATE TRIGGER full BEFORE INSERT ON prefs WHEN NEW.key = 'Wood' BEGIN SELECT RAISE(FAIL, 'disk is full'); END");
        Prefs.SetInt("Coins", 5);
        Prefs.SetInt("Wood", 1);
        game.Step();
        Assert.Contains("cannot be saved", store.Notice);
        Assert.False(store.Load().ContainsKey("Coins"));

        Execute("DROP TRIGGER full");
        // The wait is bounded by a minute of real time, and each turn drives the game a little
        // further until the notice clears.
        Assert.True(
            SpinWait.SpinUntil(() => game.TryRunUntil(() => store.Notice is null, Driver.FrameSeconds), TimeSpan.FromMinutes(1)));
        // Neither value is set again after the failure, so both must come from changes kept for
        // the retry.
        Assert.Equal((5, 1), ((int)store.Load()["Coins"], (int)store.Load()["Wood"]));
    }

    [Fact]
    public void CoinsTheBagAndTheSwitchesOutlastARestartOfTheProgram()
    {
        Play(() =>
        {
            Extensions.ScoreAdder(25);
            Bag.AddInventory(CollectableTypes.Wood, 3);
            AudioManager.Instance.SetMusicOnOff();
            AudioManager.Instance.SetVibrateOnOff();
        });

        // One toggle leaves each switch off, so a new game has to start with both on. The total is
        // above the 25 passed to ScoreAdder, so it also depends on the coins of a new game.
        Play(() => Assert.Equal((175, 3, false, false),
            (UiManager.TotalCoins, Held(CollectableTypes.Wood), AudioManager.IsSoundOn(), AudioManager.IsVibrateOn())));
    }

    /// <summary>
    /// Stands for one run of the program. The locals are disposed in reverse order, so the game
    /// ends while its store is still open.
    /// </summary>
    private void Play(Action act)
    {
        using var store = SqlitePrefStore.Open(folder);
        using Driver game = new Driver(new DriverOptions { Scene = SceneIndex.WreckShore, Store = store, DataFolder = folder })
            .Resume();
        act();
        game.Step();
    }

    /// <summary>
    /// Commits the changes as one batch. A key given twice makes ToDictionary throw.
    /// </summary>
    private void Save(params (string Key, object? Value)[] changes)
    {
        using var store = SqlitePrefStore.Open(folder);
        Assert.True(store.TryCommit(changes.ToDictionary()));
    }

    private void Execute(string sql)
    {
        // Without pooling, disposing the connection really closes the file; a pooled one could
        // keep it open and hinder the deletion of the folder.
        using var connection = new SqliteConnection($"Data Source={SavePath};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        command.ExecuteNonQuery();
    }
}
