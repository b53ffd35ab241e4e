/*
 * Steers the player outwards at the corners and edges of the shore's outline, and checks that he
 * ends up inside it, close to the border and on ground that does not yet slope.
 */
namespace Thawline.Tests;

public sealed class TerrainTests
{
    [Fact]
    public void EveryEdgeAndCornerKeepsThePlayerOnLevelGround()
    {
        Land land = WreckShore.Sites.Land;
        var landscape = Landscape.Of(land);
        using Driver game = new Driver(land.SceneIndex).PastTutorial().Resume();

        for (int edge = 0; edge < land.Outline.Length; edge++)
        {
            // Zero is the corner itself, and 0.2 a fifth of the way along the edge.
            foreach (float along in (float[])[0f, 0.2f])
            {
                Vector2 target = Vector2.Lerp(land.Outline[edge].From, landscape.EndOf(edge), along);
                Vector2 outwards = (target - land.Bounds.Center.XZ()).Normalized();
                // The outline near the mine mouth is left out.
                if (Vector2.Distance(target, WreckShore.Sites.MineMouth.At) < 5f)
                    continue;
                game.Player.ResetData();
                // He starts 1.5 units nearer the centre than the target, then walks straight away
                // from the centre for a second.
                game.StandAt((target - outwards * 1.5f), 0f);
                game.Steer(outwards, seconds: 1f);

                Vector2 reached = game.Player.Entity.Position.XZ();
                Assert.True(land.Inland(reached) is > 0f and < 3f, $"Walking at {target} ended at {reached}.");
                Assert.True(landscape.Coast(reached) > 0f, $"The ground slopes away at {reached}.");
            }
        }
    }
}
