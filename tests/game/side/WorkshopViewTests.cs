namespace Thawline.Tests;

public sealed class WorkshopViewTests
{
    /// <summary>
    /// A tall window sees farthest south. Below the decks the sea would show only its collar of foam, which reads as
    /// the end of the world rather than as sea.
    /// </summary>
    [Fact]
    public void FromEveryDeckTheFootOfATallWindowRestsOnLand()
    {
        using Driver game = new(new DriverOptions { Scene = SceneIndex.Workshop, ScreenSize = new Vector2(540f, 960f) });
        game.TapButton("Play");
        List<string> faults = [];
        foreach ((string title, Site site) in Workshop.Tour)
        {
            game.StandAt(site.Pad - Vector2.UnitY, 1.3f);
            foreach (float across in (float[])[0f, 0.5f, 1f])
            {
                Ray ray = Camera.Main!.ScreenRay(new Vector2(across * App.ScreenSize.X, 0f));
                Vector2 ground = ray.At((Land.GroundY - ray.Origin.Y) / ray.Direction.Y).XZ();
                if (Workshop.Land.Inland(ground) < 0f)
                    faults.Add($"{ground} below {title}");
            }
        }
        Assert.Empty(faults);
    }
}
