namespace Thawline.Playtest;

/// <summary>Lends the bot's legs to a test or a picture.</summary>
public static class Travelling
{
    private const float PatienceSeconds = 120f;

    /// <summary>A panel that opens this near the goal is the one that was wanted.</summary>
    private const float PanelReach = 2.2f;

    /// <summary>Walks the whole way through the pointer, round what is in the way. It ends early if the scene does.</summary>
    public static void Travel(this Driver game, Vector2 goal, float near = 0.3f)
    {
        var world = new Surroundings(Hub);
        (var hands, var interruptions) = (new Hands(game), new Interruptions(game));
        double end = game.Seconds + PatienceSeconds;
        foreach (Move move in new Legs(world).WalkTo(goal, near))
        {
            bool isHeld = !world.Hub.dragController.Enabled;
            if (isHeld && world.DistanceTo(goal) < PanelReach)
                break;
            if (game.Seconds > end)
                throw new TimeoutException($"Never reached {goal}: {world}.");
            hands.Make(isHeld && interruptions.WayOut(null) is { } exit ? new Move.Tap(exit) : move);
            if (!world.Hub.Exists())
                break;
        }
        game.Release();
        game.Run(0.5f);
    }

    /// <summary>Walks to the land's bridge and over it.</summary>
    public static void CrossBridge(this Driver game)
    {
        Entity bridge = Scenes.Root.FindInChildren<Bridge>()!.Entity;
        game.Travel((bridge.Position - bridge.Forward * 1.5f).XZ());
        game.Steer(bridge.Forward.XZ());
        game.RunUntil(() => !bridge.Exists());
        game.Release();
        game.RunUntil(() => Scenes.ActiveIndex != SceneIndex.Loader);
        game.Run(3f);
    }
}
