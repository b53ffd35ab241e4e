namespace Thawline.Tests;

public class LaunchTests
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
