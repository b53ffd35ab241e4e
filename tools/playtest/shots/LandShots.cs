/*
 * Photographs the lands themselves, with the camera placed by hand for places and edges and the
 * player's own view for the snow. Places and Edges open each land and pass points to Look, which
 * hides the interface, sets fog and camera, steps the game once and shoots. Snow instead walks the
 * player about and completes fire levels, so its shots depend on the moves before them.
 */
namespace Thawline.Playtest;

/// <summary>Each fire's place frozen and thawed, the edges of the lands, and what becomes of the snow.</summary>
internal static class LandShots
{
    private const float GrassSeconds = 2.5f;
    private const float PlaceDistance = 29f;

    public static void Places(Shoot shoot)
    {
        // Towns are passed over here; Edges takes them in along with the other lands.
        foreach (Land land in Lands.Where(land => !land.IsTown))
        {
            // Every fire has been reached, and none has been fed yet.
            Driver game = shoot.Open(land.SceneIndex);
            // The covers are listed in the order of land.Fires and read from the fires in the
            // scene, so the land has to be open first.
            game.Lit([.. land.Fires.Select(fire => Find<CenterPoint>(fire.Name).startCover)]).Resume().Run(GrassSeconds);
            Tour(shoot, land, "frozen");
            shoot.Game.Late().Resume().Run(GrassSeconds);
            Tour(shoot, land, "thawed");
        }
    }

    public static void Edges(Shoot shoot)
    {
        foreach (Land land in Lands)
        {
            shoot.Open(land.SceneIndex).Run(GrassSeconds);
            // Stands back by one and a half times the land's width: a land 80 wide is seen from
            // 120.
            Look(shoot, $"{land.SceneIndex}-whole", land.Bounds.Center.XZ(), land.Bounds.Size.X * 1.5f);
            // Takes every third corner, 0, 3, 6 and on; two digits keep corner-03 ahead of
            // corner-12 when sorted by name.
            for (int corner = 0; corner < land.Outline.Length; corner += 3)
                Look(shoot, $"{land.SceneIndex}-corner-{corner:00}", land.Outline[corner].From);
        }
    }

    public static void Snow(Shoot shoot)
    {
        Land land = WreckShore.Sites.Land;
        Driver game = shoot.Open(land.SceneIndex).PastTutorial().Resume();
        game.StandAt(WreckShore.Sites.Landing.Near(0f, -Campfires.StandOff));
        // The stick isn't released between the five turns, so they make one unbroken trail of 5.5
        // seconds, and the shot catches the player still moving.
        foreach (Vector2 way in (Vector2[])[new(1f, 0.3f), new(1f, 0f), new(1f, 0.8f), new(0f, 1f), new(-1f, 0.6f)])
            game.Steer(way, seconds: 1.1f);
        shoot.Take("trench");
        game.Release();
        Find<ZoomInOut>().BtnSetMainSnowPlane();
        game.Player.ResetData();
        game.StandAt(WreckShore.Sites.Wreck.Position + new Vector3(-1f, 0f, 5.2f), seconds: 0f);
        game.Steer(Vector2.UnitX, seconds: 1.4f);
        shoot.Take("one-piece-behind-the-wreck");
        game.Release();

        game.CompleteLevel(Find<CenterPoint>(land.Fires[0].Name));
        game.Run(1.8f);
        shoot.Strip("wave", seconds: 2.4f, frames: 6, crop: 0.7f, columns: 3);

        // The widest view of the game: the last growth of a zone by the land's edge.
        game.Lit([.. land.Fires.Select(fire => fire.MaxCover - 1)]).Resume();
        game.CompleteLevel(Find<CenterPoint>(WreckShore.Sites.Mine.Name));
        shoot.TakeAfter(2.6f, "widest");
    }

    private static void Tour(Shoot shoot, Land land, string season)
    {
        foreach (FireSite fire in land.Fires)
            Look(shoot, $"{fire.Name}-{season}", fire.Near(0f, 1f), PlaceDistance);
    }

    private static void Look(Shoot shoot, string name, Vector2 at, float distance = MapCamera.Distance)
    {
        // Canvases in the world stay, while those over the screen go, both in the scene and among
        // the lasting entities. Nothing here turns them on again.
        foreach (Canvas canvas in Scenes.Root.FindAll<Canvas>().Concat(Scenes.Lasting.FindAll<Canvas>())
            .Where(canvas => !canvas.InWorld))
            canvas.Enabled = false;
        // With no blend the camera cuts to its new place, so the single step below is enough;
        // otherwise the shot would catch it on the way.
        Camera.Main!.Entity.Get<CameraBrain>().BlendSeconds = 0f;
        // Fog moves back by twice the added distance: 10 units further pushes it out by 20. It is
        // reckoned from the MapCamera constants and not from the current fog, so repeated calls
        // don't add up.
        float further = 2f * (distance - MapCamera.Distance);
        (Atmosphere.Current.FogStart, Atmosphere.Current.FogEnd) = (MapCamera.FogStart + further, MapCamera.FogEnd + further);
        MapCamera.Framing(Scenes.Root, at.AtHeight(Land.GroundY + 1f), distance).Entity.SetActive(true);
        shoot.Game.Step();
        shoot.Take(name);
    }
}
