/*
 * Has the bot play from a new game to the ship while a handler looks at the tutorial after every
 * frame. The handler checks that steps never go back and measures the longest time without a
 * panel; the end of the test judges that time and the last step seen.
 */
namespace Thawline.Tests;

public sealed class FirstShipTests
{
    /// <summary>A step's panel gives way to the next within a frame or two; an event hint takes it only in its place.</summary>
    private const double LongestBlink = 0.5;

    [Fact]
    public void TheGoalIsInSightStepByStepFromTheFirstLogToTheShip()
    {
        using var game = new Driver(Bot.Options);
        var bot = new Bot(game);
        (int reached, double hiddenSince, double longestHidden, string lastStep) = (0, -1, 0, "");
        game.FrameEnded += () =>
        {
            // Frames in other scenes or after the tutorial are not judged.
            if (Scenes.ActiveIndex != SceneIndex.WreckShore || Tutorial.tutoDone)
                return;
            Assert.True(Tutorial.tutoReach >= reached, $"Step {Tutorial.tutoReach} came after step {reached}.");
            (reached, lastStep) = (Tutorial.tutoReach, Tutorial.Current!.name);
            // -1 stands for a visible panel. If it vanishes at 10.0 and is still gone at 10.4, the
            // longest gap becomes 0.4, which is within the limit.
            if (Tutorial.tutoPanel.IsActiveSelf)
                hiddenSince = -1;
            else if (hiddenSince < 0)
                hiddenSince = game.Seconds;
            else
                longestHidden = Math.Max(longestHidden, game.Seconds - hiddenSince);
        };

        Assert.True(bot.Play(Goal.Ship), bot.Situation);

        Assert.Equal((ShipManager.Step, Tutorial.allTuto.Length - 1), (lastStep, reached));
        Assert.InRange(longestHidden, 0, LongestBlink);
    }
}
