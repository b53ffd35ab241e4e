/*
 * Checks that a data folder has one holder at a time and that a failed claim names its path,
 * working in a temporary directory that Dispose deletes with its contents.
 */
using Thawline.Desktop;

namespace Thawline.Tests;

public sealed class DataFolderTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("thawline-").FullName;

    [Fact]
    public void ASecondGameIsRefusedUntilTheFirstHasClosed()
    {
        // Neither level exists yet, so Claim has to make both.
        string path = Path.Combine(root, "new", "folder");
        using (DataFolder.Claim(path))
            Assert.Contains("already running", Assert.Throws<StartupException>(() => DataFolder.Claim(path)).Message);
        DataFolder.Claim(path).Dispose();
    }

    [Fact]
    public void AFolderThatCannotBeMadeIsNamed()
    {
        string file = Path.Combine(root, "file");
        // With a file already under this name, no folder can be made there.
        File.WriteAllText(file, "");
        Assert.Contains($"{file} cannot be written", Assert.Throws<StartupException>(() => DataFolder.Claim(file)).Message);
    }

    public void Dispose() => Directory.Delete(root, recursive: true);
}
