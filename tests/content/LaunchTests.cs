/*
 * Warms the launch up against an empty temporary folder and checks that it stays empty, as the
 * plain Delete also requires.
 */
namespace Thawline.Tests;

public sealed class LaunchTests
{
    [Fact]
    public async Task TheWarmUpGetsThroughAndWritesNothing()
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("thawline-");
        await Launch.WarmUp(folder.FullName);
        Assert.Empty(folder.EnumerateFileSystemInfos());
        folder.Delete();
    }
}
