using System.Runtime.CompilerServices;

namespace Thawline.Tests;

public sealed class SceneMemoryTests
{
    // A listener that a lasting object keeps would hold on to its whole map, and one more at every crossing.
    [Fact]
    public void NothingKeepsAMapThatWasLeft()
    {
        using var game = new Driver(SceneIndex.WreckShore);
        WeakReference[] parts = PlayAndWatch(game);
        foreach (int scene in (int[])[SceneIndex.HarbourTown, SceneIndex.WreckShore])
        {
            Scenes.Load(scene);
            game.Run(5f);
        }
        GC.Collect();
        Assert.Empty(parts.Select(part => part.Target?.GetType().Name).OfType<string>().Distinct());
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference[] PlayAndWatch(Driver game)
    {
        game.Resume().Run(5f);
        return [.. Scenes.Root.FindAll<Component>().Select(component => new WeakReference(component))];
    }
}
